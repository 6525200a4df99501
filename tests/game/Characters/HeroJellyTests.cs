/*
 * Poisons the hero in each skin by plugging the hose into the socket that feeds the spout over
 * him, then inspects the jelly left in his place. The gear is recognised by its sprite, loaded by
 * skin and part name, and compared with the jelly's body by drawn area and sorting order.
 */
using Ductlander.Framework;

namespace Ductlander.Game.Tests;

public sealed class HeroJellyTests
{
    private const string Gear = "Textures/Characters/JellyGear/";

    // In the second level the right socket leads to a spout over the hero.
    private const int Level = 2;
    private static readonly Vector2 HoseEnd = new(0, 2.2f);
    private static readonly Vector2 SocketToTheHero = new(2, 1.4f);

    public static TheoryData<HeroSkinType> Skins() => [.. Enum.GetValues<HeroSkinType>().Except([HeroSkinType.None])];

    [Theory]
    [MemberData(nameof(Skins))]
    public void The_poisoned_hero_melts_into_a_jelly_that_keeps_the_gear_of_his_skin(HeroSkinType skin)
    {
        using var game = new GameSession(Level, () => CustomStowbox.SetString(PrefsKeys.Upgrade.HeroSkin, $"{skin}"));
        game.Play();
        // Taken while he is still whole, because the hat is later checked against this very
        // material by reference.
        var armour = game.Cast.Hero!.Node.RequireInChildren<UaHeroArmourColor>().Material;

        game.Drag(HoseEnd, SocketToTheHero);
        game.RunUntilDecided();
        game.Run(2);

        Assert.Equal(LevelLoseReason.HeroKilled, game.LoseReason);
        var jelly = Assert.Single(game.LevelRoot.GetAllInChildren<JellyVibration>()).Node;
        // Inactive nodes are left out, so gear that is present but switched off does not count as
        // kept.
        var drawn = jelly.GetAllInChildren<SpriteRenderer>().Where(each => each.Node.ActiveInHierarchy).ToList();
        var body = Assert.Single(drawn, each => each.Node.Name == "body");
        var (hat, weapon) = (Worn("hat"), Worn("weapon"));
        var (bodyArea, hatArea, weaponArea) = (Area(body), Area(hat), Area(weapon));

        // His hat comes down over the jelly's top, short of the floor, and takes the colour of his armour.
        Assert.True(hat.SortingOrder > body.SortingOrder);
        Assert.InRange(hatArea.Center.X, bodyArea.Min.X, bodyArea.Max.X);
        Assert.InRange(hatArea.Min.Y, jelly.Position.Y + 0.1f, bodyArea.Max.Y);
        Assert.True(hatArea.Max.Y > bodyArea.Max.Y);
        Assert.Same(armour, hat.SharedMaterial);

        // His weapon lies behind the jelly, dropped on the floor at its side.
        Assert.True(weapon.SortingOrder < body.SortingOrder);
        Assert.InRange(weaponArea.Min.Y, jelly.Position.Y - 0.3f, jelly.Position.Y + 0.3f);
        Assert.True(weaponArea.Min.X < bodyArea.Min.X);

        // Works both ways: Kratos must show his shield, and a shield on another skin fails too.
        Assert.Equal(skin == HeroSkinType.Kratos, drawn.Exists(each => each.Sprite == GearPart("shield")));

        // Fails unless exactly one visible renderer shows the part, so a missing or doubled piece
        // is caught here.
        SpriteRenderer Worn(string part) => Assert.Single(drawn, each => each.Sprite == GearPart(part));

        Sprite? GearPart(string part) => Resources.Load<Sprite>($"{Gear}{skin}-{part}");
    }

    private static Rect Area(SpriteRenderer renderer) => DrawnBounds.Of(renderer)!.Value;
}
