/*
 * Checks the roulette popup: what a spin pays, when it is free, and what becomes of a spin that is
 * cut short by closing the popup or the game. The constructor starts at level 4, where the
 * roulette is unlocked, and opens the popup before each test. Spin turns the wheel and waits for
 * it to stop, and AtPointer then reads the prize from where the segments lie on the screen, so the
 * picture is checked against the payment.
 */
namespace Ductlander.Game.Tests;

public sealed class RoulettePopupTests : IDisposable
{
    private readonly GameSession game = new(level: 4);
    /// <summary>
    /// Stays valid when the popup is closed and opened again. After a restart it belongs to the
    /// game that has ended, so such a test must read what it needs from it beforehand.
    /// </summary>
    private readonly RoulettePopup popup;

    public RoulettePopupTests()
    {
        game.Click("Main/Roulette");
        popup = game.The<RoulettePopup>();
    }

    // The pointer is at the top of the wheel.
    private RouletteElement AtPointer => popup.Elements.MaxBy(element => PlaceOf(element).Y)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_spin_pays_what_stops_at_the_pointer_and_no_skin_twice()
    {
        List<InventoryItem> skins = [];
        for (var spin = 0; spin < 14; spin++)
        {
            var before = game.Tickets;
            Spin(isFree: spin == 0);

            // The highest segment must also be centred under the pointer, or the wheel would have
            // stopped between two.
            Assert.Equal(popup.RotateTransform.Position.X, PlaceOf(AtPointer).X, 1f);
            var prize = AtPointer.RouletteRewardInfo!;
            // A skin counts as 0 tickets here, so the balance must not move when one is won.
            Assert.Equal((prize as CurrencyRouletteRewardInfo)?.Value ?? 0, game.Tickets - before);
            if (prize.CreateInventoryItem() is not { } skin)
                continue;

            skins.Add(skin);
            game.Click("NewItemUnlock/Close");
            Assert.Contains(skin.AsEnum(), (Enum[])[game.Hub.SkinsService.Hero, game.Hub.SkinsService.Hose]);
            // The segment that has just given its skin must now be marked as claimed.
            Assert.Contains(AtPointer.RewardVisuals, look => look.ClaimedRoot is { ActiveInHierarchy: true });
        }

        Assert.NotEmpty(skins);
        // Skips the two items that were there before the first spin. The rest must be the skins
        // won, in the same order, so one given twice or not given at all would show.
        Assert.Equal(skins, game.Hub.InventoryService.GetAllItems().Skip(2));
        Assert.Equal(Enumerable.Repeat("roulette spin", 13), game.VideoRewards);
    }

    [Fact]
    public void The_free_spin_gives_way_to_a_countdown_at_whose_end_it_is_back()
    {
        // With all skins owned the wheel holds only tickets, so no popup for a new skin covers the
        // buttons.
        game.Own(_ => true);
        game.Run(1);
        Assert.Equal(["Close", "Spin"], game.Host.Pointer.PressableNames().Order());
        Assert.False(popup.TimerContainer.Active);

        Spin(isFree: true);
        Assert.Equal(["Close", "Video"], game.Host.Pointer.PressableNames().Order());
        // A few seconds of the twelve hours have gone by since the spin, so the last digit is left
        // open.
        Assert.StartsWith("11:59:5", popup.TimeForNextRefreshText.Text);

        var rotation = popup.RotateTransform.LocalRotation;
        game.AbandonVideo("Roulette/Video");
        game.Run(1);
        // A video that was closed early must not turn the wheel.
        Assert.Equal(rotation, popup.RotateTransform.LocalRotation);

        game.Minimise(TimeSpan.FromHours(12));
        Assert.Equal(["Close", "Spin"], game.Host.Pointer.PressableNames().Order());
        Assert.False(popup.TimerContainer.Active);
    }

    [Fact]
    public void Close_does_nothing_until_the_spin_is_over()
    {
        game.Own(_ => true);
        var level = game.LevelRoot;
        var badge = game.The<RouletteButton>().NotificationIcon.Node;

        game.Click("Roulette/Spin");
        game.Run(2);
        game.Click("Roulette/Close");
        game.Run(4.2f);
        // The close pressed after two seconds must be forgotten and not carried out once the wheel
        // stops, so the popup is still open 4.2 seconds later.
        Assert.Equal([PopupType.Roulette], game.Popups);
        Assert.True(game.Tickets > 0 && badge.Active);

        game.Click("Roulette/Close");
        game.Run(1);
        Assert.Empty(game.Popups);
        Assert.False(badge.Active);
        // The menu's badge and its level are brought up to date only when the popup closes.
        Assert.NotSame(level, game.LevelRoot);
    }

