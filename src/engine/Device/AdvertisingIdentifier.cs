namespace Rendo;

/// <summary>The id by which advertisers know a phone, whether it may be tracked, and why there is none.</summary>
public sealed record AdvertisingIdentifier(string Id, bool IsTrackingEnabled, string Error)
{
    /// <summary>Answers in a later frame. A desktop has no such id, so the answer is an empty one.</summary>
    public static void Request(Action<AdvertisingIdentifier> answer) =>
        MainThread.Post(() => answer(new("", false, "This device has no advertising identifier.")));
}
