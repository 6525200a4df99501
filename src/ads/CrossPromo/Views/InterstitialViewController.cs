/*
 * Plays the creatives of one promotion in order and reports what came of it. ShowAd resets the
 * state, has Prepare start loading what the content holds, and lets ShowNext step the index
 * through the queue. Events from the player, the buttons and the web page then call ShowNext again
 * or Close. A non-null adContent marks a promotion as open: the reports depend on it, and Close
 * clears it before handing over the result and destroying the node.
 */
namespace Ductlander.Ads.CrossPromo;

/// <summary>The forms that a full-screen promotion goes through.</summary>
public enum TypeOfCreative
{
    /// <summary>
    /// Must stay the zero member: Current falls back to it when the index is outside the queue.
    /// </summary>
    None,
    Video,
    PlayableAd,
    Banner,
}

/// <summary>Shows the creatives of one full-screen promotion in turn, and goes with its close.</summary>
public sealed class InterstitialViewController : Scenelet
{
    private const float WatchedProgress = 0.8f;

    private readonly List<TypeOfCreative> queue = [];
    private int currentQueueIndex;
    private InterstitialAdContent? adContent;
    private AdWebView? webView;
    private bool isClicked;
    private bool needSendImpression;

    public event Action? VideoPlayComplete;

    public required AdVideoPlayer VideoPlayer { get; init; }
    public required Button CloseButton { get; init; }
    public required Button SkipButton { get; init; }
    public required Button OpenStoreButton { get; init; }
    public required Button VideoOverlayButton { get; init; }
    public required Button PlayButton { get; init; }
    public required RawImage BannerImage { get; init; }
    public required Image Background { get; init; }
    public required Label WarningText { get; init; }
    public required Label AppNameText { get; init; }
    public required Label AppNameTextShadow { get; init; }

    /// <summary>The order of the creatives. One that a promotion lacks is left out.</summary>
    public TypeOfCreative[] DisplaySequence { get; init; } =
    [TypeOfCreative.Video, TypeOfCreative.PlayableAd, TypeOfCreative.Banner];

    private static ICrossPromoAbTestData Look => CrossPromoService.Instance.AbTestData;

    private static ICrossPromoTracker Tracker => CrossPromoService.Instance.Tracker;

    private TypeOfCreative Current => queue.ElementAtOrDefault(currentQueueIndex);

    public void ShowAd(InterstitialAdContent content)
    {
        (adContent, isClicked, needSendImpression) = (content, false, true);
        AppNameText.Text = AppNameTextShadow.Text = content.AdData.AppName;
        AppNameText.Color = Look.XPromoInterstitialAppNameColor;
        AppNameTextShadow.Color = Look.XPromoInterstitialAppNameShadowColor;
        Background.Color = Look.XPromoInterstitialBackgroundColor;
        WarningText.Node.Active = BannerImage.Node.Active = false;
        ShowControls(videoCaptions: false, closeButton: false);

        queue.Clear();
        queue.AddRange(DisplaySequence.Where(creative => Prepare(creative, content)));
        // ShowNext adds one before it looks, so -1 leads to the first entry. With an empty queue
        // it closes at once, and the result is still reported.
        currentQueueIndex = -1;
        ShowNext(closeAtEnd: true);
    }

    protected override void OnEnable()
    {
        CloseButton.Clicked += OnCloseClicked;
        SkipButton.Clicked += OnSkipClicked;
        OpenStoreButton.Clicked += OpenStore;
        VideoOverlayButton.Clicked += OpenStore;
        PlayButton.Clicked += OpenStore;
        VideoPlayer.VideoPlayStarted += OnVideoStarted;
        VideoPlayer.LoopPointReached += OnVideoEnded;
    }

    protected override void OnDisable()
    {
        CloseButton.Clicked -= OnCloseClicked;
        SkipButton.Clicked -= OnSkipClicked;
        OpenStoreButton.Clicked -= OpenStore;
        VideoOverlayButton.Clicked -= OpenStore;
        PlayButton.Clicked -= OpenStore;
        VideoPlayer.VideoPlayStarted -= OnVideoStarted;
        VideoPlayer.LoopPointReached -= OnVideoEnded;
    }