    /// <summary>
    /// A spin paid with a video must give its prize once although the wheel never stopped, while a
    /// free spin gives nothing and is still there after the start.
    /// </summary>
    [Theory]
    [InlineData("paid with a video")]
    [InlineData("free")]
    public void A_game_closed_while_the_wheel_turns_keeps_a_paid_spin_once_and_a_free_one_for_the_next_start(
        string spin
    )
    {
        // The free spin has to be used up first, as the video is offered only after it.
        if (spin == "paid with a video")
            Spin(isFree: true);
        var (tickets, skins) = (game.Tickets, game.Hub.InventoryService.GetAllItems().ToList());
        (int, InventoryItem?)[] prizes =
        [
            .. popup
                .Elements.Select(element => element.RouletteRewardInfo!)
                .Where(prize => prize.IsAvailable)
                .Select(prize => ((prize as CurrencyRouletteRewardInfo)?.Value ?? 0, prize.CreateInventoryItem())),
        ];

        if (spin == "free")
            game.Click("Roulette/Spin");
        else
            game.WatchVideo("Roulette/Video");
        game.Run(2);
        game.Restart();
        game.Click("Main/Roulette");
        // Waits for a whole turn after the restart, so that a prize paid late or twice would be
        // seen.
        game.Run(DataHub.Instance.Roulette.RotateDuration + 1);

        // SingleOrDefault gives null for no new skin and throws for more than one.
        var won = (game.Tickets - tickets, game.Hub.InventoryService.GetAllItems().Except(skins).SingleOrDefault());
        if (spin == "free")
        {
            Assert.Equal((0, null), won);
            Assert.Equal(["Close", "Spin"], game.Host.Pointer.PressableNames().Order());
            return;
        }

        Assert.Contains(won, prizes);
        Assert.Equal(["Close", "Video"], game.Host.Pointer.PressableNames().Order());
        if (won.Item2 is { } skin)
            Assert.Contains(skin.AsEnum(), (Enum[])[game.Hub.SkinsService.Hero, game.Hub.SkinsService.Hose]);
    }

    [Fact]
    public void A_pack_that_came_while_it_was_closed_is_on_the_wheel_at_the_next_opening()
    {
        Assert.Equal(new(HeroSkinType.Savage), popup.Elements[0].RouletteRewardInfo!.CreateInventoryItem());
        game.Click("Roulette/Close");
        game.Run(1);

        game.Minimise(TimeSpan.FromHours(13));
        // The popup was closed when the new pack came, so only opening it again can put the pack
        // on the wheel.
        game.Hub.RouletteService.TryRefresh();
        game.Click("Main/Roulette");

        Assert.Equal(new(HeroSkinType.Wizard), popup.Elements[0].RouletteRewardInfo!.CreateInventoryItem());
    }

    /// <summary>
    /// Less than nothing shows as zero, part of a second is cut off, and hours go on past a day:
    /// 360061 seconds are 100 hours, one minute and one second.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00")]
    [InlineData(43199.9, "11:59:59")]
    [InlineData(360061, "100:01:01")]
    public void The_countdown_shows_whole_hours(double seconds, string text) =>
        Assert.Equal(text, TimeSpan.FromSeconds(seconds).ToTotalHHMMSS("{0:D2}:{1:D2}:{2:D2}"));

    private static Vector3 PlaceOf(RouletteElement element) =>
        element.RewardVisuals.First(look => look.ActiveIcon is not null).ActiveIcon!.Node.Position;

    /// <summary>
    /// Waits a little longer than the wheel turns, so that the prize is paid when this returns.
    /// </summary>
    private void Spin(bool isFree)
    {
        if (isFree)
            game.Click("Roulette/Spin");
        else
            game.WatchVideo("Roulette/Video");
        game.Run(DataHub.Instance.Roulette.RotateDuration + 1.1f);
    }
}
