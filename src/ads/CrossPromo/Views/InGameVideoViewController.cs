/*
 * Runs the in-game video window as a small state machine, from fetching a video to playing and
 * reporting it. Play asks Prepare for a video if none is ready; the FetchAndOpen waitline polls
 * the source, checks a content out and opens its file, and OnPlayerPrepared then marks it Ready
 * and carries out a waiting Play. Close is the one way back to NoAdAvailable: it gives the content
 * its result, which frees the source for the next showing. Enabling the window starts this by
 * itself when showing is allowed and a video is available, and disabling it closes whatever is
 * open.
 */
using TaskExtensions = Ductlander.Platform.TaskExtensions;

namespace Ductlander.Ads.CrossPromo;

/// <summary>How far the in-game window is with a video.</summary>
public enum InGameVideoViewStatus
{
    NoAdAvailable,
    WaitingForAdAvailable,
    PreparingVideoPlayer,
    Ready,
    /// <summary>
    /// Lasts only while the failure is being tracked; Close then puts the status back to
    /// NoAdAvailable.
    /// </summary>
    Failed,
    Playing,
}

/// <summary>A small window on one of the game's screens, in which the video of another of our apps plays.</summary>
public sealed class InGameVideoViewController : Scenelet
{
    /// <summary>
    /// Passing this share counts as watched even if the end is not reached: 0.81 does, exactly 0.8
    /// does not.
    /// </summary>
    private const float WatchedProgress = 0.8f;
    private const float SecondsBeforeNextAd = 0.1f;
    private const float SourcePollSeconds = 0.1f;
    private const float AdPollSeconds = 0.25f;

    private InGameVideoAdContent? adContent;
    private bool isClicked;
    /// <summary>
    /// Remembers a Play that came before the video was ready, for OnPlayerPrepared to carry out.
    /// </summary>
    private bool isPlayInvoked;
    /// <summary>
    /// Covers the time when the waitline runs but the status is still NoAdAvailable, so that a
    /// second Prepare does not start another one.
    /// </summary>
    private bool isPreparing;

    public event Action<InGameVideoViewController>? AdReady;
    public event Action<InGameVideoViewController>? AdStarted;
    public event Action<InGameVideoViewController>? AdClicked;
    public event Action<InGameVideoViewController, AdImpressionResult>? AdClosed;

    public required UiRect View { get; init; }
    public required AdVideoPlayer VideoPlayer { get; init; }
    public Scenode? Preloader { get; init; }
    public required Scenode Footer { get; init; }
    public required Image Background { get; init; }
    public required Label Title { get; init; }
    public required Label AppNameText { get; init; }
    public required Button Button { get; init; }
    public required Button PlayButton { get; init; }
    public required Label PlayButtonText { get; init; }
    public required Image PlayButtonImage { get; init; }

    /// <summary>The screen that this window is on.</summary>
    public Placement Placement { get; set; } = Placement.MainMenu;

    public InGameVideoViewStatus Status { get; private set; }

    public CrossPromoService PromoService => CrossPromoService.Instance;

    /// <summary>
    /// Null while the service has no such source; FetchAndOpen waits for it.
    /// </summary>
    public InGameVideoAdSource? AdSource => PromoService.GetAdSource(AdType.InGameVideo) as InGameVideoAdSource;

    public bool IsReady => Status == InGameVideoViewStatus.Ready;

    public bool IsPlaying => Status == InGameVideoViewStatus.Playing;

    public bool IsInPlacement => Look.XPromoInGamePlacement.HasFlag(Placement);

    /// <summary>
    /// A video being opened or ready has already left the source, so the window's own status is
    /// asked first.
    /// </summary>
    public bool IsAdAvailable =>
        Status == InGameVideoViewStatus.PreparingVideoPlayer || IsReady || AdSource is { IsAdAvailable: true };

