/*
 * Shows test banners and full-screen ads on one shared canvas and tells the caller what happened
 * to them. ShowInterstitial and ShowRewardedVideo both go through ShowFullScreen, which sets two
 * timers: one for the ad's length, one for its close button. Update advances both, and Close ends
 * the ad and judges from the time left whether it ran to its end. Showing is reported to the
 * callback of that call, while hiding goes to the listeners of OnEditorAdHide, whichever module it
 * concerns.
 */
using static Ductlander.Ads.AdvertisingEditorSettings;
using ShowCallback = System.Action<Ductlander.Framework.AdActionResultType, int, string, string>;

namespace Ductlander.Ads;

/// <summary>
/// Where the test ad service shows its ads. Like a real service, it reports a frame after it is asked.
/// </summary>
public sealed class AdvertisingEditorCanvas : Scenelet
{
    public const string ResourcePath = "AdvertisingEditorCanvas";

    internal const string AdIdentifier = "adIdentifier";

    private static readonly RunLocal<AdvertisingEditorCanvas?> Current = new();
    private static readonly RunLocal<Action<AdModule, bool>?> HideListeners = new();

    private readonly SimpleTimer timer = new();
    private readonly SimpleTimer interstitialCloseButtonTimer = new();
    private AdModule fullScreenModule;
    private bool usesUnscaledTime;
    private int? shownSeconds;

    /// <summary>An ad has gone: its module, and whether it had run to its end.</summary>
    public static event Action<AdModule, bool> OnEditorAdHide
    {
        add => HideListeners.Value += value;
        remove => HideListeners.Value -= value;
    }

    /// <summary>The canvas, which is made from its templet whenever there is none.</summary>
    public static AdvertisingEditorCanvas Instance
    {
        get
        {
            // Tests for a live object, not just for null, since Current can still hold a canvas
            // that has been destroyed.
            if (!Current.Value.IsAlive())
                Current.Value = Scenode.Instantiate(Resources.Require<AdvertisingEditorCanvas>(ResourcePath));
            return Current.Value!;
        }
    }

    public required Button CloseButton { get; init; }
    public required BannerView BannerView { get; init; }
    public required Scenode FullScreenAdView { get; init; }
    public required Label FullScreenAdText { get; init; }
    public required Label TimerText { get; init; }
    public required Label PlacementText { get; init; }

    public void ShowBanner(
        string placementName,
        CustomBannerSettings bannerSettings,
        DeviceSettings deviceSettings,
        ShowCallback showCallback
    )
    {
        BannerView.Show(bannerSettings, deviceSettings, placementName);
        ReportShown(showCallback);
    }

    public void ShowInterstitial(string placementName, VideoSettings videoSettings, ShowCallback showCallback) =>
        ShowFullScreen(
            AdModule.Interstitial,
            placementName,
            videoSettings,
            videoSettings.InterstitialCloseButtonDelay,
            showCallback
        );

    /// <summary>
    /// The configured close delay is for interstitials alone. A rewarded video passes zero, and
    /// closing it early gives isSuccess false.
    /// </summary>
    public void ShowRewardedVideo(string placementName, VideoSettings videoSettings, ShowCallback showCallback) =>
        ShowFullScreen(AdModule.RewardedVideo, placementName, videoSettings, closeDelay: 0, showCallback);

    public void HideAdView(AdModule module, bool isSuccess)
    {
        switch (module)
        {
            case AdModule.RewardedVideo or AdModule.Interstitial:
                FullScreenAdView.Active = false;
                break;
            case AdModule.Banner:
                BannerView.Hide();
                break;
            default:
                CustomDebug.LogError("Try to hide advertising with unknown type!");
                return;
        }

        // The view is hidden first and the listeners are read when the call runs, so one added in
        // between is told too. An unknown module returns above and tells no one.
        Scheduler.Instance.CallMethodWithDelay(this, () => HideListeners.Value?.Invoke(module, isSuccess), 0);
    }

    protected override void OnCreate()
    {
        FullScreenAdView.Active = false;
        BannerView.Hide();
    }

    protected override void OnEnable() => CloseButton.Clicked += Close;

    protected override void OnDisable() => CloseButton.Clicked -= Close;

    protected override void Update() => AdvanceTimers(usesUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    private void ShowFullScreen(
        AdModule module,
        string placementName,
        VideoSettings video,
        float closeDelay,
        ShowCallback showCallback
    )
    {
        (fullScreenModule, usesUnscaledTime) = (module, video.ShouldUseUnscaledDeltaTime);
        CloseButton.Node.Active = false;
        timer.ResetTimer(video.FullScreenAdDuration);
        interstitialCloseButtonTimer.ResetTimer(closeDelay, () => CloseButton.Node.Active = true);
        // Refreshes the label with the new ad's countdown before the view appears, which would
        // otherwise show an older number until the next Update.
        AdvanceTimers(0);

        (FullScreenAdText.Text, PlacementText.Text) = (module.ToString(), placementName);
        FullScreenAdView.Active = true;
        ReportShown(showCallback);
    }

    private void AdvanceTimers(float seconds)
    {
        timer.CustomUpdate(seconds);
        interstitialCloseButtonTimer.CustomUpdate(seconds);

        // Rounds up, so 14.2 seconds read as 15 and 0 appears only when the time is up. The label
        // is written only when the number changes.
        var remaining = (int)MathF.Ceiling(timer.RemainingTime);
        if (remaining != shownSeconds)
            (shownSeconds, TimerText.Text) = (remaining, remaining.ToString());
    }

    private void ReportShown(ShowCallback showCallback) =>
        Scheduler.Instance.CallMethodWithDelay(
            this,
            () => showCallback(AdActionResultType.Success, 0, "", AdIdentifier),
            0
        );

    private void Close()
    {
        // Must come before the reset, which would make each ad look finished. A 15-second ad
        // closed after 6 has 9 left, so isSuccess is false.
        HideAdView(fullScreenModule, isSuccess: timer.RemainingTime <= 0);
        timer.ResetTimer(0);
    }
}
