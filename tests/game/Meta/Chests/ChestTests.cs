/*
 * Covers the chest after a level and the room of nine chests: which skin comes next, when it is
 * granted, and what is saved if the game closes midway. The tests drive real screens through
 * GameSession, with Restart standing for closing and reopening the game, and read back the worn
 * skin, level number, tickets and saved indices. A chest counts as decided once it is opened or
 * declined, and the level number moves on only after that.
 */
using Ductlander.Framework;
using Ductlander.UiKit;

namespace Ductlander.Game.Tests;

public sealed class ChestTests
{
    [Fact]
    public void The_chest_alternates_the_kinds_for_as_long_as_both_have_skins_left()
    {
        using var game = new GameSession();
        Assert.Equal(["Hero_Savage", "Hose_Blue", "Hero_Kratos"], [Next(), Next(), Next()]);

        // With all hero skins owned the alternation has to stop, and the hoses carry on after the
        // blue one already given.
        game.Own(skin => skin.ItemType == InventoryItemType.Hero);
        game.Restart();
        Assert.Equal(["Hose_Orange", "Hose_Purple"], [Next(), Next()]);

        game.Own(_ => true);
        Assert.Equal("nothing", Next());

        // Asking for the reward also moves the sequence on, as three calls in a row give three
        // different skins. A null item is written as "nothing".
        string Next() => game.Hub.Chests.SingleChest.GetRewardItem()?.GetRewardName() ?? "nothing";
    }

    [Fact]
    public void The_best_of_nine_chests_moves_with_its_saved_index_and_stays_in_the_room()
    {
        using var game = new GameSession();
        var room = game.Hub.Chests.NineChests;

        Stowbox.SetInt("best_prize_index", 10);
        Assert.Equal(5, room.BestPrizeOpenIndex());

        AbTestData.Current.bestPrizeOpenIndices = [0, 12];
        Assert.Equal("Hero_Savage", room.GetBestPrize()!.GetRewardName());
        // The configured 12 lies outside a room of nine, whose indices run from 0 to 8, so the
        // answer is held at 8.
        Assert.Equal(8, room.BestPrizeOpenIndex());
    }

    [Theory]
    [InlineData(1, "Free", new string[0])]
    [InlineData(3, "Video", new[] { "single_chest Hero_Savage" })]
    public void An_opened_chest_gives_its_skin_at_once_shows_it_and_leads_to_the_gallery(
        int level,
        string button,
        string[] reported
    )
    {
        using var game = new GameSession(level);
        game.ReachChest();

        if (button == "Video")
        {
            // Leaving the video early must not grant the skin, and the button has to work again
            // for the full viewing that follows.
            game.AbandonVideo("SingleChest/Video");
            Assert.Equal(HeroSkinType.Hero, game.Hub.SkinsService.Hero);
            game.WatchVideo("SingleChest/Video");
        }
        else
        {
            game.Click("SingleChest/Free");
        }
        // The skin is worn before the unlock popup appears, so closing the game during the
        // animation cannot lose it.
        Assert.Equal(HeroSkinType.Savage, game.Hub.SkinsService.Hero);
        Assert.All(["chest_open", "chest_big_open", "confetti_drop"], sound => Assert.True(game.Hears(sound), sound));
        // While the chest opens nothing can be pressed, which rules out a second claim.
        Assert.Empty(game.Host.Pointer.PressableNames());
        // RunUntil returns the seconds it took, so this also checks the length of the opening.
        Assert.Equal(1.2f, game.Host.RunUntil(() => game.Popups is [PopupType.NewItemUnlock]), 0.08f);
        Assert.Equal(level, game.LevelNumber);

        game.Click("NewItemUnlock/Close");
        game.WaitForScreen(UiScreenType.Main);
        Assert.Equal([UiPopupType.Gallery], game.Popups);
        Assert.Equal(level + 1, game.LevelNumber);
        Assert.Equal(reported, game.VideoRewards);
    }

