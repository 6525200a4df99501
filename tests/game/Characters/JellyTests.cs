using Ductlander.Framework;

namespace Ductlander.Game.Tests;

public sealed class JellyTests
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
        var armour = game.Cast.Hero!.Node.RequireInChildren<UaHeroArmourColor>().Material;

        game.Drag(HoseEnd, SocketToTheHero);
        game.RunUntilDecided();
        game.Run(2);

        Assert.Equal(LevelLoseReason.HeroKilled, game.LoseReason);
        var (jelly, drawn, body) = Melted(game);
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

        Assert.Equal(skin == HeroSkinType.Kratos, drawn.Exists(each => each.Sprite == GearPart("shield")));

        SpriteRenderer Worn(string part) => Assert.Single(drawn, each => each.Sprite == GearPart(part));

        Sprite? GearPart(string part) => Resources.Load<Sprite>($"{Gear}{skin}-{part}");
    }

    [Fact]
    public void The_poisoned_princess_melts_into_a_jelly_that_keeps_her_hair_her_crown_and_a_tear()
    {
        using var game = TestLevels.Start(TestLevels.Cage);
        var hair = game.Cast.Princess!.Node.RequireInChildren<UaPrincessHairColor>().Material;

        game.RunUntilDecided();
        game.Run(2);

        Assert.Equal(LevelLoseReason.PrincessKilled, game.LoseReason);
        var (jelly, drawn, body) = Melted(game);
        var (mane, fringe, crown, tear) = (Worn("mane"), Worn("hat"), Worn("crown"), Worn("tear"));
        var (eyes, mouth) = (Worn("eyes"), Worn("mouth"));
        var bodyArea = Area(body);

        // Her face, with its lashes, is the one of the lose picture, and still blinks and wobbles with the jelly.
        Assert.Equal(("body/eyes", "body/mouth"), (Path(eyes), Path(mouth)));
        Assert.NotNull(eyes.Node.Get<Animator>());

        // Her mane hangs behind the jelly down to the floor, and her fringe comes over its top.
        Assert.True(mane.SortingOrder < body.SortingOrder);
        Assert.InRange(Area(mane).Min.Y, jelly.Position.Y - 0.1f, jelly.Position.Y + 0.2f);
        Assert.True(Area(mane).Max.Y > bodyArea.Max.Y);
        Assert.True(fringe.SortingOrder > body.SortingOrder);
        Assert.InRange(Area(fringe).Center.X, bodyArea.Min.X, bodyArea.Max.X);
        Assert.True(Area(fringe).Max.Y > bodyArea.Max.Y);

        // Her crown sits askew on top of it all, and a tear runs down her cheek, below an eye.
        Assert.True(crown.SortingOrder > fringe.SortingOrder);
        Assert.True(Area(crown).Min.Y > Area(fringe).Center.Y);
        Assert.True(Area(crown).Max.Y > Area(fringe).Max.Y);
        Assert.True(tear.SortingOrder > body.SortingOrder);
        Assert.True(bodyArea.Contains(Area(tear)));
        Assert.True(Area(tear).Max.Y < Area(eyes).Center.Y);

        // Her hair keeps the colour that it had on her.
        Assert.Same(mane.SharedMaterial, fringe.SharedMaterial);
        Assert.Same(mane.SharedMaterial, jelly.Require<UaPrincessHairColor>().Material);
        Assert.Equal(hair.Colors, mane.SharedMaterial!.Colors);

        SpriteRenderer Worn(string part) =>
            Assert.Single(drawn, each => each.Sprite == Resources.Load<Sprite>($"{Gear}Princess-{part}"));

        string Path(SpriteRenderer part) => $"{part.Node.Parent!.Name}/{part.Node.Name}";
    }

    /// <summary>The one jelly in the level, what it draws, and its body.</summary>
    private static (Scenode Jelly, List<SpriteRenderer> Drawn, SpriteRenderer Body) Melted(GameSession game)
    {
        var jelly = Assert.Single(game.LevelRoot.GetAllInChildren<JellyVibration>()).Node;
        var drawn = jelly.GetAllInChildren<SpriteRenderer>().Where(each => each.Node.ActiveInHierarchy).ToList();
        return (jelly, drawn, Assert.Single(drawn, each => each.Node.Name == "body"));
    }

    private static Rect Area(SpriteRenderer renderer) => DrawnBounds.Of(renderer)!.Value;
}
