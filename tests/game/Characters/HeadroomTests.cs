using Ductlander.Meta;

namespace Ductlander.Game.Tests;

public sealed class HeadroomTests
{
    // The second level has a spout 3.15 above the hero's feet, as every spout that blows on him does.
    private static readonly Vector2 SpoutOverTheHero = new(2.6f, -5.15f);

    public static TheoryData<HeroSkinType> Skins() => [.. Enum.GetValues<HeroSkinType>().Except([HeroSkinType.None])];

    [Theory]
    [MemberData(nameof(Skins))]
    public void No_hat_reaches_the_spout_over_the_hero_while_he_breathes(HeroSkinType skin)
    {
        using var game = new GameSession(
            2,
            beforeStart: () => Stowbox.SetString(PrefsKeys.Upgrade.HeroSkin, $"{skin}")
        );
        var spout = game
            .LevelRoot.GetAllInChildren<Renderer>()
            .Where(renderer => Vector2.Distance(renderer.Node.Position.XY(), SpoutOverTheHero) < 0.01f)
            .Select(renderer => DrawnBounds.Of(renderer.Node)!.Value.Min.Y)
            .Min();

        var highest = float.MinValue;
        for (var frame = 0; frame < 120; frame++)
        {
            game.Run(0.05f);
            highest = MathF.Max(highest, DrawnBounds.Of(game.Cast.Hero!.Node)!.Value.Max.Y);
        }

        Assert.InRange(spout - highest, 0.05f, 1);
    }
}
