/*
 * Wins every level in a tall and a wide window and checks the shot that follows. Anyone on screen
 * must be wholly inside the visible area, and the winner's face must be near the middle. DrawnCast
 * turns the world bounds of each framed object into a screen rectangle for that check. Faults are
 * collected and reported together, so one run shows each window and character that fails.
 */
using Ductlander.Content;

namespace Ductlander.Game.Tests;

public sealed class ClosingShotTests
{
    private static readonly (int Width, int Height)[] WindowShapes = [(1080, 1920), (1920, 1080)];

    public static TheoryData<int> LevelNumbers() => [.. EveryLevel.Numbers()];

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void The_closing_shot_shows_each_of_the_cast_whole_or_not_at_all_and_the_winner_near_the_middle(int level)
    {
        var faults = new List<string>();
        foreach (var (width, height) in WindowShapes)
        {
            using var game = new GameSession(level);
            Screen.Visible = WindowShape.Showing(width, height);
            game.Play();
            Assert.Equal(Outcome.Won, game.PlaySolution());
            // In a level without a bad guy the princess counts as the winner, otherwise the hero
            // does.
            var winner = game.Cast.BadGuy is null ? game.Cast.Princess! : game.Cast.Hero!;
            game.Run(2);

            var shown = Screen.Visible;
            var face = game.Camera.WorldToScreenPoint((winner.Node.Position.XY() + Vector2.UnitY).WithZ()).XY();
            // The face is taken as one unit above the winner's position, and may be up to a
            // quarter of the screen height from the centre.
            if (Vector2.Distance(face, Screen.Size / 2) > Screen.Height / 4)
                faults.Add($"In {width} x {height} the winner's face is at {face}, far from the middle");
            foreach (var (name, drawn) in DrawnCast(game))
            {
                // Being entirely out of the shot is allowed; only a partly visible character is a
                // fault.
                if (!drawn.Overlaps(shown))
                    continue;
                if (!shown.Contains(drawn))
                    faults.Add($"In {width} x {height} {name} is cut: {drawn} in {shown}");
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static IEnumerable<(string Name, Rect Drawn)> DrawnCast(GameSession game)
    {
        foreach (var member in game.Framed)
        {
            // Objects without drawn bounds have nothing to cut and are skipped.
            if (DrawnBounds.Of(member) is not { } world)
                continue;
            var corners = new[] { world.Min, world.Max }.Select(corner =>
                game.Camera.WorldToScreenPoint(corner.WithZ()).XY()
            );
            yield return (member.Name, Rect.Between(corners.First(), corners.Last()));
        }
    }
}
