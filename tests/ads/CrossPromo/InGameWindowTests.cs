/*
 * Checks the promotion window that plays videos inside a menu: its look, when it stays hidden, and
 * what it reports. Open lists the promotions, connects and waits for a loaded video before it
 * builds the menu, so a window that stays hidden does so for its placement or level and not for
 * lack of an ad. Values in Look are set before Open.
 */
using Ductlander.Content;

namespace Ductlander.Ads.CrossPromo.Tests;

public sealed class InGameWindowTests : CrossPromoTest
{
    [Fact]
    public void The_window_plays_a_video_in_the_look_of_the_record_and_reports_when_it_goes()
    {
        (Look.XPromoInGameSize, Look.XPromoInGamePosition) = (new(300, 500), new(-200, 100));
        var window = Open(Placement.MainMenu, Promotion("a", "mp4"));
        PlayUntil(() => window.VideoPlayer.IsWatched);
        Assert.Equal(("OUR OTHER GAMES", "a"), (window.Title.Text, window.AppNameText.Text));
        // The screen is 1080 by 1920, with its centre at (540, 960). The offset moves the window's
        // centre to (340, 1060), and taking off half the size, 150 and 250, gives the corner (190,
        // 810).
        Assert.Equal(new Rect(190, 810, 300, 500), window.View.ScreenArea);

        Press("Play");
        // Hiding the window ends the showing, which is when the watched and clicked flags are
        // reported together.
        window.Node.Active = false;
        Host.Step();

        Assert.Equal(["impression a MainMenu 7", "XPROMO_WINDOW_SHOW video_shown", "click a"], Tracker.Calls);
        Assert.Equal([new(AdImpressionStatus.Ok, "MainMenu") { IsWatched = true, IsClicked = true }], Closed);

        PlayUntil(() => Service.IsAdAvailable(AdType.InGameVideo));
        window.Node.Active = true;
        PlayUntil(() => window.VideoPlayer.IsPlaying);
    }

    /// <summary>
    /// The second row is hidden although its value contains MainMenu. The third has the right
    /// placement and is held back by the start level alone.
    /// </summary>
    [Theory]
    [InlineData(Placement.StartLevel, 1)]
    [InlineData(Placement.MainMenu | Placement.InGame, 1)]
    [InlineData(Placement.MainMenu, 2)]
    public void It_stays_hidden_on_another_screen_or_before_its_level(Placement placement, int startLevel)
    {
        Look.XPromoInGameStartLevel = startLevel;

        Open(placement, Promotion("a", "mp4"));
        Host.Run(1);

        Assert.Empty(Host.Pointer.PressableNames());
        Assert.True(Service.IsAdAvailable(AdType.InGameVideo));
    }

    [Fact]
    public void A_video_that_fails_is_reported_and_the_next_one_is_made_ready()
    {
        // The download itself succeeds, so the failure comes only when the file is used as a
        // video.
        Media["/bad.mp4"] = new(200, "not a video");

        var window = Open(Placement.MainMenu, Promotion("bad", "mp4"), Promotion("good", "mp4"));
        PlayUntil(() => window.IsReady);
        window.Play();

        Assert.Equal(["XPROMO_WINDOW_SHOW Failed", "impression good MainMenu 7"], Tracker.Calls.Take(2));
    }

    [Fact]
    public void Its_source_refuses_to_be_shown_directly_and_is_not_left_busy()
    {
        Open(Placement.InGame, Promotion("a", "mp4"));

        Assert.Throws<InvalidOperationException>(() => Service.ShowAd(AdType.InGameVideo));

        // The exception must not leave the source marked as showing.
        Assert.False(Service.GetAdSource(AdType.InGameVideo)!.IsShowing);
    }

    private InGameVideoViewController Open(Placement placement, params PromotionModel[] promotions)
    {
        List(windows: promotions);
        Connect();
        PlayUntil(() => Service.IsAdAvailable(AdType.InGameVideo));
        return Scenode
            .Instantiate(UiNodes.NewOverlay("Menu", 0).AddPromoWindow(placement, Theme.Square(0)).Node.Parent!)
            .RequireInChildren<InGameVideoViewController>();
    }
}
