/*
 * Checks the rules behind the gallery without opening it: which skins are new, how they are
 * ordered, who may unlock or wear them, which prize comes next and what is for sale. Tests call
 * the gallery service directly and read Stowbox where the saved value matters. Names reduces a
 * list of items to one line, so that order is compared along with content.
 */
namespace Ductlander.Game.Tests;

public sealed class GalleryServiceTests
{
    [Fact]
    public void The_starting_skins_are_new_in_the_first_run_only()
    {
        using var game = new GameSession();
        Assert.Equal("Hose_Grass Hero_Hero", Names(game.Hub.GalleryService.GetItemsToHighlight()));
        Assert.Equal("""["2_1","1_1"]""", Stowbox.GetString("inventory_items", ""));

        // The restart finds the saved skins, so they are no longer treated as newly received.
        game.Restart();
        Assert.False(game.Hub.GalleryService.HasNewItems());
    }

    [Fact]
    public void Skins_are_listed_as_they_were_won_and_after_a_restart_by_number()
    {
        using var game = new GameSession();
        var gallery = game.Hub.GalleryService;
        gallery.ResetNewItems();
        foreach (var skin in (HeroSkinType[])[HeroSkinType.RobinHood, HeroSkinType.Kratos])
        {
            // Lets a second of game time pass before each unlock, so the two skins are won at
            // different moments.
            game.Run(1);
            gallery.TryUnlockItem(new InventoryItem(skin), select: false);
        }

        // Owned heroes come first in the order they were won, followed by the locked ones. The
        // highlight list runs the other way, latest first.
        Assert.Equal("Hero_Hero Hero_RobinHood Hero_Kratos Hero_Savage Hero_Wizard", Heroes());
        Assert.Equal("Hero_Kratos Hero_RobinHood", Names(gallery.GetItemsToHighlight()));
        Assert.False(gallery.HasNewItems(InventoryItemType.Hose));

        game.Restart();
        // The order of winning does not survive a restart, so Kratos now comes before RobinHood.
        Assert.Equal("Hero_Hero Hero_Kratos Hero_RobinHood Hero_Savage Hero_Wizard", Heroes());

        // Goes through the hub on every call, so the one after the restart asks the service that
        // the hub holds then.
        string Heroes() => Names(game.Hub.GalleryService.GetItems(InventoryItemType.Hero));
    }

    [Fact]
    public void Only_a_locked_skin_can_be_unlocked_and_only_an_owned_one_worn()
    {
        using var game = new GameSession();
        var gallery = game.Hub.GalleryService;
        List<string> heard = [];
        game.Hub.GameEventService.GalleryEvents.ItemSelected += item => heard.Add($"selected {item.InventoryItem}");
        game.Hub.GameEventService.GalleryEvents.ItemUnlocked += item => heard.Add($"unlocked {item.InventoryItem}");

        // Trying to wear a locked skin returns false and raises neither event, as the list below
        // shows.
        Assert.False(gallery.TrySelectItem(gallery.AllItems[^1]));
        Assert.True(gallery.TryUnlockItem(HoseSkinType.Red, select: true));
        // Grass is owned from the start, so unlocking it fails, and its select flag is ignored
        // too: Red stays the saved skin.
        Assert.False(gallery.TryUnlockItem(HoseSkinType.Grass, select: true));

        Assert.Equal(["selected Hose_Red", "unlocked Hose_Red"], heard);
        Assert.Equal("Red", Stowbox.GetString("hose_skin", ""));
    }

    /// <summary>
    /// The prizes stand in the order Savage, Kratos, Wizard, RobinHood. From index 3 with RobinHood
    /// and Savage owned, the search wraps past both to Kratos at 1 and saves 2. With all four owned
    /// there is no prize and the index stays put.
    /// </summary>
    [Theory]
    [InlineData(0, "", "Hero_Savage", 1)]
    [InlineData(1, "Kratos", "Hero_Wizard", 3)]
    [InlineData(7, "", "Hero_RobinHood", 0)]
    [InlineData(3, "RobinHood Savage", "Hero_Kratos", 2)]
    [InlineData(2, "Savage Kratos Wizard RobinHood", null, 2)]
    public void Prizes_take_turns_and_pass_over_what_is_owned(int index, string owned, string? prize, int nextIndex)
    {
        using var game = new GameSession();
        // An empty string splits into one empty name, which matches no skin, so nothing extra is
        // owned.
        game.Own(skin => owned.Split(' ').Contains(skin.AsEnum().ToString()));
        Stowbox.SetInt("reward_hero_index", index);

        var next = game.Hub.GalleryService.RewardItemsController.GetNextRewardItem(InventoryItemType.Hero);

        Assert.Equal((prize, nextIndex), (next?.GetRewardName(), Stowbox.GetInt("reward_hero_index", -1)));
    }

    [Fact]
    public void A_kind_is_for_sale_while_one_is_left_and_the_tickets_suffice()
    {
        using var game = new GameSession();
        var gallery = game.Hub.GalleryService;

        // One ticket short of the price of 180, so nothing is for sale until the next ticket
        // arrives.
        game.Hub.CurrencyService.EarnSoftCurrency(179);
        Assert.Empty(gallery.GetItemTypesUnlockWithMoneyAvailable());

        game.Hub.CurrencyService.EarnSoftCurrency(1);
        Assert.Equal([InventoryItemType.Hero, InventoryItemType.Hose], gallery.GetItemTypesUnlockWithMoneyAvailable());

        game.Own(skin => skin.ItemType == InventoryItemType.Hero);
        Assert.Equal([InventoryItemType.Hose], gallery.GetItemTypesUnlockWithMoneyAvailable());
    }

    private static string Names(IEnumerable<GalleryItem> items) =>
        string.Join(' ', items.Select(item => item.InventoryItem));
}
