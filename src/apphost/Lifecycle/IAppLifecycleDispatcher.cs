using System.Diagnostics.CodeAnalysis;

namespace Ductlander.Hosting;

/// <summary>
/// The handlers of a host. A change that is made while they are being notified waits until all have been, and no
/// query sees it before then.
/// </summary>
public interface IAppLifecycleDispatcher
{
    int Count { get; }

    /// <summary>Adds a handler. One that is already here keeps the place that it has.</summary>
    void Add(IAppLifecycleHandlerDescriptor descriptor);

    void Remove(IAppLifecycleHandlerDescriptor descriptor);

    void Remove(IAppLifecycleHandler handler);

    bool Contains(IAppLifecycleHandlerDescriptor descriptor);

    bool Contains(IAppLifecycleHandler handler);

    bool TryGetDescriptor(
        IAppLifecycleHandler handler,
        [NotNullWhen(true)] out IAppLifecycleHandlerDescriptor? descriptor
    );
}

/// <summary>Adds a handler without describing it first.</summary>
public static class AppLifecycleDispatcherExtensions
{
    public static IAppLifecycleHandlerDescriptor Add(
        this IAppLifecycleDispatcher dispatcher,
        IAppLifecycleHandler handler,
        int order
    ) => dispatcher.Add(handler, AppHostLayer.Application, order);

    public static IAppLifecycleHandlerDescriptor Add(
        this IAppLifecycleDispatcher dispatcher,
        IAppLifecycleHandler handler,
        AppHostLayer layer = AppHostLayer.Application,
        int order = 0
    )
    {
        var descriptor = new AppLifecycleHandlerDescriptor(handler, layer, order);
        dispatcher.Add(descriptor);
        return descriptor;
    }
}
