/*
 * Checks that the hero's drawn parts keep clear of a spout that blows on him from the side.
 * SpoutsBesideTheHero scans the catalogue's levels and pairs each spout it finds with each skin;
 * the theory then starts that level in that skin and measures the gap over three stretches of
 * play. NearestOver runs the game itself as it measures, so its calls must stay in the order
 * waiting, playing, cheering.
 */
using Ductlander.Content;
using Ductlander.Meta;

namespace Ductlander.Game.Tests;

public sealed class ElbowRoomTests
{
    // A jet reaches this far beyond its spout, and the hero's body this far either side of his feet.
    private const float JetReach = 0.6f;
    private const float HalfBodyWidth = 0.7f;
    private const float BodyHeight = 2.7f;
    private const float ClearGap = 0.02f;

    // Every skin, since each carries a weapon, shield, hat, mane or cape of its own.
    public static readonly HeroSkinType[] Skins = [.. Enum.GetValues<HeroSkinType>().Except([HeroSkinType.None])];

    /// <summary>Every skin against every level in which a spout blows on the hero from the side, with its mouth.</summary>
    public static TheoryData<HeroSkinType, int, float, float> SpoutsBesideTheHero()
    {
        using var host = new HeadlessHost();
        var spouts = new TheoryData<HeroSkinType, int, float, float>();
        foreach (var number in Enumerable.Range(1, LevelCatalogue.Names().Count))
        {
            var level = LevelCatalogue.Load(number);
            foreach (var mouth in level.Plumbing.Mouths.Where(mouth => mouth.Kind == MouthKind.Spout))
            {
                // Points from the mouth to his feet, so its Y is negative when the mouth is above
                // them.
                var toHero = level.File.Hero - mouth.Position;
                var ahead = toHero.X * mouth.Outward.X;
                // The mouth must face sideways with him in front, at most 0.6 + 0.7 = 1.3 away. A
                // mouth at x 3 that faces left, with him at x 2, gives -1 * -1 = 1 and counts;
                // facing right it gives -1 and does not.
                if (MathF.Abs(mouth.Outward.X) > 0.9f && ahead > 0 && ahead <= JetReach + HalfBodyWidth)
                {
                    if (-toHero.Y is >= 0 and <= BodyHeight)
                    {
                        foreach (var skin in Skins)
                            spouts.Add(skin, number, mouth.Position.X, mouth.Position.Y);
                    }
                }
            }
        }
        return spouts;
    }

    [Theory]
    [MemberData(nameof(SpoutsBesideTheHero))]
    public void No_part_of_the_hero_reaches_the_spout_beside_him_while_he_waits_plays_or_cheers_the_win(
        HeroSkinType skin,
        int level,
        float spoutX,
        float spoutY
    )
    {
        using var game = new GameSession(
            level,
            beforeStart: () => Stowbox.SetString(PrefsKeys.Upgrade.HeroSkin, $"{skin}")
        );
        // The spout's parts are found by place, and what hangs under a GasJet is left out so that
        // the gas is not measured. With nothing found, Aggregate has no seed and throws, which
        // fails the test.
        var spout = game
            .LevelRoot.GetAllInChildren<Renderer>()
            .Where(renderer => Vector2.Distance(renderer.Node.Position.XY(), new(spoutX, spoutY)) < 0.01f)
            .Where(renderer => renderer.Node.GetInParent<GasJet>() is null)
            .Select(DrawnBounds.Of)
            .OfType<Rect>()
            .Aggregate((one, other) => one.Joined(other));

        var waiting = NearestOver(game, spout, seconds: 8);
        game.Play();
        var playing = NearestOver(game, spout, seconds: 1);
        Assert.Equal(Outcome.Won, game.PlaySolution());
        var cheering = NearestOver(game, spout, seconds: 4);

        Assert.True(waiting.Gap >= ClearGap, $"While he waits, {waiting.Part} comes within {waiting.Gap} of it");
        Assert.True(playing.Gap >= ClearGap, $"While he plays, {playing.Part} comes within {playing.Gap} of it");
        Assert.True(cheering.Gap >= ClearGap, $"While he cheers, {cheering.Part} comes within {cheering.Gap} of it");
    }

    // The gap along whichever axis parts them; below zero where the two overlap.
    private static (float Gap, string Part) NearestOver(GameSession game, Rect spout, float seconds)
    {
        var nearest = (Gap: float.MaxValue, Part: "");
        for (var time = 0f; time < seconds; time += 0.05f)
        {
            game.Run(0.05f);
            foreach (var renderer in game.Cast.Hero!.Node.GetAllInChildren<Renderer>())
            {
                if (DrawnBounds.Of(renderer) is not { } part)
                    continue;
                // A part spanning x 0 to 1, y 0 to 2 and a spout spanning x 1.5 to 2, y 1 to 1.5
                // give 0.5 across and -1 in height, so the gap is 0.5.
                var across = Vector2.Max(part.Min - spout.Max, spout.Min - part.Max);
                if (MathF.Max(across.X, across.Y) < nearest.Gap)
                    nearest = (MathF.Max(across.X, across.Y), renderer.Node.Name);
            }
        }
        return nearest;
    }
}
