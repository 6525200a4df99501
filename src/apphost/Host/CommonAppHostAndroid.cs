namespace Ductlander.Hosting;

/// <summary>The host whose native side is a Java class.</summary>
public sealed class CommonAppHostAndroid(
    Ioc.IServiceContainer container,
    IEventAggregator aggregator,
    AppLifecycleDispatcher dispatcher,
    AppHostPluginsHub plugins
) : CommonAppHost(container, aggregator, dispatcher, plugins)
{
    protected override Task RunAsyncImpl()
    {
        new JavaClass("org.zelk.foundation.apphost.AppHost").CallStatic("run");
        return Task.CompletedTask;
    }
}
