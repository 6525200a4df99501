namespace Ductlander.Desktop;

/// <summary>
/// Stands in for the attribution plug-in. It uploads nothing, so it has no install id, no campaign and no conversion
/// data: events go to a file in the data folder.
/// </summary>
internal sealed class AttributionPlugIn : JavaPlugIn
{
    private const int Started = 1;

    private readonly EventFile events = new(Path.Combine(Application.DataFolder, "events.jsonl"));
    private bool isStarted;

    public void VkAppsFlyerSetUserConsent(bool isGranted) { }

    public void VkAppsFlyerInit(string? developerKey, bool isDebug, JavaProxy? onStarted, JavaProxy? onConversionData)
    {
        if (!Interlocked.Exchange(ref isStarted, true))
            CallBack(onStarted, Started, "Events are kept on this machine.");
    }

    public void VkAppsFlyerLogRichEvent(string name, int count, string?[]? keys, string?[]? values) =>
        events.Append(name, keys.AsSpan(0, count), values.AsSpan(0, count));

    public string VkAppsFlyerGetUserID() => "";

    public string VkAppsFlyerGetCampaignName() => "";

    public void VkAppsFlyerSetCustomerUserId(string? id) { }
}
