/*
 * Checks how owned items and the chosen skin are stored, and what is made of stored values that
 * are damaged. The first test drives an InventoryService directly on a headless host, while the
 * others plant a value in Stowbox before a whole GameSession starts and then read the services.
 */
namespace Ductlander.Game.Tests;

public sealed class InventoryTests
{
    private const string Key = "inventory_items";

    [Fact]
    public void Items_compare_by_value_and_are_written_only_when_asked()
    {
        using var host = new HeadlessHost();
        var inventory = new InventoryService(new CustomStowboxService());
        var savage = new InventoryItem(HeroSkinType.Savage);

        Assert.True(inventory.TryAddItem(savage, save: false));
        // An equal item is refused, and a refused add writes nothing even with save: true, so the
        // key is still missing.
        Assert.False(inventory.TryAddItem(new(HeroSkinType.Savage), save: true));
        Assert.False(Stowbox.HasKey(Key));

        Assert.True(inventory.TryAddItem(new(HoseSkinType.Blue), save: true));
        // Saving writes the whole list, so the item added earlier without saving is stored too.
        Assert.Equal("""["1_2","2_2"]""", Stowbox.GetString(Key, ""));

        Assert.Same(savage, inventory.TryRemoveItem(new(HeroSkinType.Savage), save: true));
        Assert.Null(inventory.TryRemoveItem(savage, save: true));
        Assert.Equal("""["2_2"]""", Stowbox.GetString(Key, ""));
    }

    [Theory]
    [InlineData("""["Hero_3_more","x_1","1_Savage","0_1","1_99","2","",null,7,{},"2_5"]""", "Hero_Kratos Hose_Red")]
    [InlineData("""["1_2",""", "")]
    [InlineData("{}", "")]
    public void The_game_starts_with_what_is_readable_of_a_damaged_list(string saved, string kept)
    {
        using var game = new GameSession(beforeStart: () => Stowbox.SetString(Key, saved));
        game.Click("Main/Gallery");

        // The starting hose and hero follow whatever was kept. Trim removes the leading space when
        // nothing was.
        Assert.Equal($"{kept} Hose_Grass Hero_Hero".Trim(), string.Join(' ', game.Hub.InventoryService.GetAllItems()));
    }

    [Theory]
    [InlineData("Wizard", HeroSkinType.Wizard)]
    [InlineData("3", HeroSkinType.Kratos)]
    [InlineData("Pirate", HeroSkinType.Hero)]
    [InlineData("None", HeroSkinType.Hero)]
    [InlineData("99", HeroSkinType.Hero)]
    public void A_saved_choice_that_names_no_real_skin_gives_the_starting_one(string saved, HeroSkinType worn)
    {
        using var game = new GameSession(beforeStart: () => Stowbox.SetString("hero_skin", saved));

        Assert.Equal(worn, game.Hub.SkinsService.Hero);
        Assert.NotNull(game.LevelRoot.GetInChildren<HeroSkin>());
    }
}