    [Theory]
    [InlineData(1, "on the chest", "Free")]
    [InlineData(3, "while its video plays", "Video")]
    [InlineData(3, "on the chest", "NoThanks")]
    public void A_chest_that_the_game_is_closed_on_is_offered_at_the_next_start_and_only_until_it_is_decided(
        int level,
        string closed,
        string button
    )
    {
        using var game = new GameSession(level);
        game.ReachChest();
        if (closed == "while its video plays")
            game.StartVideo("SingleChest/Video");

        game.Restart();
        // The chest comes back with the level number unchanged, and the 45 tickets are neither
        // lost nor paid again.
        Assert.Equal((UiScreenType.SingleChest, level, 45), (game.Screen, game.LevelNumber, game.Tickets));
        if (button == "Video")
            game.WatchVideo("SingleChest/Video");
        else
            game.Click($"SingleChest/{button}");
        var worn = button == "NoThanks" ? HeroSkinType.Hero : HeroSkinType.Savage;
        if (worn == HeroSkinType.Savage)
            game.Click("NewItemUnlock/Close");
        game.WaitForScreen(UiScreenType.Main);

        game.Restart();
        // After the decision a second restart goes to the menu, and the saved reward index stands
        // at 1 whether the chest was taken or declined.
        Assert.Equal(
            (UiScreenType.Main, level + 1, 45, worn, 1),
            (
                game.Screen,
                game.LevelNumber,
                game.Tickets,
                game.Hub.SkinsService.Hero,
                Stowbox.GetInt("single_chest_reward_index", 0)
            )
        );
    }

    [Fact]
    public void The_next_chest_is_closed_again_and_has_its_buttons()
    {
        using var game = new GameSession();
        game.ReachChest();
        game.Run(2);
        var chest = game.The<GuiSingleChest>();
        // The untouched chest's animator state is remembered here, to be compared by reference
        // once the same screen is shown a second time.
        var closed = chest.Safe.ChestAnimator.CurrentState;
        game.Click("SingleChest/Free");
        game.Click("NewItemUnlock/Close");
        game.Click("Gallery/Close");

        game.ReachChest();
        game.Run(2);

        Assert.Same(closed, chest.Safe.ChestAnimator.CurrentState);
        Assert.Equal((false, 1), (chest.GiftOpenConfetti.Active, chest.ButtonsRootCanvasGroup.Alpha));
        game.Click("SingleChest/Free");
        Assert.Equal(HoseSkinType.Blue, game.Hub.SkinsService.Hose);
    }

    [Fact]
    public void A_declined_chest_gives_nothing_even_if_its_video_answers_afterwards()
    {
        using var game = new GameSession(level: 5);
        game.ReachChest();

        game.StartVideo("SingleChest/Video");
        // Declined twice while the video is still playing. Level 6 at the end shows that the level
        // moved on by one only, and the late answer must not grant the skin.
        var decline = game.The<GuiSingleChest>().RewardButton.SkipButton!;
        decline.PressRegardless();
        decline.PressRegardless();
        game.WaitOutVideo();
        game.Run(3);

        Assert.Equal(
            (UiScreenType.Main, 6, HeroSkinType.Hero),
            (game.Screen, game.LevelNumber, game.Hub.SkinsService.Hero)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void There_is_no_chest_when_none_is_planned_or_every_skin_is_owned(bool isPlanned)
    {
        using var game = new GameSession();
        // One argument drives both cases: true owns every skin and leaves the plan alone, while
        // false owns none and sets the plan to None.
        game.Own(_ => isPlanned);
        if (!isPlanned)
            game.VideoPlans.singleChestSettings.RewardedMain = [RewardedVideoShowingAdsState.None];

        game.ReachWinScreen();
        game.Click("ResultWin/NoThanks");
        game.WaitForScreen(UiScreenType.Main);

        // The level still moves on to 2, but the reward index stays 0 because no chest was
        // offered.
        Assert.Equal((2, 0), (game.LevelNumber, Stowbox.GetInt("single_chest_reward_index", 0)));
        Assert.Empty(game.Popups);
    }
}
