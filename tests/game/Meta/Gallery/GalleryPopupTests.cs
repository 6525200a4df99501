/*
 * Plays through the gallery popup as a player would: earning tickets by video, buying skins,
 * changing tabs and choosing what to wear. Actions go through clicks on named buttons, and results
 * are read from the services and from the cells on screen. Cells turns the visible tab into one
 * line of text, so a single comparison covers order, locked places, the worn frame and the new
 * marks.
 */
using Ductlander.UiKit;

namespace Ductlander.Game.Tests;

public sealed class GalleryPopupTests
{
    [Fact]
    public void Two_videos_pay_for_a_skin_which_is_then_worn_in_the_level()
    {
        using var game = new GameSession();
        // The starting skins count as new in a first run, so their marks are cleared to leave only
        // what the test itself unlocks.
        game.Hub.GalleryService.ResetNewItems();
        var badge = game.The<GalleryButton>().NotificationIcon.Node;
        game.Click("Main/Gallery");

        game.AbandonVideo("Gallery/Video");
        game.WatchVideo("Gallery/Video");
        // The abandoned video paid nothing and the watched one paid 150, which is still below the
        // price of 180.
        Assert.Equal((150, false, false), (game.Tickets, game.Host.Pointer.CanClick("OpenNew"), badge.Active));
        game.WatchVideo("Gallery/Video");
        Assert.True(badge.Active);

        game.Click("OpenNew");
        Assert.Equal([UiPopupType.Gallery, PopupType.NewItemUnlock], game.Popups);
        game.Click("NewItemUnlock/Close");
        game.Run(2);
        // Two videos make 300 and the skin costs 180, leaving 120. That is too little for another,
        // so the button and the badge go off again.
        Assert.Equal((120, false, false), (game.Tickets, game.Host.Pointer.CanClick("OpenNew"), badge.Active));
        Assert.Equal("120", game.The<GalleryPopup>().SoftCurrencyCounter.MoneyLabel.Text);
        Assert.Equal("Hero_Hero Hero_Savage(worn)(new) ? ? ?", Cells(game));
        // Only the two videos watched to the end are reported as rewarded.
        Assert.Equal(["gallery tickets", "gallery tickets"], game.VideoRewards);

        game.Click("Gallery/Close");
        // The bought hero must be in the level itself, and closing the gallery has used up his new
        // mark.
        Assert.Contains(game.LevelRoot.Tree(), node => node.Name.Contains(nameof(HeroSkinType.Savage)));
        Assert.False(game.Hub.GalleryService.HasNewItems());
    }

    [Fact]
    public void It_opens_at_the_latest_new_skin_and_a_tap_on_another_puts_that_on()
    {
        using var game = new GameSession();
        game.Hub.GalleryService.ResetNewItems();
        game.Click("Main/Gallery");
        // With nothing new and nothing affordable, the heroes' tab is the one that opens.
        Assert.Equal("Hero_Hero(worn) ? ? ? ?", Cells(game));
        game.Click("Gallery/Close");

        game.Hub.GalleryService.TryUnlockItem(HoseSkinType.Red, select: true);
        game.Click("Main/Gallery");
        // The new hose skin makes the gallery open on the other tab, and only that tab carries a
        // new mark.
        Assert.Equal("Hose_Grass Hose_Red(worn)(new) ? ? ? ?", Cells(game));
        Assert.Equal(
            [false, true],
            game.The<GalleryTabsHandler>().TabsSettings.Select(tab => tab.ButtonHandler.NewAvailableIcon.Node.Active)
        );

        var cells = game.Host.Scene.FindAll<GalleryItemView>();
        // Waits for the new cell to grow in its highlight, then one more second for that to
        // finish, before tapping another cell.
        game.Host.RunUntil(() => cells[1].Node.LocalScale.X > 1.05f, timeout: 2);
        game.Run(1);
        game.Host.Pointer.Click(cells[0].Button);
        // Wearing another skin moves the frame but leaves the new mark on the red one.
        Assert.Equal("Hose_Grass(worn) Hose_Red(new) ? ? ? ?", Cells(game));
        Assert.Equal(HoseSkinType.Grass, game.Hub.SkinsService.Hose);
    }

    [Fact]
    public void It_opens_at_the_first_kind_for_sale_and_only_another_tab_is_a_switch()
    {
        using var game = new GameSession();
        game.Own(skin => skin.ItemType == InventoryItemType.Hero);
        game.Hub.CurrencyService.EarnSoftCurrency(180);
        var switches = 0;
        game.Hub.GameEventService.GalleryEvents.TabSwitched += () => switches++;

        game.Click("Main/Gallery");
        game.Click("HoseTab");
        // The hose tab was already open, since all heroes are owned, so clicking it counts as no
        // switch.
        Assert.Equal((0, true), (switches, game.Host.Pointer.CanClick("OpenNew")));

        game.Click("HeroTab");
        Assert.Equal((1, false), (switches, game.Host.Pointer.CanClick("OpenNew")));
        Assert.DoesNotContain("?", Cells(game));
    }

    [Fact]
    public void A_second_tap_while_the_bought_skin_is_shown_buys_nothing()
    {
        using var game = new GameSession();
        game.Hub.CurrencyService.EarnSoftCurrency(500);
        game.Click("Main/Gallery");

        game.Click("OpenNew");
        // Presses the button beneath the popup. The 320 tickets left would pay for a second skin,
        // so only the open popup can explain why nothing is bought.
        game.The<AvailableButton>().Button.PressRegardless();
        Assert.Equal((320, 3), (game.Tickets, game.Hub.InventoryService.GetAllItems().Count));

        game.Click("NewItemUnlock/Close");
        game.Click("OpenNew");
        // Once the popup is closed the button works again: 320 - 180 = 140, and a fourth item
        // joins the two starting skins and the first purchase.
        Assert.Equal((140, 4), (game.Tickets, game.Hub.InventoryService.GetAllItems().Count));
    }

    /// <summary>
    /// A locked cell is written as "?" and any other by its item's name, with suffixes for worn and
    /// new. Only active cells are found, so the other tab's skins do not appear.
    /// </summary>
    private static string Cells(GameSession game) =>
        string.Join(
            ' ',
            game.Host.Scene.FindAll<GalleryItemView>()
                .Select(cell =>
                    (cell.UnknownItemIcon.Node.Active ? "?" : $"{cell.Item!.InventoryItem}")
                    + (cell.SelectedFrame.Active ? "(worn)" : "")
                    + (cell.NewIcon.Node.Active ? "(new)" : "")
                )
        );
}
