namespace Ductlander.Framework;

/// <summary>The dependency-injection container. It may be used from any thread.</summary>
public class ServiceContainer : IServiceContainer
{
    private readonly ServiceProviderEngine engine;

    public ServiceContainer(ServiceContainerOptions? options = null)
    {
        options ??= ServiceContainerOptions.Default;
        if (options.Mode != ServiceContainerMode.RuntimeMultiThread)
            throw new NotSupportedException(nameof(options.Mode));
        engine = new ServiceProviderEngine(options);
    }

    public int Count => engine.Count;

    public void AddService(IServiceDescriptor descriptor) => engine.AddService(descriptor);

    public bool RemoveService(IServiceDescriptor descriptor) => engine.RemoveService(descriptor);

    public object? GetService(Type serviceType) => engine.GetService(serviceType);

    public IServiceScope CreateScope() => engine.CreateScope();

    public void Dispose() => engine.Dispose();
}
