namespace Ductlander.Framework;

/// <summary>The instances that one scope keeps, and those that it must dispose.</summary>
internal sealed class ServiceProviderEngineScope(ServiceProviderEngine engine) : IServiceScope
{
    private readonly Lock cacheLock = new();
    private readonly Dictionary<Type, object?> resolvedServices = [];
    private readonly Stack<IDisposable> disposables = [];
    private volatile bool isDisposed;

    public IServiceContainer ServiceContainer => engine;

    public object? GetService(Type serviceType) =>
        isDisposed ? throw new ObjectDisposedException(nameof(IServiceProvider)) : engine.GetService(serviceType, this);

    /// <summary>
    /// The instance kept for a call site. It is made under the lock, so racing threads get the same one.
    /// </summary>
    public object? GetOrCreate(ScopedCallSite site, ICallSiteVisitor resolver)
    {
        lock (cacheLock)
        {
            if (!resolvedServices.TryGetValue(site.CacheKey, out var service))
                service = resolvedServices[site.CacheKey] = CaptureDisposable(site.CallSite.Accept(resolver, this));
            return service;
        }
    }

    public object? CaptureDisposable(object? service)
    {
        if (service is IDisposable disposable && service != this)
        {
            lock (cacheLock)
                disposables.Push(disposable);
        }

        return service;
    }

    public void Dispose()
    {
        lock (cacheLock)
        {
            if (isDisposed)
                return;

            isDisposed = true;
            while (disposables.TryPop(out var disposable))
                disposable.Dispose();
            resolvedServices.Clear();
        }
    }
}
