using Ductlander.Content;
using Ductlander.Meta;

namespace Ductlander.Game.Tests;

public sealed class HeadroomTests
{
    // A spout overhead blows on whoever stands within this of its line, and must stay this clear of him.
    private const float HalfBodyWidth = 0.7f;
    private const float BodyHeight = 2.7f;
    private const float HeadroomReach = 4;
    private const float ClearGap = 0.05f;
    private const float Step = 0.05f;

    // The second level hangs a spout straight over the hero's feet and another over the goblin's.
    private const int Level = 2;

    // Every state that the clips hold, each with the trigger that leads to it and how long it is watched.
    private static readonly (string Pose, float Seconds)[] HeroPoses =
    [
        ("Idle", 4.4f),
        ("Pensive", 3),
        ("Fear", 2),
        ("Coughing", 2),
        ("Healed", 2),
        ("Failure", 4),
        ("Joy", 4),
    ];

    private static readonly (string Pose, float Seconds)[] GoblinPoses =
    [
        ("Idle", 3.6f),
        ("Joy", 2.6f),
        ("Fear", 2),
        ("Coughing", 1),
    ];

    public static TheoryData<HeroSkinType> Skins() => [.. ElbowRoomTests.Skins];

    [Theory]
    [MemberData(nameof(Skins))]
    public void No_part_of_the_hero_reaches_a_spout_over_him_in_any_pose(HeroSkinType skin)
    {
        using var game = new GameSession(
            Level,
            beforeStart: () => Stowbox.SetString(PrefsKeys.Upgrade.HeroSkin, $"{skin}")
        );
        var faults = Faults(game, game.Cast.Hero!, HeroPoses, SpoutsOver(file => file.Hero));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void No_part_of_the_goblin_reaches_a_spout_over_him_in_any_pose()
    {
        using var game = new GameSession(Level);
        var faults = Faults(game, game.Cast.BadGuy!, GoblinPoses, SpoutsOver(file => file.Goblin));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    public static TheoryData<HeroSkinType, bool> SkinsAndOutcomes()
    {
        var cases = new TheoryData<HeroSkinType, bool>();
        foreach (var skin in Skins())
        {
            cases.Add(skin, true);
            cases.Add(skin, false);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(SkinsAndOutcomes))]
    public void Hero_and_goblin_stay_clear_of_the_spouts_over_them_as_the_level_is_won_or_lost(
        HeroSkinType skin,
        bool wins
    )
    {
        using var game = new GameSession(
            Level,
            beforeStart: () => Stowbox.SetString(PrefsKeys.Upgrade.HeroSkin, $"{skin}")
        );
        var cast = (Character[])[game.Cast.Hero!, game.Cast.BadGuy!];
        var rims = cast.Select(character => SpoutBounds(game, character.Node.Position.XY())!.Value.Min.Y).ToArray();
        game.Play();
        if (wins)
            Assert.Equal(Outcome.Won, game.PlaySolution());
        else
        {
            // The hose fed to the spout over the hero, so that poison reaches him.
            game.Drag("hose", new Vector2(2, 1.4f));
        }
        for (var time = 0f; time < 8; time += Step)
        {
            game.Run(Step);
            for (var index = 0; index < cast.Length; index++)
            {
                if (cast[index].Node.IsDestroyed || DrawnBounds.Of(cast[index].Node) is not { } drawn)
                    continue;
                Assert.True(
                    drawn.Max.Y <= rims[index] - ClearGap,
                    $"{cast[index].CharacterType} at {time:0.00} s: {rims[index] - drawn.Max.Y:0.00} below the rim"
                );
            }
        }
        Assert.Equal(wins ? Outcome.Won : Outcome.Lost, game.Outcome);
    }

    /// <summary>Every spout in the levels that blows down on the character, as its mouth's place beside his feet.</summary>
    private static List<(int Level, Vector2 Offset)> SpoutsOver(Func<LevelFile, Vector2?> feet)
    {
        var spouts = new List<(int, Vector2)>();
        foreach (var number in Enumerable.Range(1, LevelCatalogue.Names().Count))
        {
            var level = LevelCatalogue.Load(number);
            if (feet(level.File) is not { } at)
                continue;
            foreach (var mouth in level.Plumbing.Mouths.Where(mouth => mouth.Kind == MouthKind.Spout))
            {
                var offset = mouth.Position - at;
                if (
                    mouth.Outward.Y < -0.9f
                    && MathF.Abs(offset.X) <= HalfBodyWidth
                    && offset.Y is > BodyHeight / 2 and <= HeadroomReach
                )
                    spouts.Add((number, offset));
            }
        }
        return spouts;
    }

    /// <summary>
    /// Plays each pose on the character and lists, for every spout over him in any level, the pose and part that
    /// come closer to its rim than they may, and by how much.
    /// </summary>
    private static List<string> Faults(
        GameSession game,
        Character character,
        (string Pose, float Seconds)[] poses,
        List<(int Level, Vector2 Offset)> spouts
    )
    {
        Assert.NotEmpty(spouts);
        var feet = character.Node.Position.XY();
        var spout = SpoutBounds(game, feet) ?? throw new InvalidOperationException("No spout over him here.");
        // The spout measured here is this level's, whose mouth lies straight over his feet.
        var rimFromMouth = spout.Min - feet - spouts.Single(here => here.Level == Level).Offset;
        var rimWidth = spout.Max.X - spout.Min.X;
        var animator = character.Node.RequireInChildren<Animator>();

        var faults = new List<string>();
        foreach (var (pose, seconds) in poses)
        {
            animator.SetTrigger(pose);
            var worst = new Dictionary<int, (float Gap, string Part)>();
            for (var time = 0f; time < seconds; time += Step)
            {
                game.Run(Step);
                foreach (var renderer in character.Node.GetAllInChildren<Renderer>())
                {
                    if (DrawnBounds.Of(renderer) is not { } part)
                        continue;
                    foreach (var (level, offset) in spouts)
                    {
                        var rimLeft = feet.X + offset.X + rimFromMouth.X;
                        var rimRight = rimLeft + rimWidth;
                        if (part.Max.X <= rimLeft || part.Min.X >= rimRight)
                            continue;
                        var gap = feet.Y + offset.Y + rimFromMouth.Y - part.Max.Y;
                        if (!worst.TryGetValue(level, out var was) || gap < was.Gap)
                            worst[level] = (gap, renderer.Node.Name);
                    }
                }
            }
            if (worst.MinBy(pair => pair.Value.Gap) is { Value.Gap: < ClearGap } closest)
            {
                var levels = worst.Where(pair => pair.Value.Gap < ClearGap).Select(pair => pair.Key);
                faults.Add(
                    $"{pose}: {closest.Value.Part} comes within {closest.Value.Gap:0.00} of the rim in level {closest.Key}, and too near in levels {string.Join(", ", levels)}"
                );
            }
        }
        return faults;
    }

    // The spout straight over these feet, whose mouth is its rim.
    private static Rect? SpoutBounds(GameSession game, Vector2 feet) =>
        game
            .LevelRoot.GetAllInChildren<Renderer>()
            .Where(renderer => renderer.Node.GetInParent<GasJet>() is null)
            .Where(renderer =>
            {
                var place = renderer.Node.Position.XY() - feet;
                return MathF.Abs(place.X) < 0.01f && place.Y is > BodyHeight and <= HeadroomReach;
            })
            .Select(DrawnBounds.Of)
            .OfType<Rect>()
            .Aggregate((Rect?)null, (all, one) => all?.Joined(one) ?? one);
}
