namespace Ductlander.Framework;

/// <summary>
/// The global container, in which module services register at start-up and everything else finds them. A getter gives
/// null until its service is there, and from then on the service that it first found.
/// </summary>
public static class Services
{
    private static readonly RunLocal<Undisposed> Global = new(() => new Undisposed(new ServiceContainer()));

    public static IServiceContainer Container => Global.Value.Container;

    public static IAdvertisingManager? AdvertisingManager => Cached<IAdvertisingManager>.Service;
    public static ISoundManager? SoundManager => Cached<ISoundManager>.Service;
    public static IAbTestService? AbTestService => Cached<IAbTestService>.Service;
    public static IAdvertisingManagerSettings? AdvertisingManagerSettings =>
        Cached<IAdvertisingManagerSettings>.Service;
    public static IStatisticsManager? StatisticsManager => Cached<IStatisticsManager>.Service;
    public static IAnalyticsManager? AnalyticsManager => Cached<IAnalyticsManager>.Service;
    public static IAnalyticsManagerSettings? AnalyticsManagerSettings => Cached<IAnalyticsManagerSettings>.Service;
    public static IPrivacyManager? PrivacyManager => Cached<IPrivacyManager>.Service;
    public static ISystemPopupService? SystemPopupService => Cached<ISystemPopupService>.Service;
    public static IEventsSamplingService? EventsSamplingService => Cached<IEventsSamplingService>.Service;

    public static T? GetService<T>()
        where T : class => Container.GetService<T>();

    public static T GetRequiredService<T>()
        where T : class => Container.GetRequiredService<T>();

    /// <summary>A registration chain that is bound to <typeparamref name="TInterface"/> and not yet applied.</summary>
    public static IServiceFluentDescriptor<TService> CreateService<TInterface, TService>()
        where TService : class, TInterface => Container.CreateService<TService>().BindTo<TInterface>();

    /// <inheritdoc cref="CreateService{TInterface, TService}()"/>
    public static IServiceFluentDescriptor<TService> CreateService<TInterface, TService>(TService instance)
        where TService : class, TInterface => CreateService<TInterface, TService>().SetImplementationInstance(instance);

    /// <summary>
    /// The same for an object of unknown type: null when it is not a <typeparamref name="TService"/>.
    /// </summary>
    public static IServiceFluentDescriptor<TService>? CreateService<TInterface, TService>(object instance)
        where TService : class, TInterface =>
        instance is TService service ? CreateService<TInterface, TService>(service) : null;

    public static void CreateServiceSingleton<TInterface, TService>()
        where TService : class, TInterface => CreateService<TInterface, TService>().AsSingleton();

    /// <summary>Registers an object, unless it is not a <typeparamref name="TService"/>.</summary>
    public static void CreateServiceSingleton<TInterface, TService>(object instance)
        where TService : class, TInterface => CreateService<TInterface, TService>(instance)?.AsSingleton();

    public static void CreateServiceSingleton<T>(T instance)
        where T : class => CreateService<T, T>(instance).AsSingleton();

    public static void CreateServiceScoped<TInterface, TService>()
        where TService : class, TInterface => CreateService<TInterface, TService>().AsScoped();

    public static IRendoFluentDescriptor<T> CreateRendoService<T>()
        where T : class => Container.CreateRendoService<T>();

    /// <summary>A chain, not yet applied, that registers the given object itself rather than a copy.</summary>
    public static IRendoFluentDescriptor<TService> CreateRendoService<TInterface, TService>(TService instance)
        where TService : class, TInterface =>
        CreateRendoService<TService>()
            .BindTo<TInterface>()
            .SetInstantiateOnDemand(false)
            .SetImplementationInstance(instance)
            .SetUseInstance();

    /// <summary>Keeps shutdown from disposing the container under threads that may still look something up.</summary>
    private sealed record Undisposed(ServiceContainer Container);

    private static class Cached<T>
        where T : class
    {
        private static readonly RunLocal<T?> Found = new();

        public static T? Service => Found.Value ??= GetService<T>();
    }
}
