/*
 * Checks the screen that follows a won level: its stars and counter, the offers on its buttons,
 * and the moment it gives way to the chest. The tests reach it through the session, press one of
 * its buttons and compare the payments, which the constructor gathers from the currency event.
 * Where a test owns all skins first, no chest follows and the game goes straight to the menu.
 */
using Ductlander.Framework;
using Ductlander.UiKit;

namespace Ductlander.Game.Tests;

public sealed class WinScreenTests : IDisposable
{
    private readonly GameSession game = new();
    private readonly List<int> payments = [];

    /// <summary>
    /// Stores the change and not the balance, so a payment made in two parts shows as two entries.
    /// </summary>
    public WinScreenTests() =>
        game.Hub.GameEventService.CurrencyEvents.SoftCurrencyChanged += (now, old) => payments.Add(now - old);

    /// <summary>
    /// Looked up anew at each use, so a test that wins twice does not hold on to the first win's
    /// screen.
    /// </summary>
    private ResultWinScreen Screen => game.The<ResultWinScreen>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_stars_fill_to_their_notes_while_the_reward_counts_up_and_so_again_the_next_time()
    {
        game.Own(_ => true);
        // The second round shows that the stars and the counter start from zero again and do not
        // keep what the first round left.
        for (var level = 1; level <= 2; level++)
        {
            game.ReachWinScreen();
            var stars = Screen.StarsResultController.Stars;
            Assert.Equal("0", Screen.RewardCounterLabels[0].Text);
            Assert.All(stars, star => Assert.Equal(Vector3.Zero, star.StarActive.LocalScale));

            // RunUntil gives the seconds that passed, so the second time counts from the first:
            // the first star sounds after about 0.65 seconds and the third about 0.3 later, near
            // 0.95.
            Assert.Equal(0.65f, game.Host.RunUntil(() => game.Hears("star_01")), 0.04f);
            Assert.Equal(0.3f, game.Host.RunUntil(() => game.Hears("star_03")), 0.04f);
            Assert.All(stars, star => Assert.Equal(Vector3.One, star.StarActive.LocalScale));
            Assert.Equal(
                ("45", true),
                (
                    Screen.RewardCounterLabels[0].Text,
                    Screen.ConfettiVfx.ParticleCount > 0 || Screen.ConfettiVfx.IsPlaying
                )
            );
            Assert.Contains("+75", Screen.ResultButtonsController.Texts());

            game.Click("ResultWin/NoThanks");
            game.WaitForScreen(UiScreenType.Main);
        }
        Assert.Equal([45, 45], payments);
    }

    /// <summary>
    /// Fractions of the extra are cut off. 75.9 pays 45 + 75 = 120, and 0.9 comes to no ticket, so
    /// no video is offered and only Continue is left. A free extra needs no video and leaves no way
    /// to decline: 45 + 10 = 55.
    /// </summary>
    [Theory]
    [InlineData(RewardedVideoShowingAdsState.Rewarded, 75, "NoThanks Video", "NoThanks", 45)]
    [InlineData(RewardedVideoShowingAdsState.Rewarded, 75.9f, "NoThanks Video", "Video", 120)]
    [InlineData(RewardedVideoShowingAdsState.FreeReward, 10, "Free", "Free", 55)]
    [InlineData(RewardedVideoShowingAdsState.None, 75, "Continue", "Continue", 45)]
    [InlineData(RewardedVideoShowingAdsState.Rewarded, 0.9f, "Continue", "Continue", 45)]
    public void The_placement_decides_the_offer_and_all_is_paid_at_once(
        RewardedVideoShowingAdsState plan,
        float extra,
        string buttons,
        string pressed,
        int paid
    )
    {
        // The plan has to be in place before the win screen opens, as its buttons are chosen from
        // it.
        var settings = game.VideoPlans.rewardSoftCurrencyRewardSetting;
        (settings.RewardedLoop, settings.RewardValue) = ([plan], extra);
        game.ReachWinScreen();
        game.Run(2);
        Assert.Equal(buttons, string.Join(' ', game.Host.Pointer.PressableNames().Order()));

        game.Click(pressed);
        game.WaitForScreen(UiScreenType.SingleChest);

        Assert.Equal([paid], payments);
        // The free extra is reported as a reward too, though no video played.
        Assert.Equal(paid > 45 ? ["result_soft_currency tickets"] : [], game.VideoRewards);
        Assert.Null(game.Hub.LevelService.ActiveRuntimeLevel);
    }