    /// <summary>
    /// The start level itself is enough: with a start at 5, a player on level 5 gets the window.
    /// </summary>
    public bool IsAdByGameSettingsAvailable => PromoService.GameData.CurrentPlayerLevel >= Look.XPromoInGameStartLevel;

    public bool IsCanShow =>
        PromoService is { IsInitialized: true, GameData.IsPersonalDataDeleted: false }
        && Network.Reachability != NetworkReachability.NotReachable
        && IsInPlacement
        && IsAdByGameSettingsAvailable;

    private ICrossPromoAbTestData Look => PromoService.AbTestData;

    /// <summary>
    /// Fetches the next video from the source and opens it, unless the window already has one or is about to.
    /// </summary>
    public void Prepare() => Prepare(delay: 0);

    /// <summary>Plays now, or as soon as a video is prepared.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;

        // If a fetch is already under way, Prepare does nothing and this flag alone makes the
        // video play later.
        isPlayInvoked = !IsReady;
        if (!IsReady || adContent is not { AdData: var ad })
        {
            Prepare();
            return;
        }

        (isClicked, AppNameText.Text, Status) = (false, ad.AppName, InGameVideoViewStatus.Playing);
        SetVisible(true);
        // Raised here because the video was checked out directly, without the source's ShowAd,
        // which raises it otherwise.
        PromoService.RaiseAdStartedEvent(AdType.InGameVideo);
        PromoService.Tracker.TrackImpression(ad, adContent.Placement, CrossPromoSettings.Instance.Version);
        PromoService.Tracker.TrackAdShow(Constants.WindowShowEvent, Constants.VideoShown, ad);
        TaskExtensions.PostToOnRendoThread(AdStarted, this);
        VideoPlayer.Play();
    }

    /// <summary>Removes the whole window, not just this component.</summary>
    public new void Destroy() => Node.Destroy();

    protected override void OnEnable()
    {
        SetVisible(false);
        // Returns before any handler is attached. The removals in OnDisable are then without
        // effect.
        if (!IsCanShow)
            return;

        Button.Clicked += OpenStore;
        PlayButton.Clicked += OpenStore;
        VideoPlayer.PrepareCompleted += OnPlayerPrepared;
        VideoPlayer.ErrorReceived += OnPlayerError;
        ApplyLook();
        if (!IsAdAvailable)
            return;

        // Shown while the video is fetched; SetVisible turns it off again when playing starts.
        Preloader?.Active = true;
        Play();
    }

    protected override void OnDisable()
    {
        Button.Clicked -= OpenStore;
        PlayButton.Clicked -= OpenStore;
        VideoPlayer.PrepareCompleted -= OnPlayerPrepared;
        VideoPlayer.ErrorReceived -= OnPlayerError;
        StopAllWaitlines();
        // A stopped waitline cannot reset this itself, and a flag left on would block each later
        // Prepare.
        isPreparing = false;
        Close();
    }

    private void ApplyLook()
    {
        (Background.Color, PlayButtonImage.Color) = (Look.XPromoInGameBackgroundColor, Look.XPromoInGameButtonColor);
        (Title.Text, PlayButtonText.Text) = (Look.XPromoInGameText, "PLAY");
        Title.FontSize = AppNameText.FontSize = PlayButtonText.FontSize = Look.XPromoInGameTextSize;
        View.Size = Look.XPromoInGameSize;
        View.Node.LocalRotation = Rotations.Euler(0, 0, Look.XPromoInGameRotation);
        // A position with a NaN or an infinite coordinate leaves the window where the layout put
        // it.
        if (float.IsFinite(Look.XPromoInGamePosition.X) && float.IsFinite(Look.XPromoInGamePosition.Y))
            View.AnchoredPosition = Look.XPromoInGamePosition;
    }

    private void SetVisible(bool isVisible)
    {
        Footer.Active = Background.Node.Active = Title.Node.Active = VideoPlayer.Node.Active = isVisible;
        // Off in both cases: it is wanted neither beside the video nor in a hidden window.
        Preloader?.Active = false;
    }

    private void Prepare(float delay)
    {
        // With another status a video is already held or on its way.
        if (Status == InGameVideoViewStatus.NoAdAvailable && !isPreparing)
            StartWaitline(FetchAndOpen(delay));
    }

    private IEnumerator<Wait> FetchAndOpen(float delay)
    {
        isPreparing = true;
        if (delay > 0)
            yield return Wait.UnscaledSeconds(delay);
        // The source is looked up anew on each round, so one that the service adds later is found.
        while (AdSource is null)
            yield return Wait.UnscaledSeconds(SourcePollSeconds);

        Status = InGameVideoViewStatus.WaitingForAdAvailable;
        // Checkout can still give null when a video is ready, because the source lends out one at
        // a time. The loop then tries again every quarter of a second.
        while (
            !AdSource.IsAdAvailable
            || (adContent = AdSource.CheckoutAdContentToShowInternal(Placement.ToString())) is null
        )
            yield return Wait.UnscaledSeconds(AdPollSeconds);

        (Status, isPreparing, VideoPlayer.Node.Active) = (InGameVideoViewStatus.PreparingVideoPlayer, false, true);
        // The player's node had to be made active first: SetVisible(false) switches it off, and
        // the player hears its events only while enabled.
        VideoPlayer.OpenUrl(adContent.VideoFile?.Path ?? "");
    }

    private void OnPlayerPrepared(AdVideoPlayer player)
    {
        // A video that was closed in the meantime must not bring the window back to Ready.
        if (Status != InGameVideoViewStatus.PreparingVideoPlayer)
            return;

        // Set before Play, which starts only from Ready and would otherwise just note the request
        // again.
        Status = InGameVideoViewStatus.Ready;
        if (isPlayInvoked)
            Play();
        TaskExtensions.PostToOnRendoThread(AdReady, this);
    }

    private void OnPlayerError(AdVideoPlayer player, string message)
    {
        if (adContent is null)
            return;

        // Set before tracking, as its name is sent as the outcome. Close must follow before
        // Prepare, which starts only from NoAdAvailable.
        Status = InGameVideoViewStatus.Failed;
        PromoService.Tracker.TrackAdShow(Constants.WindowShowEvent, Status.ToString(), adContent.AdData);
        Close();
        Prepare(SecondsBeforeNextAd);
    }

    private void OpenStore()
    {
        if (adContent is null)
            return;

        // Kept for the result that Close builds, so the click is reported with the closing.
        isClicked = true;
        PromoService.Tracker.TrackClickAndOpenStore(
            adContent.AdData,
            adContent.Placement,
            CrossPromoSettings.Instance.Version
        );
        TaskExtensions.PostToOnRendoThread(AdClicked, this);
        // Only hides the window. The content stays checked out until Close gives it its result.
        if (Look.XPromoInGameCloseOnClick)
            SetVisible(false);
    }

    private void Close()
    {
        (isPlayInvoked, Status) = (false, InGameVideoViewStatus.NoAdAvailable);
        // Without a content there is nothing to report, so closing twice gives one result and one
        // AdClosed.
        if (adContent is not { } content)
            return;

        // Read before the player is stopped further down, while its position still belongs to this
        // showing.
        var isWatched = VideoPlayer.IsWatched || VideoPlayer.Progress > WatchedProgress;
        var result = new AdImpressionResult(AdImpressionStatus.Ok, content.Placement)
        {
            IsWatched = isWatched,
            IsClicked = isClicked,
        };
        (adContent, isClicked) = (null, false);
        VideoPlayer.Stop();
        SetVisible(false);
        // Called after the window has let go of the content, since this disposes it and runs the
        // source's listeners, who may call back into the window.
        content.SetImpressionResult(result);
        TaskExtensions.PostToOnRendoThread(AdClosed, this, result);
    }
}
