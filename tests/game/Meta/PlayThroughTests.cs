/*
 * Plays the game through its own menus as a new player does, once online and once offline, and
 * checks what the player ends up with. Both tests drive one GameSession by clicking named buttons,
 * and share helpers for a win, a loss, declined rewards, a free spin and a video that cannot be
 * had. Each helper expects a certain screen when it is called, so the order of the steps matters:
 * the screens after a win must be clicked away before the next level can be played. Popups are
 * logged from the constructor on, and the online test checks that log.
 */
using Ductlander.Framework;
using Ductlander.UiKit;

namespace Ductlander.Game.Tests;

/// <summary>A new player's first sitting, from the first menu on, with nothing but the pointer.</summary>
public sealed class PlayThroughTests : IDisposable
{
    private const int Levels = 12;

    private readonly GameSession game = new();
    private readonly List<string> popupsSeen = [];

    /// <summary>
    /// The level number is read when a popup starts to show, so "3 RateUs" means that it came
    /// before the win of level 3 moved the player on to level 4.
    /// </summary>
    public PlayThroughTests() =>
        EventDispatcher.Subscribe<UiBaseItemShowStarted<UiPopupType.PopupDefinition>>(shown =>
            popupsSeen.Add($"{game.LevelNumber} {shown.Definition}")
        );

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dozen_levels_with_every_kind_of_reward_are_all_there_after_a_restart()
    {
        WinAndTakeFreeChest();
        Assert.Equal((2, 45, HeroSkinType.Savage), (game.LevelNumber, game.Tickets, game.Hub.SkinsService.Hero));
        LoseSecondLevel();
        WinAndTakeFreeChest();
        // The roulette unlocks at level 4, and two wins have only led to level 3.
        Assert.False(game.Host.Pointer.CanClick("Main/Roulette"));

        game.WinLevel();
        game.WatchVideo("ResultWin/Video");
        game.Click("RateUs/Close");
        game.WatchVideo("SingleChest/Video");
        game.Click("NewItemUnlock/Close");
        // Two plain wins gave 90 tickets, and the third gave 45 and the video's 75, so 90 + 120 =
        // 210.
        Assert.Equal((4, 210), (game.LevelNumber, game.Tickets));

        game.Click("HoseTab");
        game.Click("OpenNew");
        game.Click("NewItemUnlock/Close");
        // The newest item is the last in the inventory, so this is the skin just bought. It cost
        // 180 of the 210 tickets, which leaves the 30 checked below.
        var bought = game.Hub.InventoryService.GetAllItems()[^1].AsHoseSkin();
        game.Click("Gallery/Close");
        Assert.Equal(30, game.Tickets);
        Assert.Contains(
            game.LevelRoot.GetAllInChildren<HoseMesh>(),
            hose => hose.SharedMaterial?.Name == game.Hub.AssetServices.Hose.LoadSkinMaterial(bought).Name
        );
        SpinForFree();

        game.Play();
        game.WatchVideo("Ingame/Skip");
        DeclineAllAfterWin();
        Assert.Equal(5, game.LevelNumber);

        // Twelve hours bring the free spin back, so the roulette opens by itself on the return
        // from level 5. That is the "6 Roulette" in the log.
        game.Minimise(TimeSpan.FromHours(12));
        game.WinLevel();
        DeclineAllAfterWin();
        SpinForFree();

        while (game.LevelNumber <= Levels)
        {
            game.WinLevel();
            DeclineAllAfterWin();
        }
        Assert.Equal(["3 RateUs", "4 Roulette", "6 Roulette"], popupsSeen.Where(seen => seen.Contains(" R")));
        // Twelve levels that were won or skipped and the one loss make 13 reports.
        Assert.Equal(Levels + 1, game.Reported("level_finish", "status").Length);

        game.Click("Main/Settings");
        game.Click("Settings/Music");
        game.Click("Settings/Vibration");
        game.Click("Settings/Close");
        var (progress, refreshAt) = (Progress(), NextRefresh());
        game.Restart(after: TimeSpan.FromHours(1));
        Assert.Equal((progress, refreshAt), (Progress(), NextRefresh()));
        Assert.Contains("music False sound True vibration False", progress);
    }

