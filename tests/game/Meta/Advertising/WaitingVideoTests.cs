/*
 * Checks what becomes of a video button that was pressed while no video was available. The
 * constructor makes videos unavailable, the tests press such buttons and then either stay or
 * leave, and SetVideosReady(true) delivers the video. ExpectNoVideo does this last step for the
 * cases where the wait should have ended.
 */
using Ductlander.UiKit;

namespace Ductlander.Game.Tests;

/// <summary>
/// A video button that finds no video waits for one. It must not go on waiting once its screen has gone.
/// </summary>
public sealed class WaitingVideoTests : IDisposable
{
    private readonly GameSession game = new(level: 5);

    public WaitingVideoTests()
    {
        // Without its free spin the roulette offers the video button that the popup test clicks.
        game.Hub.RouletteService.SetFreeSpinUnavailable();
        game.Hub.GalleryService.ResetNewItems();
        game.SetVideosReady(false);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_that_arrives_while_its_screen_is_up_starts_by_itself()
    {
        game.Click("Main/Gallery");
        game.Click("Gallery/Video");
        game.Run(2);

        game.SetVideosReady(true);
        game.Run(4);

        // No button is pressed after the video arrives, so the reward must come from the earlier
        // press.
        Assert.Equal(150, game.Tickets);
    }

    [Theory]
    [InlineData("Gallery")]
    [InlineData("Roulette")]
    public void A_popup_stops_waiting_when_it_is_closed(string popup)
    {
        game.Click($"Main/{popup}");
        game.Click($"{popup}/Video");
        game.Click($"{popup}/Close");

        ExpectNoVideo(() => game.Click($"Main/{popup}"));
    }

    [Fact]
    public void The_skip_stops_waiting_when_the_level_is_won_and_so_does_each_screen_after_it()
    {
        // Each video button is pressed and its screen then left, so one pass leaves three possible
        // waits behind: the skip, the win screen and the chest.
        game.Play();
        game.Click("Ingame/Skip");
        game.PlaySolution();
        game.Click("ResultWin/Video");
        game.Click("ResultWin/NoThanks");
        game.Click("RateUs/Close");
        game.Click("SingleChest/Video");
        game.Click("SingleChest/NoThanks");

        ExpectNoVideo(() => game.ReachChest());
    }

    /// <summary>
    /// The counter is attached before videos become ready, so one that starts at that very moment
    /// is counted too. The screen is then shown again, as a stale wait might only resume there.
    /// </summary>
    private void ExpectNoVideo(Action showAgain)
    {
        var videos = 0;
        Framework.Services.AdvertisingManager!.OnAdShow += (_, _) => videos++;
        game.SetVideosReady(true);

        showAgain();
        game.Run(2);

        Assert.Equal(0, videos);
        Assert.All(
            game.Host.Scene.FindAll<SingleRewardedVideoButton>(),
            button => Assert.False(button.AdvertisingLoaderComponent.Active)
        );
    }
}
