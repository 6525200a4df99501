using static Ductlander.Framework.ServiceLifetime;

namespace Ductlander.Framework;

/// <summary>Registers an implementation under one abstraction in a single call.</summary>
public static class ServiceDescriptorExtensions
{
    public static void AddTransientService<TImplementation, TAbstraction>(
        this IServiceContainer container,
        ServiceBindingOptions bindingOptions = default
    )
        where TImplementation : class, TAbstraction =>
        container.Add<TImplementation, TAbstraction>(Transient, null, bindingOptions);

    public static void AddTransientService<TImplementation, TAbstraction>(
        this IServiceContainer container,
        Func<IServiceProvider, TImplementation> implementationFactory,
        ServiceBindingOptions bindingOptions = default
    )
        where TImplementation : class, TAbstraction =>
        container.Add<TImplementation, TAbstraction>(Transient, implementationFactory, bindingOptions);

    public static void AddScopedService<TImplementation, TAbstraction>(
        this IServiceContainer container,
        ServiceBindingOptions bindingOptions = default
    )
        where TImplementation : class, TAbstraction =>
        container.Add<TImplementation, TAbstraction>(Scoped, null, bindingOptions);

    public static void AddScopedService<TImplementation, TAbstraction>(
        this IServiceContainer container,
        Func<IServiceProvider, TImplementation> implementationFactory,
        ServiceBindingOptions bindingOptions = default
    )
        where TImplementation : class, TAbstraction =>
        container.Add<TImplementation, TAbstraction>(Scoped, implementationFactory, bindingOptions);

    public static void AddSingletonService<TImplementation, TAbstraction>(
        this IServiceContainer container,
        ServiceBindingOptions bindingOptions = default
    )
        where TImplementation : class, TAbstraction =>
        container.Add<TImplementation, TAbstraction>(Singleton, null, bindingOptions);

    public static void AddSingletonService<TImplementation, TAbstraction>(
        this IServiceContainer container,
        Func<IServiceProvider, TImplementation> implementationFactory,
        ServiceBindingOptions bindingOptions = default
    )
        where TImplementation : class, TAbstraction =>
        container.Add<TImplementation, TAbstraction>(Singleton, implementationFactory, bindingOptions);

    public static void AddSingletonService<TImplementation, TAbstraction>(
        this IServiceContainer container,
        TImplementation implementationInstance,
        ServiceBindingOptions bindingOptions = default
    )
        where TImplementation : class, TAbstraction =>
        container.AddService(
            new ServiceDescriptor<TImplementation>(implementationInstance, [new(typeof(TAbstraction), bindingOptions)])
        );

    private static void Add<TImplementation, TAbstraction>(
        this IServiceContainer container,
        ServiceLifetime lifetime,
        Func<IServiceProvider, TImplementation>? factory,
        ServiceBindingOptions options
    )
        where TImplementation : class =>
        container.AddService(
            new ServiceDescriptor<TImplementation>(lifetime, [new(typeof(TAbstraction), options)], factory)
        );
}
