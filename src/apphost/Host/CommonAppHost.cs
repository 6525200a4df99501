namespace Ductlander.Hosting;

/// <summary>
/// A host's start-up and lifecycle. At launch and resume the handlers hear before the events' subscribers; at pause
/// and quit they hear after them, and in reverse.
/// </summary>
public abstract class CommonAppHost : IAppHost
{
    private readonly AppLifecycleDispatcher dispatcher;
    private readonly AppHostPluginsHub plugins;
    private bool isLaunched;
    private bool isPaused = true;

    protected CommonAppHost(
        Ioc.IServiceContainer container,
        IEventAggregator aggregator,
        AppLifecycleDispatcher dispatcher,
        AppHostPluginsHub plugins
    )
    {
        (ServiceContainer, EventAggregator) = (container, aggregator);
        (this.dispatcher, this.plugins) = (dispatcher, plugins);
        container
            .CreateService()
            .SetImplementationInstance(this)
            .BindTo<IAppHost>(ServiceBindingOptions.Exclusive)
            .AsSingleton();
    }

    public event Action? AppLaunch;
    public event Action? AppResume;
    public event Action? AppPause;
    public event Action? AppQuit;

    public Ioc.IServiceContainer ServiceContainer { get; }

    public IEventAggregator EventAggregator { get; }

    public IAppLifecycleDispatcher AppLifecycleDispatcher => dispatcher;

    public IStorageService StorageService => field ??= ServiceContainer.GetRequiredService<IStorageService>();

    public async Task RunAsync()
    {
        AppHost.AttachAppHost(this);
        Scenode.CreatePersistent("ZelkAppHost").Add(new CommonAppHostBehaviour { AppHost = this });
        await RunAsyncImpl();

        foreach (var layer in plugins)
        {
            foreach (var plugin in layer)
                await plugin.ConfigureAsync(this);
            foreach (var plugin in layer)
                await plugin.RunAsync(this);
        }

        ProcessAppLaunch();
    }

    internal void ProcessAppResume()
    {
        if (!isLaunched || !isPaused)
            return;

        isPaused = false;
        dispatcher.EnumerateForward(handler => handler.OnAppResume());
        OnAppResume();
    }

    internal void ProcessAppPause()
    {
        if (!isLaunched || isPaused)
            return;

        isPaused = true;
        OnAppPause();
        dispatcher.EnumerateBackward(handler => handler.OnAppPause());
    }

    /// <summary>
    /// Pauses and quits. No error stops it, since this is the last chance to save: all are thrown at the end.
    /// </summary>
    internal void ProcessAppQuit()
    {
        if (!isLaunched)
            return;

        List<Exception> errors = [];
        if (!isPaused)
        {
            isPaused = true;
            errors.Collect(OnAppPause);
            dispatcher.EnumerateBackwardSafely(handler => handler.OnAppPause(), errors);
        }

        errors.Collect(OnAppQuit);
        dispatcher.EnumerateBackwardSafely(handler => handler.OnAppQuit(), errors);
        isLaunched = false;
        AppHost.DetachAppHost(this);

        if (errors.Count > 0)
            throw new AggregateException(errors);
    }

    /// <summary>Starts the native side, before any plug-in.</summary>
    protected abstract Task RunAsyncImpl();

    protected virtual void OnAppLaunch() => AppLaunch?.Invoke();

    protected virtual void OnAppResume() => AppResume?.Invoke();

    protected virtual void OnAppPause() => AppPause?.Invoke();

    protected virtual void OnAppQuit() => AppQuit?.Invoke();

    private void ProcessAppLaunch()
    {
        if (isLaunched)
            return;

        isLaunched = true;
        dispatcher.EnumerateForward(handler => handler.OnAppLaunch());
        OnAppLaunch();
        ProcessAppResume();
    }
}
