namespace Ductlander.Framework;

/// <summary>Takes analytics events: a name, and parameters whose values are all text.</summary>
public interface IEventLogger
{
    void SendEvent(string eventName, IReadOnlyDictionary<string, string>? parameters = null);
}

/// <summary>Sends an event to one back-end only.</summary>
public interface ITypedEventLogger
{
    void SendEvent<T>(string eventName, IReadOnlyDictionary<string, string>? parameters = null)
        where T : class, IAnalyticsService;
}

/// <summary>One analytics back-end. Events may reach it on any thread.</summary>
public interface IAnalyticsService : IInitializable, IEventLogger
{
    bool IsAsyncWorkAvailable { get; }
}

/// <summary>Hands each event that sampling lets through to every back-end that started.</summary>
public interface IAnalyticsManager : IInitializationResultNotifier, IEventLogger, ITypedEventLogger
{
    void Initialize(IAnalyticsService[] services);

    /// <summary>The started back-end of exactly this type, or null.</summary>
    T? GetService<T>()
        where T : class, IAnalyticsService;
}

/// <summary>What the game hands the analytics manager, through the global container, before start-up.</summary>
public interface IAnalyticsManagerSettings
{
    IAnalyticsService[] Services { get; }
}

/// <summary>Tells which analytics events this player does not send.</summary>
public interface IEventsSamplingService
{
    bool IsBlockingEventsEnabled { get; }

    IReadOnlyList<string> BlockedEventsList { get; }
}
