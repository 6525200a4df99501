using Ductlander.Meta;

namespace Ductlander.Game.Tests;

public sealed class HeadroomTests
{
    // The second level has a spout 3.15 above the hero's feet, as every spout that blows on him does.
    private static readonly Vector2 SpoutOverTheHero = new(2.6f, -5.15f);

    public static TheoryData<HeroSkinType> Skins() => [.. Enum.GetValues<HeroSkinType>().Except([HeroSkinType.None])];

    [Theory]
    [MemberData(nameof(Skins))]
    public void No_hat_reaches_the_spout_over_the_hero_while_he_breathes_or_cheers_the_win(HeroSkinType skin)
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

        var breathing = HighestOver(game, seconds: 6);
        game.Play();
        Assert.Equal(Outcome.Won, game.PlaySolution());
        var cheering = HighestOver(game, seconds: 4);

        Assert.InRange(spout - breathing, 0.05f, 1);
        Assert.InRange(spout - cheering, 0.05f, 1);
    }

    private static float HighestOver(GameSession game, float seconds)
    {
        var highest = float.MinValue;
        for (var time = 0f; time < seconds; time += 0.05f)
        {
            game.Run(0.05f);
            highest = MathF.Max(highest, DrawnBounds.Of(game.Cast.Hero!.Node)!.Value.Max.Y);
        }
        return highest;
    }
}
