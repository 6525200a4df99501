/*
 * Runs the cross-promotion interstitial through its videos, end cards and playable pages, and
 * checks how each ends and what is reported. Most tests go through Show, which lists one
 * promotion, connects the service and puts the ad up; they then press buttons by name and read the
 * outcome from Closed and Tracker.Calls. Page tests first mount a ScriptedPage, which leaves it to
 * the test when the page finishes loading and what it says. The mount has to come before the show,
 * as the page must be there when the ad asks for it.
 */
using Ductlander.Content;

namespace Ductlander.Ads.CrossPromo.Tests;

public sealed class InterstitialViewTests : CrossPromoTest
{
    /// <summary>
    /// Expected as the first tracked call once the ad has been seen; a page that is still loading
    /// has tracked nothing yet.
    /// </summary>
    private const string Impression = "impression a Interstitial 7";

    /// <summary>
    /// Searches the scene on every read, and Single throws unless exactly one page exists. Keep the
    /// result in a local if it is needed after the page has closed.
    /// </summary>
    private ScriptedPage Page => Host.Scene.FindAll<ScriptedPage>().Single();

    [Fact]
    public void A_video_plays_to_its_end_card_and_the_close_reports_it_as_watched()
    {
        var view = Show("mp4 jpg")!;
        Host.WaitFor(() => view.VideoPlayer.IsPlaying);
        Assert.Equal(["Creative", "Play", "Store"], Host.Pointer.PressableNames().Order());

        PlayUntil(() => view.BannerImage.Node.Active);
        // The end card does not offer Close at once, so five more seconds pass before the buttons
        // are compared.
        Host.Run(5);
        Assert.Equal((90, 160), (view.BannerImage.Texture!.Width, view.BannerImage.Texture.Height));
        Assert.Equal(["Close", "Creative"], Host.Pointer.PressableNames().Order());
        Press("Close");

        // Comparing the whole list also proves that the close was reported just once.
        Assert.Equal([new(AdImpressionStatus.Ok, "Interstitial") { IsWatched = true }], Closed);
        Assert.Equal([Impression, "XPROMO_INTER_SHOW video_shown True"], Tracker.Calls);
        Assert.True(view.IsDestroyed);
    }

    [Theory]
    [InlineData("mp4", "Close", 2)]
    [InlineData("mp4 jpg", "Skip", 4)]
    public void Even_a_video_that_cannot_be_played_gets_its_way_out_on_time(
        string creatives,
        string button,
        float seconds
    )
    {
        // The download succeeds with status 200 but the bytes are no video, so playback can never
        // reach an end and the way out must come from elapsed time: Close after 2 seconds without
        // an end card, Skip after 4 with one.
        Media["/a.mp4"] = new(200, "not a video");
        Show(creatives);

        // RunUntil returns the seconds that passed. Waiting for either button lets the next
        // assertion tell which of them came.
        Assert.Equal(
            seconds,
            Host.RunUntil(() => Host.Pointer.CanClick("Close") || Host.Pointer.CanClick("Skip")),
            tolerance: 0.1f
        );
        Assert.True(Host.Pointer.CanClick(button));
    }

    /// <summary>
    /// The cases sit on both sides of the limit: in a clip of 20 frames, 16 / 20 = 0.8 counts as
    /// watched and 15 / 20 = 0.75 does not.
    /// </summary>
    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    public void Four_fifths_of_a_video_count_as_watched(int frames, bool isWatched)
    {
        var view = Show("mp4")!;
        // The small time step keeps the wait from jumping over the exact frame, which the equality
        // would then miss.
        Host.WaitFor(() => view.VideoPlayer.Player.Frame == frames, frameSeconds: 0.01f);

        // Tearing the view down without a button press must still give one result, with IsWatched
        // taken from the position reached.
        view.Node.DestroyImmediately();
        Host.Step();

        Assert.Equal(isWatched, Assert.Single(Closed).IsWatched);
    }

    /// <summary>
    /// Looping keeps the video from ending by itself, so the click alone moves the view on. If the
    /// click does not close the ad, Close has to be pressed, and the click must still be remembered
    /// in the final result.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_opens_the_store_and_then_closes_or_goes_on(bool closesOnClick)
    {
        (Look.XPromoInterstitialCloseOnCLick, Look.XPromoInterstitialIsVideoLooped) = (closesOnClick, true);
        Show("mp4 jpg");

        Press("Store");
        Assert.Equal(closesOnClick, Closed.Count == 1);
        if (!closesOnClick)
            Press("Close");

        Assert.True(Assert.Single(Closed).IsClicked);
        Assert.Single(Tracker.Calls, "click a");
    }