    protected override void OnDestroy()
    {
        // Covers a node destroyed while its promotion is still open, so that the result is
        // reported then too. After an ordinary close this returns at once.
        Close();
        BannerImage.Texture?.Release();
    }

    private static void Report(string message) => CrossPromoDebug.Log(CrossPromoDebug.Tags.Interstitial, message);

    private static IEnumerator<Wait> RevealAfter(float seconds, Button button)
    {
        // Counts unscaled time, so a game paused by its time scale does not hold the button back.
        // With 1 second and frames of 0.4 it waits three frames; with 0 seconds, none.
        for (var waited = 0f; waited < seconds; waited += Time.UnscaledDeltaTime)
            yield return Wait.Frame;
        button.Node.Active = true;
    }

    /// <summary>Starts loading a creative, and says whether the promotion has it, on disk or not.</summary>
    private bool Prepare(TypeOfCreative creative, InterstitialAdContent content)
    {
        // A creative whose file is missing stays in the queue and is dealt with on its turn:
        // ShowPlayable moves on when there is no page, and ShowPicture hides the image when there
        // is no texture.
        switch (creative)
        {
            case TypeOfCreative.Video when content.VideoFile is { Path: var path }:
                if (File.Exists(path))
                    VideoPlayer.OpenUrl(path);
                return true;
            case TypeOfCreative.PlayableAd when content.PlayableAdFile is { Path: var path }:
                if (File.Exists(path))
                    LoadPage(path);
                return true;
            case TypeOfCreative.Banner when content.ImageFile is { Path: var path }:
                if (File.Exists(path))
                    LoadPicture(path);
                else
                    Report($"End Card file not found by URL: {path}");
                return true;
            default:
                return false;
        }
    }

    private void LoadPicture(string path)
    {
        var picture = Texture.Blank(0, 0);
        BannerImage.Texture = picture.LoadImage(File.ReadAllBytes(path)) ? picture : null;
    }

    private void LoadPage(string path)
    {
        webView = new AdWebView(Node.Require<UiRect>());
        // The handlers go on before loading starts, so that a failure raised during the load is
        // not missed.
        webView.OnClosedWebView += OnPageClosed;
        webView.OnOpenStore += OpenStore;
        webView.OnErrorReceived += OnPageFailed;
        webView.LoadFromFile(path);
    }

    /// <summary>
    /// The flag matters only past the last entry. In a queue of Video and Banner, the step from 0
    /// to 1 shows the banner; the next gives None, which closes the view if the flag is true and
    /// otherwise leaves the banner up.
    /// </summary>
    private void ShowNext(bool closeAtEnd)
    {
        currentQueueIndex++;
        if (Current == TypeOfCreative.Video)
            ShowVideo();
        else if (Current == TypeOfCreative.PlayableAd)
            ShowPlayable();
        else if (Current == TypeOfCreative.Banner)
            ShowPicture();
        else if (closeAtEnd)
            Close();
    }

    private void ShowVideo()
    {
        // Must come before the wait starts, as it stops every waitline.
        ShowControls(videoCaptions: true, closeButton: false);
        // With neither a page nor a picture in the content there is nothing to skip to, so the
        // close button appears instead.
        StartWaitline(
            adContent is { PlayableAdFile: null, ImageFile: null }
                ? RevealAfter(Look.XPromoInterstitialCloseButtonShowDelay, CloseButton)
                : RevealAfter(Look.XPromoInterstitialSkipButtonShowDelay, SkipButton)
        );
        VideoPlayer.Play();
    }

    private void ShowPlayable()
    {
        // Only the page can end this creative, so without one the player would be shut in.
        if (webView is null)
        {
            // Passes true even if the caller gave false: with Video and a missing page, a skip
            // goes from index 0 to 1, then to 2, and closes.
            ShowNext(closeAtEnd: true);
            return;
        }

        ShowControls(videoCaptions: false, closeButton: false);
        webView.Show(SendImpression);
        VideoPlayer.Stop();
    }

