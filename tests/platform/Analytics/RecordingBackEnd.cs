/*
 * Stands in for an analytics service: initialization answers inside the call with the status given
 * to the constructor, and sent events gather in Events in call order for a test to compare.
 */
namespace Ductlander.Platform.Tests;

/// <summary>An analytics back-end that keeps each event as one line: "name key=value key=value".</summary>
internal sealed class RecordingBackEnd(InitializationStatus status = InitializationStatus.Success) : IAnalyticsService
{
    public event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

    public List<string> Events { get; } = [];

    public bool IsAsyncWorkAvailable => false;

    public bool IsAsyncInitializationEnabled => false;

    public void PreInitialize() { }

    public void SetUserConsent(bool isConsentAvailable) { }

    public void Initialize() => OnServiceInitialized?.Invoke(this, status);

    /// <summary>
    /// Null parameters add nothing after the name, so ("start", null) is kept as "start" with no
    /// trailing space.
    /// </summary>
    public void SendEvent(string eventName, IReadOnlyDictionary<string, string>? parameters) =>
        Events.Add(string.Join(' ', [eventName, .. parameters?.Select(pair => $"{pair.Key}={pair.Value}") ?? []]));
}
