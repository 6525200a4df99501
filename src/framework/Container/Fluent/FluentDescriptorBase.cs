/*
 * Gathers lifetime, bindings and an instance or factory through chained setters, and is itself the
 * descriptor that Apply hands to the container. Derived classes supply Chain and may change how
 * the implementation type or factory is found.
 */
namespace Ductlander.Framework;

/// <summary>Collects what a registration chain is told. The container checks it.</summary>
internal abstract class FluentDescriptorBase<TFluent, TImplementation>(IServiceContainer container)
    : IServiceDescriptor,
        IFluentGeneral<TFluent>
    where TImplementation : class
{
    private readonly List<ServiceBinding> abstractions = [];

    /// <summary>
    /// Until it is set this is the enum's zero value, which the promise of a singleton by default
    /// rests on.
    /// </summary>
    public ServiceLifetime Lifetime { get; private set; }
    public virtual Type? ImplementationType => typeof(TImplementation);
    public ServiceBinding[] Bindings => [.. abstractions];
    public object? ImplementationInstance { get; private set; }
    public Func<IServiceProvider, object?>? ImplementationFactory { get; protected set; }

    /// <summary>
    /// The base cannot convert itself to TFluent, so each derived class returns itself here.
    /// </summary>
    protected abstract TFluent Chain { get; }

    public TFluent SetLifetime(ServiceLifetime lifetime)
    {
        Lifetime = lifetime;
        return Chain;
    }

    public TFluent BindTo(Type abstractionType, ServiceBindingOptions bindingOptions)
    {
        // Bindings add up over repeated calls, and duplicates are kept.
        abstractions.Add(new ServiceBinding(abstractionType, bindingOptions));
        return Chain;
    }

    public TFluent BindTo<TAbstraction>(ServiceBindingOptions bindingOptions) =>
        BindTo(typeof(TAbstraction), bindingOptions);

    public TFluent SetImplementationInstance(TImplementation implementationInstance)
    {
        ImplementationInstance = implementationInstance;
        return Chain;
    }

    public TFluent SetImplementationFactory(Func<IServiceProvider, TImplementation> implementationFactory)
    {
        ImplementationFactory = implementationFactory;
        return Chain;
    }

    public TFluent Apply()
    {
        // The container gets this very object and not a snapshot, so finish describing the service
        // before calling it.
        container.AddService(this);
        return Chain;
    }
}
