namespace Ductlander.Framework;

/// <summary>A descriptor whose values are all given at once.</summary>
public class ServiceDescriptor(
    ServiceLifetime lifetime,
    Type implementationType,
    ServiceBinding[] bindings,
    Func<IServiceProvider, object?>? factory = null
) : IServiceDescriptor
{
    public ServiceDescriptor(object instance, ServiceBinding[] bindings)
        : this(ServiceLifetime.Singleton, instance.GetType(), bindings) => ImplementationInstance = instance;

    public ServiceLifetime Lifetime => lifetime;
    public Type ImplementationType => implementationType;
    public ServiceBinding[] Bindings => bindings;
    public object? ImplementationInstance { get; protected init; }
    public Func<IServiceProvider, object?>? ImplementationFactory => factory;
}

/// <summary>
/// A descriptor that is registered as <typeparamref name="TImplementation"/>, whatever its instance's class.
/// </summary>
public sealed class ServiceDescriptor<TImplementation>(
    ServiceLifetime lifetime,
    ServiceBinding[] bindings,
    Func<IServiceProvider, TImplementation>? factory = null
) : ServiceDescriptor(lifetime, typeof(TImplementation), bindings, factory)
    where TImplementation : class
{
    public ServiceDescriptor(TImplementation instance, ServiceBinding[] bindings)
        : this(ServiceLifetime.Singleton, bindings) => ImplementationInstance = instance;
}
