namespace Ductlander.Hosting;

/// <summary>
/// The root of an application: its services, its events, and the news of launch, pause, resume and quit.
/// </summary>
public interface IAppHost
{
    Ioc.IServiceContainer ServiceContainer { get; }

    IEventAggregator EventAggregator { get; }

    IAppLifecycleDispatcher AppLifecycleDispatcher { get; }

    /// <summary>It exists once the storage plug-in has been configured. Asking any earlier fails.</summary>
    IStorageService StorageService { get; }

    /// <summary>
    /// Makes this the active host, starts its plug-ins layer by layer, and launches. The first error ends the start-up
    /// and faults the task, and the host stays attached. Call it on the main thread.
    /// </summary>
    Task RunAsync();
}

/// <summary>Collects the parts of a host. Its adders ignore null.</summary>
public interface IAppHostBuilder
{
    Ioc.IServiceContainer ServiceContainer { get; }

    /// <summary>Replaces the container, which is allowed only while nothing has been registered in it.</summary>
    IAppHostBuilder SetServiceContainer(Ioc.IServiceContainer container);

    /// <summary>Adds a handler in the application's layer.</summary>
    IAppHostBuilder AddAppLifecycleHandler(IAppLifecycleHandler? handler);

    /// <summary>Adds a plug-in and has it set itself up. There can be one of each type.</summary>
    IAppHostBuilder AddPlugin(IAppHostPlugin? plugin);

    T? GetPlugin<T>()
        where T : class, IAppHostPlugin;

    /// <summary>Makes a host over the builder's own parts, so what is added later still reaches it.</summary>
    IAppHost Build();
}
