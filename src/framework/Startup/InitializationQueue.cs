namespace Ductlander.Framework;

/// <summary>
/// Creates the module services and registers them in the global container, each after the one before has reported.
/// </summary>
public sealed class InitializationQueue
{
    private static readonly RunLocal<InitializationQueue> Current = new(() => new InitializationQueue());

    private readonly List<InitializableService> services = [];
    private Queue<IRegisterable> queue = [];
    private Action? onComplete;
    private Action<IRegisterable, InitializationStatus>? onError;

    private InitializationQueue() { }

    public static InitializationQueue Instance => Current.Value;

    /// <summary>Queues a service that is made with its parameterless constructor.</summary>
    public InitializationQueue AddService<T>() => Add(new(typeof(T)));

    /// <summary>Queues the service on a copy of a templet. The copy survives scene loads.</summary>
    public InitializationQueue AddService<T>(Scenode? templet) => Add(new(typeof(T), Templet: templet));

    /// <summary>Queues a settings asset that is itself a service.</summary>
    public InitializationQueue AddService<T>(SettingsAsset asset) => Add(new(typeof(T), Asset: asset));

    public InitializationQueue SetOnComplete(Action? callback)
    {
        onComplete = callback;
        return this;
    }

    public InitializationQueue SetOnError(Action<IRegisterable, InitializationStatus>? callback)
    {
        onError = callback;
        return this;
    }

    /// <summary>
    /// Creates everything queued so far and starts registering. What is not a module service is passed over.
    /// </summary>
    public void Apply()
    {
        queue = new(
            services.Select(service => service.Create()).OfType<IRegisterable>().OrderBy(service => service.Order)
        );
        RegisterNext();
    }

    /// <summary>Queues the services that a configuration names, and applies the queue.</summary>
    public void Apply(InitializationQueueConfiguration configuration)
    {
        foreach (var (serviceClass, templet, asset) in configuration.ServiceBindings)
        {
            var type =
                TypeNameHelper.FindType(serviceClass)
                ?? throw new ArgumentNullException($"Supplied Type is null for {serviceClass}");
            Add(new(type, templet, asset));
        }

        Apply();
    }

    private InitializationQueue Add(InitializableService service)
    {
        services.Add(service);
        return this;
    }

    private void RegisterNext()
    {
        if (queue.TryDequeue(out var service))
            service.Register(Services.Container, RegisterNext, OnError);
        else
            onComplete?.Invoke();
    }

    private void OnError(IRegisterable failedService, InitializationStatus status)
    {
        onError?.Invoke(failedService, status);
        if (status == InitializationStatus.Warning)
            RegisterNext();
    }

    private sealed record InitializableService(Type Type, Scenode? Templet = null, SettingsAsset? Asset = null)
    {
        public object? Create()
        {
            if (Templet is not null)
                return Templet.IsAlive() ? Persist(Scenode.Instantiate(Templet)).Get<IRegisterable>() : null;

            var service = Asset ?? Activator.CreateInstance(Type);

            // A component gets no frames unless it is on a live object.
            return service is Scenelet component ? Scenode.CreatePersistent(Type.Name).Add(component) : service;
        }

        private static Scenode Persist(Scenode root)
        {
            root.IsPersistent = true;
            return root;
        }
    }
}
