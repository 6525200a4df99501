namespace Ductlander.Framework;

/// <summary>The working part of a container. Locks are taken in the order scope, call sites, tables.</summary>
internal sealed class ServiceProviderEngine : IServiceContainer
{
    private readonly Lock tablesLock = new();
    private readonly Dictionary<Type, ServiceEntity> implementations = [];
    private readonly Dictionary<Type, ServiceEntityCollection> bindings = [];
    private readonly CallSiteResolver resolver;
    private volatile bool isDisposed;

    public ServiceProviderEngine(ServiceContainerOptions options)
    {
        Options = options;
        RootScope = new ServiceProviderEngineScope(this);
        resolver = new CallSiteResolver(this, new CallSiteFactory(this));

        this.AddSingletonService<IServiceProvider, IServiceProvider>(this);
        this.AddSingletonService<IServiceContainer, IServiceContainer>(this);
        this.AddSingletonService<IServiceScopeFactory, IServiceScopeFactory>(this);
    }

    public ServiceContainerOptions Options { get; }

    public ServiceProviderEngineScope RootScope { get; }

    public int Count
    {
        get
        {
            lock (tablesLock)
                return implementations.Count;
        }
    }

    public void AddService(IServiceDescriptor descriptor)
    {
        ThrowIfDisposed();
        var entity = new ServiceEntity(descriptor);
        lock (tablesLock)
        {
            if (implementations.ContainsKey(entity.ImplementationType))
                throw new InvalidOperationException(
                    ServiceProviderUtils.CannotAddServiceExceptionMessage(entity.ImplementationType)
                );

            // Every binding is checked before the first is stored, so that a refusal leaves nothing behind.
            var grown = Array.ConvertAll(
                entity.Bindings,
                binding => (binding.Type, BoundTo(binding.Type).CheckAndAdd(entity, binding))
            );
            foreach (var (abstraction, collection) in grown)
                bindings[abstraction] = collection;
            implementations.Add(entity.ImplementationType, entity);
        }
    }

    public bool RemoveService(IServiceDescriptor descriptor)
    {
        ThrowIfDisposed();
        lock (tablesLock)
        {
            if (
                descriptor.ImplementationType is not { } key
                || !implementations.TryGetValue(key, out var entity)
                || !entity.EqualsTo(descriptor)
            )
                return false;

            foreach (var (abstraction, _) in entity.Bindings)
                bindings[abstraction] = BoundTo(abstraction).Remove(entity);
            return implementations.Remove(key);
        }
    }

    public object? GetService(Type serviceType) => GetService(serviceType, RootScope);

    public object? GetService(Type serviceType, ServiceProviderEngineScope scope)
    {
        ThrowIfDisposed();
        return resolver.Resolve(serviceType, scope);
    }

    public ServiceEntityCollection GetServiceEntityCollection(Type abstraction)
    {
        lock (tablesLock)
            return BoundTo(abstraction);
    }

    public IServiceScope CreateScope()
    {
        ThrowIfDisposed();
        return new ServiceProviderEngineScope(this);
    }

    public void Dispose()
    {
        isDisposed = true;
        RootScope.Dispose();
    }

    private ServiceEntityCollection BoundTo(Type abstraction) =>
        bindings.GetValueOrDefault(abstraction, ServiceEntityCollection.Empty);

    private void ThrowIfDisposed()
    {
        if (isDisposed)
            throw new ObjectDisposedException(nameof(IServiceContainer));
    }
}
