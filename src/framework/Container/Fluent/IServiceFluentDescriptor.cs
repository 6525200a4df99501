namespace Ductlander.Framework;

/// <summary>The steps that every registration chain has. Each returns the chain.</summary>
public interface IFluentGeneral<out TFluent>
{
    TFluent SetLifetime(ServiceLifetime lifetime);

    TFluent BindTo(Type abstractionType, ServiceBindingOptions bindingOptions = ServiceBindingOptions.None);

    TFluent BindTo<TAbstraction>(ServiceBindingOptions bindingOptions = ServiceBindingOptions.None);

    /// <summary>Registers the service as it is described now: as a singleton, unless a lifetime was set.</summary>
    TFluent Apply();
}

/// <summary>A chain that can be told which type to construct.</summary>
public interface IFluentImplementationType<out TFluent>
{
    TFluent SetImplementationType(Type implementationType);

    TFluent SetImplementationType<TImplementation>();
}

/// <summary>A chain that can be given a ready instance, which the container never disposes.</summary>
public interface IFluentImplementationInstance<out TFluent, in TImplementation>
{
    TFluent SetImplementationInstance(TImplementation implementationInstance);
}

/// <summary>A chain that can be given a factory, which receives the scope that asks.</summary>
public interface IFluentImplementationFactory<out TFluent, in TImplementation>
{
    TFluent SetImplementationFactory(Func<IServiceProvider, TImplementation> implementationFactory);
}

/// <summary>The registration chain of a service whose type is known only at run time.</summary>
public interface IServiceFluentDescriptor
    : IFluentGeneral<IServiceFluentDescriptor>,
        IFluentImplementationType<IServiceFluentDescriptor>,
        IFluentImplementationInstance<IServiceFluentDescriptor, object>,
        IFluentImplementationFactory<IServiceFluentDescriptor, object>;

/// <summary>The registration chain of a service that is registered as <typeparamref name="T"/>.</summary>
public interface IServiceFluentDescriptor<T>
    : IFluentGeneral<IServiceFluentDescriptor<T>>,
        IFluentImplementationInstance<IServiceFluentDescriptor<T>, T>,
        IFluentImplementationFactory<IServiceFluentDescriptor<T>, T>;

/// <summary>The last step of a chain: it sets the lifetime and registers the service.</summary>
public static class FluentGeneralExtensions
{
    public static TFluent AsSingleton<TFluent>(this IFluentGeneral<TFluent> chain) =>
        chain.Finish(ServiceLifetime.Singleton);

    public static TFluent AsScoped<TFluent>(this IFluentGeneral<TFluent> chain) => chain.Finish(ServiceLifetime.Scoped);

    public static TFluent AsTransient<TFluent>(this IFluentGeneral<TFluent> chain) =>
        chain.Finish(ServiceLifetime.Transient);

    private static TFluent Finish<TFluent>(this IFluentGeneral<TFluent> chain, ServiceLifetime lifetime)
    {
        chain.SetLifetime(lifetime);
        return chain.Apply();
    }
}
