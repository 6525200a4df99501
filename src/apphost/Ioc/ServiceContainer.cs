// The framework has types of these names too, and does their work: all that is the same in both is used from there.
namespace Ductlander.Hosting.Ioc;

/// <summary>The container of an application host. It shares no service with any other container.</summary>
public interface IServiceContainer : Framework.IServiceContainer
{
    /// <summary>Begins the registration chain of a resource.</summary>
    IRendoFluentDescriptor<T> CreateRendoService<T>()
        where T : class;
}

/// <inheritdoc cref="IServiceContainer"/>
public sealed class ServiceContainer : Framework.ServiceContainer, IServiceContainer
{
    /// <summary>The <see cref="Framework.IServiceContainer.Count"/> of a container that nobody has used.</summary>
    public const int BuiltInServiceCount = 3;

    private static readonly RunLocal<ServiceContainerOptions> SharedOptions = new(() => new());

    public ServiceContainer(ServiceContainerOptions? options = null)
        : base(options ?? DefaultOptions)
    {
        // A service that asks for its container gets this one, by either interface.
        var builtIn = this.GetRequiredService<Framework.IServiceContainer>();
        ServiceBinding binding = new(typeof(Framework.IServiceContainer), ServiceBindingOptions.None);
        RemoveService(new ServiceDescriptor<Framework.IServiceContainer>(builtIn, [binding]));
        this.CreateService<IServiceContainer>(this)
            .BindTo<IServiceContainer>()
            .BindTo<Framework.IServiceContainer>()
            .AsSingleton();
    }

    /// <summary>The one object shared by all host containers that were made without options.</summary>
    public static ServiceContainerOptions DefaultOptions => SharedOptions.Value;

    public IRendoFluentDescriptor<T> CreateRendoService<T>()
        where T : class => new RendoFluentDescriptor<T>(RendoFluentDescriptorExtensions.CreateRendoService<T>(this));
}

/// <summary>The texts of a host container's failures.</summary>
public abstract class ServiceProviderUtilities : ServiceProviderUtils;
