namespace Ductlander.Hosting;

/// <summary>A host without a native side.</summary>
public sealed class CommonAppHostDummy(
    Ioc.IServiceContainer container,
    IEventAggregator aggregator,
    AppLifecycleDispatcher dispatcher,
    AppHostPluginsHub plugins
) : CommonAppHost(container, aggregator, dispatcher, plugins)
{
    protected override Task RunAsyncImpl() => Task.CompletedTask;
}