    [Theory]
    [InlineData("ResultWin/NoThanks", "45")]
    [InlineData("ResultWin/Video", "120")]
    public void The_screen_stays_until_the_paid_tickets_have_landed_on_its_counter(string pressed, string balance)
    {
        game.ReachWinScreen();
        var counter = Screen.SoftCurrencyCounter;
        // The -1 means that the screen has not begun to hide yet. A count of tickets can't be
        // negative, so the loop below can wait for zero or more.
        var (flew, atTheEnd) = (false, ("", -1));
        EventDispatcher.Subscribe<UiBaseItemHideStarted<UiScreenType.ScreenDefinition>>(hiding =>
        {
            if (hiding.Definition == UiScreenType.ResultWin)
                atTheEnd = (counter.MoneyLabel.Text, counter.TicketsInTheAir());
        });

        if (pressed.EndsWith("Video"))
            game.WatchVideo(pressed);
        else
            game.Click(pressed);
        // The first half notes in each frame whether tickets are in the air, and stays true once
        // they were. The loop ends only when they have flown and the screen has begun to hide.
        game.Host.RunUntil(() => (flew |= counter.TicketsInTheAir() > 0) && atTheEnd.Item2 >= 0);

        Assert.True(flew);
        Assert.Equal((balance, 0), atTheEnd);
        game.WaitForScreen(UiScreenType.SingleChest);
    }

    [Fact]
    public void A_video_that_is_closed_early_goes_on_without_the_extra()
    {
        game.ReachWinScreen();
        game.AbandonVideo("ResultWin/Video");
        game.WaitForScreen(UiScreenType.SingleChest);

        Assert.Equal([45], payments);
    }

    [Fact]
    public void A_video_that_answers_after_continue_neither_pays_nor_skips_a_level()
    {
        game.Own(_ => true);
        game.ReachWinScreen();

        game.StartVideo("ResultWin/Video");
        // Presses the button while the video is still playing, which an ordinary click could not
        // do.
        Screen.ResultButtonsController.GetSoftCurrencyButton.SkipButton!.PressRegardless();
        game.WaitOutVideo();
        game.Run(4);

        Assert.Equal([45], payments);
        // Level 2 and not 3: the late answer must not finish the win a second time.
        Assert.Equal((UiScreenType.Main, 2), (game.Screen, game.LevelNumber));
        Assert.Empty(game.VideoRewards);
    }

    [Fact]
    public void A_dropped_star_reaches_its_target_half_way_and_is_gone_at_the_end()
    {
        game.ReachWinScreen();
        game.Run(2);
        var row = Screen.StarsResultController;
        // The last child of the star's parent is the copy that falls, while the star itself stays
        // in its place.
        var copy = row.Stars[0].StarActive.Parent!.Children[^1];
        var drops = 0;

        row.DropStars(0, 2, () => drops++);
        // Six frames in, the copy should be at the row, to within one unit.
        game.Host.Step(6);
        Assert.True(copy.Active);
        Assert.Equal(0, Vector3.Distance(row.Node.Position, copy.Position), 1f);

        game.Run(0.3f);
        Assert.Equal((false, 2, true), (copy.Active, drops, game.Hears("star_mini_02")));
        // The same count of 2 was accepted from 0 above, so the limit takes in the first argument:
        // 2 + 2 = 4, the number that Show refuses as well.
        Assert.Throws<ArgumentOutOfRangeException>("starsCount", () => row.DropStars(2, 2, null));
        Assert.Throws<ArgumentOutOfRangeException>("starsCount", () => row.Show(4));
    }
}