    [Fact]
    public void Offline_every_video_says_so_and_there_is_always_a_way_on()
    {
        game.SetOnline(false);
        WinAndTakeFreeChest();
        LoseSecondLevel();
        WinAndTakeFreeChest();

        while (game.LevelNumber <= Levels)
        {
            game.Play();
            FailToWatch("Ingame/Skip");
            game.PlaySolution();
            FailToWatch("ResultWin/Video");
            game.Click("ResultWin/NoThanks");
            // The level number moves on only after the chest, so it is still 3 here, on the way
            // out of the third win.
            if (game.LevelNumber == 3)
                game.Click("RateUs/Close");
            FailToWatch("SingleChest/Video");
            game.Click("SingleChest/NoThanks");
            game.WaitForScreen(UiScreenType.Main);
            if (game.Popups is [UiPopupType.Gallery])
                game.Click("Gallery/Close");
            if (game.LevelNumber == 4)
                SpinForFree();
        }

        game.Click("Main/Roulette");
        FailToWatch("Roulette/Video");
        game.Click("Roulette/Close");
        game.Click("Main/Gallery");
        FailToWatch("Gallery/Video");
        game.Click("OpenNew");
        // Twelve wins at 45 give 540 and the gallery took 180, which leaves 360. The single spin
        // added nothing if it gave a skin, and at most 100 if it gave tickets.
        Assert.InRange(game.Tickets, 45 * Levels - 180, 45 * Levels - 180 + 100);
        Assert.Empty(game.VideoRewards);
    }

    private void WinAndTakeFreeChest()
    {
        game.WinLevel();
        foreach (
            var button in (string[])["ResultWin/NoThanks", "SingleChest/Free", "NewItemUnlock/Close", "Gallery/Close"]
        )
            game.Click(button);
    }

    // Its two sockets lie alike on either side, and the other one leads to the hero.
    private void LoseSecondLevel()
    {
        game.Play();
        var step = game.Level.File.Solution[0];
        // Mirroring the solution's target across x = 0 picks the opposite socket: a target at x =
        // 2 becomes x = -2.
        game.Drag(step.From, step.To with { X = -step.To.X });
        game.Click("ResultLose/Retry");
        game.WaitForScreen(UiScreenType.Main);
        Assert.Equal((2, 45), (game.LevelNumber, game.Tickets));
    }

    private void DeclineAllAfterWin()
    {
        game.Click("ResultWin/NoThanks");
        game.Click("SingleChest/NoThanks");
        game.WaitForScreen(UiScreenType.Main);

        // It opens by itself for a skin that the roulette gave.
        if (game.Popups is [UiPopupType.Gallery])
            game.Click("Gallery/Close");
    }

    private void SpinForFree()
    {
        // A spin gives either tickets or a skin, so the pair changes whichever prize comes up.
        var before = (game.Tickets, game.Hub.InventoryService.GetAllItems().Count);
        game.Click("Roulette/Spin");
        game.Run(DataHub.Instance.Roulette.RotateDuration + 1.1f);
        Assert.NotEqual(before, (game.Tickets, game.Hub.InventoryService.GetAllItems().Count));
        if (game.Popups[^1] == PopupType.NewItemUnlock)
            game.Click("NewItemUnlock/Close");
        game.Click("Roulette/Close");
    }

    private void FailToWatch(string button)
    {
        game.Click(button);
        game.Click("NoInternet/Ok");
        // The notice must be gone from the scene before the next click, or it could still cover
        // the button that the caller presses next.
        game.Host.RunUntil(() => game.Host.Scene.FindAll<NoInternetPopupBase>() is []);
    }

    /// <summary>
    /// A fixed moment rather than a remaining time, so that it can be compared across a restart: 11
    /// hours left at 10:00 and 10 hours left at 11:00 both give 21:00.
    /// </summary>
    private DateTime NextRefresh() => Time.UtcNow + game.Hub.RouletteService.TimeUntilRefresh;

    /// <summary>
    /// Puts what must outlast a restart into one string, so that a single comparison covers it and
    /// a failure shows the value that differs. The items are listed in inventory order, so a
    /// changed order fails as well.
    /// </summary>
    private string Progress()
    {
        var (hub, switches) = (game.Hub, Services.StatisticsManager!);
        return $"level {game.LevelNumber} tickets {game.Tickets} wears {hub.SkinsService.Hero} {hub.SkinsService.Hose} "
            + $"owns {string.Join(' ', hub.InventoryService.GetAllItems())} "
            + $"music {switches.IsMusicEnabled} sound {switches.IsSoundEnabled} vibration {switches.IsVibrationEnabled}";
    }
}
