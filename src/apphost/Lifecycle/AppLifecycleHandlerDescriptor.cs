namespace Ductlander.Hosting;

/// <summary>A handler and its place among the others.</summary>
public interface IAppLifecycleHandlerDescriptor
{
    IAppLifecycleHandler Handler { get; }

    AppHostLayer Layer { get; }

    /// <summary>Its place within the layer, the lowest first.</summary>
    int Order { get; }
}

/// <inheritdoc cref="IAppLifecycleHandlerDescriptor"/>
public sealed class AppLifecycleHandlerDescriptor(IAppLifecycleHandler handler, AppHostLayer layer, int order)
    : IAppLifecycleHandlerDescriptor
{
    public IAppLifecycleHandler Handler => handler;

    public AppHostLayer Layer => layer;

    public int Order => order;
}

/// <summary>The order of a forward walk: the highest layer first, and within a layer the lowest order.</summary>
public sealed class AppLifecycleHandlerDescriptorComparer : IComparer<IAppLifecycleHandlerDescriptor>
{
    public int Compare(IAppLifecycleHandlerDescriptor? x, IAppLifecycleHandlerDescriptor? y) =>
        (y?.Layer, x?.Order).CompareTo((x?.Layer, y?.Order));
}