    [Theory]
    [InlineData("html jpg", true)]
    [InlineData("html", false)]
    public void Without_a_browser_a_playable_gives_way_to_the_end_card_or_closes(string creatives, bool hasEndCard)
    {
        // No page is mounted here, so the playable cannot be displayed. Exactly one of two
        // outcomes must follow: an end card that can be closed, or a closed ad.
        Show(creatives);
        Host.Step(2);

        Assert.Equal((hasEndCard, !hasEndCard), (Host.Pointer.CanClick("Close"), Closed.Count == 1));
    }

    [Fact]
    public void A_playable_whose_file_has_gone_closes_at_once()
    {
        UseScriptedPage();
        List([Promotion("a", "html")]);
        Connect();
        // The ad must count as available before its files are deleted; otherwise the test would
        // only show that nothing had been downloaded.
        PlayUntil(() => Service.IsAdAvailable(AdType.Interstitial));
        Directory.Delete(Path.Combine(CacheFolder, "data"), recursive: true);

        Assert.Null(ShowNext());
        Assert.Single(Closed);
    }

    [Fact]
    public void A_promotion_with_no_creative_that_the_view_shows_closes_at_once()
    {
        var view = Scenode.Instantiate(CrossPromoTemplets.Interstitial());
        var content = new InterstitialAdContent(new InterstitialAdData(), null, null, null);
        // Added before ShowAd because the close is reported during that call, with no frame in
        // between.
        content.AddImpressionCallback(Closed.Add);
        List();
        Connect();

        view.ShowAd(content);

        Assert.Single(Closed);
    }

    [Fact]
    public void A_page_shows_once_it_has_loaded_and_can_open_the_store_and_close_itself()
    {
        UseScriptedPage();
        // With closing on click switched off, "open" leaves the ad up and it takes "close" to end
        // it.
        Look.XPromoInterstitialCloseOnCLick = false;
        Show("html");
        var page = Page;
        Assert.StartsWith($"file://{CacheFolder}", page.Url);
        // At this point the page has been given its address but has not finished, so it stays
        // hidden and the impression is not counted.
        Assert.Equal((false, 0), (page.IsShown, Tracker.Calls.Count));

        page.Finish(200);
        Assert.True(page.IsShown);
        page.Say("open");
        page.Say("close");
        Host.Step();

        Assert.Equal([Impression, "click a", "XPROMO_INTER_SHOW video_shown False"], Tracker.Calls);
        Assert.True(page.IsDestroyed);
    }

    [Fact]
    public void A_page_that_finishes_with_an_error_status_gives_way_to_the_end_card()
    {
        UseScriptedPage();
        Show("html jpg");

        // The page does finish loading, but status 404 counts as a failure, so the end card takes
        // its place.
        Page.Finish(404);
        Host.Step();

        Assert.True(Host.Pointer.CanClick("Close"));
    }

    private static void UseScriptedPage() =>
        Resources.Mount(
            new ResourceTable { { Constants.WebViewPath, () => new Scenode("Page").Add(new ScriptedPage()) } }
        );

    /// <summary>
    /// Takes file extensions separated by spaces: "mp4 jpg" for promotion "a" includes the video
    /// served as /a.mp4. The result is null if the ad closes at once instead of staying up.
    /// </summary>
    private InterstitialViewController? Show(string creatives)
    {
        List([Promotion("a", creatives)]);
        Connect();
        return ShowNext();
    }

    /// <summary>
    /// Keeps the address it is given and raises the web view's events on the test's command. Fades
    /// are ignored and their callbacks run inside the call, so showing and hiding take no time.
    /// </summary>
    private sealed class ScriptedPage : WebView
    {
        public string? Url { get; private set; }
        public bool IsShown { get; private set; }

        /// <summary>
        /// Needs a preceding Load, which sets the address that is reported back.
        /// </summary>
        public void Finish(int status) => RaisePageFinished(status, Url!);

        public void Say(string path) =>
            RaiseMessage(new($"page://{path}", "page", path, new Dictionary<string, string>()));

        public override void Load(string url) => Url = url;

        public override void Stop() { }

        public override void CleanCache() { }

        public override void Show(float fadeSeconds, Action? onShown)
        {
            IsShown = true;
            onShown?.Invoke();
        }

        public override void Hide(float fadeSeconds, Action? onHidden)
        {
            IsShown = false;
            onHidden?.Invoke();
        }
    }
}