    private void ShowPicture()
    {
        ShowControls(videoCaptions: false, closeButton: true);
        BannerImage.Node.Active = BannerImage.Texture is not null;
        VideoPlayer.Stop();
        SendImpression();
    }

    /// <summary>Sets the controls for a creative, and calls off a button that the last one had yet to show.</summary>
    private void ShowControls(bool videoCaptions, bool closeButton)
    {
        StopAllWaitlines();
        PlayButton.Node.Active = OpenStoreButton.Node.Active = videoCaptions;
        AppNameText.Node.Active = AppNameTextShadow.Node.Active = videoCaptions;
        (SkipButton.Node.Active, CloseButton.Node.Active) = (false, closeButton);
    }

    private void LeaveVideo()
    {
        // The captions keep their state and the close button comes on before the step, since a
        // view with nothing left to show stays up and needs a way out.
        ShowControls(videoCaptions: PlayButton.Node.Active, closeButton: true);
        VideoPlayer.Pause();
        ShowNext(closeAtEnd: false);
    }

    private void OnVideoStarted(AdVideoPlayer player) => SendImpression();

    private void OnVideoEnded(AdVideoPlayer player)
    {
        // A looped video neither moves on nor raises VideoPlayComplete by itself; a button has to
        // end it.
        if (Look.XPromoInterstitialIsVideoLooped)
            return;

        LeaveVideo();
        VideoPlayComplete?.Invoke();
    }

    private void OnSkipClicked()
    {
        Report("SkipButton Pressed");
        LeaveVideo();
    }

    private void OnCloseClicked()
    {
        Report("CloseButton Pressed");
        Close();
    }

    private void OnPageClosed()
    {
        // The next creative is set up before the page hides. If this step closed the view, webView
        // is already null and the hide is skipped.
        ShowNext(closeAtEnd: true);
        webView?.Hide(webView.Destroy);
    }

    private void OnPageFailed()
    {
        // Cleared first, so a page that fails behind the video is passed over when its turn comes.
        webView = null;

        // A click on the last page may have moved the queue past its end while that page stayed up.
        if (
            Current == TypeOfCreative.PlayableAd
            || (Current == TypeOfCreative.None && queue is [.., TypeOfCreative.PlayableAd])
        )
            ShowNext(closeAtEnd: true);
    }

    private void SendImpression()
    {
        // Lets one impression through per ShowAd, so a video followed by a picture counts once.
        if (!needSendImpression || adContent is null)
            return;

        needSendImpression = false;
        Tracker.TrackImpression(adContent.AdData, adContent.Placement, CrossPromoSettings.Instance.Version);
    }

    private void OpenStore()
    {
        if (adContent is null)
            return;

        isClicked = true;
        Tracker.TrackClickAndOpenStore(adContent.AdData, adContent.Placement, CrossPromoSettings.Instance.Version);
        if (Look.XPromoInterstitialCloseOnCLick)
            Close();
        else
            ShowNext(closeAtEnd: false);
    }

    private void Close()
    {
        if (adContent is not { } content)
            return;

        // Read before Stop, so that the answer does not hang on what stopping does to the
        // progress. A video left at 0.85 counts as watched.
        var isWatched = VideoPlayer.IsWatched || VideoPlayer.Progress >= WatchedProgress;
        // An empty queue makes Current None, so a late page failure starts nothing.
        queue.Clear();
        VideoPlayer.Stop();
        webView?.Destroy();
        (adContent, webView) = (null, null);

        content.SetImpressionResult(
            new(AdImpressionStatus.Ok, content.Placement) { IsWatched = isWatched, IsClicked = isClicked }
        );
        Tracker.TrackAdShow(
            Constants.InterstitialShowEvent,
            Constants.VideoShown,
            content.AdData,
            isWatched.ToString()
        );
        Node.Destroy();
    }
}
