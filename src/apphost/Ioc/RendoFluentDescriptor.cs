namespace Ductlander.Hosting.Ioc;

/// <summary>
/// The registration chain of a resource in a host's container. It always falls back on its resource: only an
/// instance that it is given takes precedence.
/// </summary>
public interface IRendoFluentDescriptor<T>
    : IFluentGeneral<IRendoFluentDescriptor<T>>,
        IFluentImplementationInstance<IRendoFluentDescriptor<T>, T>
{
    IRendoFluentDescriptor<T> SetPathToResource(string path);

    /// <inheritdoc cref="Framework.IRendoFluentDescriptor{T}.SetReferenceToResource"/>
    IRendoFluentDescriptor<T> SetReferenceToResource(T reference);

    /// <inheritdoc cref="Framework.IRendoFluentDescriptor{T}.SetKeepReferenceToResource"/>
    IRendoFluentDescriptor<T> SetKeepReferenceToResource(bool shouldKeep);

    /// <inheritdoc cref="Framework.IRendoFluentDescriptor{T}.SetInstantiateOnDemand"/>
    IRendoFluentDescriptor<T> SetInstantiateOnDemand(bool shouldInstantiate);
}

internal sealed class RendoFluentDescriptor<T>(Framework.IRendoFluentDescriptor<T> chain) : IRendoFluentDescriptor<T>
{
    public IRendoFluentDescriptor<T> SetImplementationInstance(T instance) =>
        Wrap(chain.SetImplementationInstance(instance));

    public IRendoFluentDescriptor<T> SetLifetime(ServiceLifetime lifetime) => Wrap(chain.SetLifetime(lifetime));

    public IRendoFluentDescriptor<T> BindTo(Type abstractionType, ServiceBindingOptions bindingOptions) =>
        Wrap(chain.BindTo(abstractionType, bindingOptions));

    public IRendoFluentDescriptor<T> BindTo<TAbstraction>(ServiceBindingOptions bindingOptions) =>
        Wrap(chain.BindTo<TAbstraction>(bindingOptions));

    public IRendoFluentDescriptor<T> SetPathToResource(string path) => Wrap(chain.SetPathToResource(path));

    public IRendoFluentDescriptor<T> SetReferenceToResource(T reference) =>
        Wrap(chain.SetReferenceToResource(reference));

    public IRendoFluentDescriptor<T> SetKeepReferenceToResource(bool shouldKeep) =>
        Wrap(chain.SetKeepReferenceToResource(shouldKeep));

    public IRendoFluentDescriptor<T> SetInstantiateOnDemand(bool shouldInstantiate) =>
        Wrap(chain.SetInstantiateOnDemand(shouldInstantiate));

    public IRendoFluentDescriptor<T> Apply() => Wrap(chain.Apply());

    private static RendoFluentDescriptor<T> Wrap(Framework.IRendoFluentDescriptor<T> next) => new(next);
}
