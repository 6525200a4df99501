namespace Ductlander.Framework;

/// <summary>The registration chain of a service that is a templet or an asset, or by default a copy of one.</summary>
public interface IRendoFluentDescriptor<T>
    : IFluentGeneral<IRendoFluentDescriptor<T>>,
        IFluentImplementationInstance<IRendoFluentDescriptor<T>, T>
{
    IRendoFluentDescriptor<T> SetPathToResource(string pathToResource);

    /// <summary>Gives the resource itself. The path is then used only once that has been destroyed.</summary>
    IRendoFluentDescriptor<T> SetReferenceToResource(T referenceToResource);

    /// <summary>Whether a resource that was loaded by its path is kept for later creations.</summary>
    IRendoFluentDescriptor<T> SetKeepReferenceToResource(bool keepReference);

    /// <summary>Whether each creation is a copy of the resource rather than the resource itself.</summary>
    IRendoFluentDescriptor<T> SetInstantiateOnDemand(bool instantiateOnBuild);

    /// <summary>Leaves resources out of it: the service is the instance given, or else is constructed.</summary>
    IRendoFluentDescriptor<T> SetUseInstance();
}

/// <summary>Begins the registration chain of a resource.</summary>
public static class RendoFluentDescriptorExtensions
{
    public static IRendoFluentDescriptor<T> CreateRendoService<T>(this IServiceContainer container)
        where T : class => new RendoFluentDescriptor<T>(container);
}

internal sealed class RendoFluentDescriptor<T>
    : FluentDescriptorBase<IRendoFluentDescriptor<T>, T>,
        IRendoFluentDescriptor<T>
    where T : class
{
    private string path = "";
    private T? reference;
    private bool keepsReference;
    private bool instantiates = true;

    public RendoFluentDescriptor(IServiceContainer container)
        : base(container) => ImplementationFactory = _ => Create();

    protected override IRendoFluentDescriptor<T> Chain => this;

    public IRendoFluentDescriptor<T> SetPathToResource(string pathToResource)
    {
        path = pathToResource;
        return this;
    }

    public IRendoFluentDescriptor<T> SetReferenceToResource(T referenceToResource)
    {
        reference = referenceToResource;
        return this;
    }

    public IRendoFluentDescriptor<T> SetKeepReferenceToResource(bool keepReference)
    {
        keepsReference = keepReference;
        return this;
    }

    public IRendoFluentDescriptor<T> SetInstantiateOnDemand(bool instantiateOnBuild)
    {
        instantiates = instantiateOnBuild;
        return this;
    }

    public IRendoFluentDescriptor<T> SetUseInstance()
    {
        ImplementationFactory = null;
        return this;
    }

    private T? Create()
    {
        var resource = reference.IsNull() ? Resources.Load<T>(path) : reference;
        if (keepsReference)
            reference = resource;
        return instantiates && resource is not null ? Resources.Instantiate(resource) : resource;
    }
}
