/*
 * Offers the CreateService overloads that start a chain, backed by two descriptors. The untyped
 * one learns its implementation type at run time, from a given Type or from an instance; the typed
 * one has it fixed by T. Nothing reaches the container until the chain is applied.
 */
namespace Ductlander.Framework;

/// <summary>
/// Begins registration chains: <c>container.CreateService(this).BindTo&lt;IFoo&gt;().AsSingleton()</c>.
/// </summary>
public static class ServiceFluentDescriptorExtensions
{
    public static IServiceFluentDescriptor CreateService(this IServiceContainer container) =>
        new ServiceFluentDescriptor(container);

    public static IServiceFluentDescriptor CreateService(this IServiceContainer container, Type implementationType) =>
        container.CreateService().SetImplementationType(implementationType);

    /// <summary>
    /// Chosen when the argument's static type is object; an argument typed as Type goes to the
    /// overload above and is taken as the type to construct.
    /// </summary>
    public static IServiceFluentDescriptor CreateService(
        this IServiceContainer container,
        object implementationInstance
    ) => container.CreateService().SetImplementationInstance(implementationInstance);

    public static IServiceFluentDescriptor<T> CreateService<T>(this IServiceContainer container)
        where T : class => new ServiceFluentDescriptor<T>(container);

    /// <summary>
    /// T is inferred from the argument's static type, so an instance held in an IFoo variable is
    /// described as IFoo and not as its own class.
    /// </summary>
    public static IServiceFluentDescriptor<T> CreateService<T>(
        this IServiceContainer container,
        T implementationInstance
    )
        where T : class => container.CreateService<T>().SetImplementationInstance(implementationInstance);
}

internal sealed class ServiceFluentDescriptor(IServiceContainer container)
    : FluentDescriptorBase<IServiceFluentDescriptor, object>(container),
        IServiceFluentDescriptor
{
    private Type? givenType;

    /// <summary>
    /// An explicit type wins over the instance's run-time type. With only a factory set, this is
    /// null.
    /// </summary>
    public override Type? ImplementationType => givenType ?? ImplementationInstance?.GetType();

    protected override IServiceFluentDescriptor Chain => this;

    public IServiceFluentDescriptor SetImplementationType(Type implementationType)
    {
        givenType = implementationType;
        return this;
    }

    public IServiceFluentDescriptor SetImplementationType<TImplementation>() =>
        SetImplementationType(typeof(TImplementation));
}

internal sealed class ServiceFluentDescriptor<T>(IServiceContainer container)
    : FluentDescriptorBase<IServiceFluentDescriptor<T>, T>(container),
        IServiceFluentDescriptor<T>
    where T : class
{
    protected override IServiceFluentDescriptor<T> Chain => this;
}
