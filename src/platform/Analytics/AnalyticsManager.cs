/*
 * Fans analytics events out to the back-ends that are available at the moment. Register takes the
 * back-ends from the settings in the container and starts them through the base class, whose
 * changes to the available services keep the backEnds map up to date. Both SendEvent methods first
 * check whether the sampling service blocks the name, then read that map, so an event sent before
 * a back-end was added does not reach it.
 */
using System.Collections.Specialized;

namespace Ductlander.Platform;

/// <summary>The back-ends that the <see cref="AnalyticsManager"/> starts.</summary>
public sealed class AnalyticsManagerSettings : IAnalyticsManagerSettings
{
    public IAnalyticsService[] Services { get; init; } = [];
}

/// <summary>The module service through which every analytics event leaves, from any thread.</summary>
public sealed class AnalyticsManager : ServicesInitializer, IAnalyticsManager, IRegisterable
{
    /// <summary>
    /// Keyed by the concrete type, so the generic methods find a back-end by its own class and not
    /// by an interface or a base class.
    /// </summary>
    private readonly OrderedDictionary<Type, IAnalyticsService> backEnds = [];

    /// <summary>The registered manager. Until there is one, an empty one that sends nowhere.</summary>
    public static IAnalyticsManager Instance => Services.AnalyticsManager ?? new AnalyticsManager();

    public int Order => 1;
    public int ServiceId => 1;

    public void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    )
    {
        if (container.GetService<IAnalyticsManagerSettings>() is not { } settings)
        {
            onErrorCallback?.Invoke(this, InitializationStatus.Failed);
            return;
        }

        // Subscribed before the start, so that a start which finishes at once is still heard.
        // Finish takes itself off again, so a later initialization does not bind the manager a
        // second time.
        OnInitialized += Finish;
        Initialize(settings.Services);

        void Finish(InitializationStatus status)
        {
            OnInitialized -= Finish;
            // Binding comes before the callbacks, so their code can already get the manager from
            // the container. It happens after a failed start too.
            container.CreateService(this).BindTo<IAnalyticsManager>().AsSingleton();
            if (status is InitializationStatus.Warning or InitializationStatus.Failed)
                onErrorCallback?.Invoke(this, status);
            else
                onCompleteCallback?.Invoke();
        }
    }

    public void Initialize(IAnalyticsService[] services) => base.Initialize([.. services]);

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string>? parameters = null)
    {
        if (!IsEventSendingAvailable(eventName))
            return;

        foreach (var backEnd in backEnds.Values)
            backEnd.SendEvent(eventName, parameters);
    }

    public void SendEvent<T>(string eventName, IReadOnlyDictionary<string, string>? parameters = null)
        where T : class, IAnalyticsService
    {
        if (!IsEventSendingAvailable(eventName))
            return;

        if (backEnds.TryGetValue(typeof(T), out var backEnd))
            backEnd.SendEvent(eventName, parameters);
        else
            CustomDebug.LogError(
                $"Can't send event to service with type {typeof(T).FullName}. Service is not available"
            );
    }

    public T? GetService<T>()
        where T : class, IAnalyticsService
    {
        // An absent back-end is logged and gives null, which the caller has to handle.
        if (!backEnds.TryGetValue(typeof(T), out var backEnd))
            CustomDebug.LogError($"Service with type {typeof(T).FullName} is empty");
        return (T?)backEnd;
    }

    protected override void AfterInitializationCallback(InitializationStatus initializationStatus) =>
        CommonGameAnalyticsTracker.Initialize();

    protected override void AvailableServices_OnCollectionChanged(
        object? sender,
        NotifyCollectionChangedEventArgs change
    )
    {
        // Back-ends of one class share a key, so a second one replaces the first.
        if (change is { Action: NotifyCollectionChangedAction.Add, NewItems: [IAnalyticsService added] })
            backEnds[added.GetType()] = added;
        else if (change is { Action: NotifyCollectionChangedAction.Remove, OldItems: [{ } removed] })
            backEnds.Remove(removed.GetType());
    }

    /// <summary>
    /// A name is held back when blocking is on and the list contains it. With no sampling service,
    /// or with blocking off, it passes.
    /// </summary>
    private static bool IsEventSendingAvailable(string eventName) =>
        Services.EventsSamplingService is not { IsBlockingEventsEnabled: true } sampling
        || !sampling.BlockedEventsList.Contains(eventName);
}
