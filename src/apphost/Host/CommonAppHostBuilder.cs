namespace Ductlander.Hosting;

/// <inheritdoc cref="IAppHostBuilder"/>
public sealed class CommonAppHostBuilder : IAppHostBuilder
{
    private readonly AppLifecycleDispatcher appLifecycleDispatcher = new();
    private readonly AppHostPluginsHub plugins = new();
    private Ioc.IServiceContainer? serviceContainer;
    private IEventAggregator? eventAggregator;

    public Ioc.IServiceContainer ServiceContainer => serviceContainer ??= new Ioc.ServiceContainer();

    public IEventAggregator EventAggregator => eventAggregator ??= new Ioc.EventAggregator();

    public IAppHostBuilder SetServiceContainer(Ioc.IServiceContainer container)
    {
        if (ServiceContainer.Count > Ioc.ServiceContainer.BuiltInServiceCount)
            throw AlreadyInUse(nameof(ServiceContainer));
        serviceContainer = container;
        return this;
    }

    /// <summary>Replaces the aggregator, which is allowed only while it has no subscriber.</summary>
    public IAppHostBuilder SetEventAggregator(IEventAggregator aggregator)
    {
        if (EventAggregator.SubscribersCount > 0)
            throw AlreadyInUse(nameof(EventAggregator));
        eventAggregator = aggregator;
        return this;
    }

    public IAppHostBuilder AddAppLifecycleHandler(IAppLifecycleHandler? handler)
    {
        if (handler is not null)
            appLifecycleDispatcher.Add(handler);
        return this;
    }

    public IAppHostBuilder AddPlugin(IAppHostPlugin? plugin)
    {
        plugins.AddPlugin(plugin);
        plugin?.Setup(this);
        return this;
    }

    public T? GetPlugin<T>()
        where T : class, IAppHostPlugin => plugins.GetPlugin<T>();

    public IAppHost Build() =>
        new CommonAppHostAndroid(ServiceContainer, EventAggregator, appLifecycleDispatcher, plugins);

    private static InvalidOperationException AlreadyInUse(string part) =>
        new(
            $"Failed to change a {part} implementation because current implementation is already in use. "
                + $"To avoid this issue you should call Set{part} on top before any other methods of IAppHostBuilder."
        );
}
