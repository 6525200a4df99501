/*
 * Tests how the menu frames the level behind its controls in windows of many shapes. Most of it
 * runs a real session, changes Screen.Visible, lets a little time pass for the camera to follow,
 * and compares screen rectangles: DrawnCast gives those of the characters, MenuControls those of
 * the buttons and labels. Holds and Apart decide whether a rectangle is whole and clear. One test
 * calls MenuFraming.Frame directly with made-up rectangles, for a case where not everyone can be
 * shown.
 */
using Ductlander.Content;

namespace Ductlander.Game.Tests;

public sealed class MenuFramingTests
{
    /// <summary>
    /// The list mixes tall, wide and nearly square windows. 540 x 960 repeats the proportions of
    /// 1080 x 1920 at half the size, so the result must not depend on the pixel count.
    /// </summary>
    private static readonly (int Width, int Height)[] WindowShapes =
    [
        (1080, 1920),
        (540, 960),
        (1920, 1080),
        (2560, 1080),
        (1280, 720),
        (1080, 1920 * 2),
        (300, 400),
    ];

    public static TheoryData<int> LevelNumbers() => [.. EveryLevel.Numbers()];

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void The_menu_shows_its_level_whole_and_clear_of_the_controls_in_any_window(int level)
    {
        using var game = new GameSession(level);
        game.Run(1);
        var controls = MenuControls(game);
        // Guards the test itself: were the controls missing or not yet laid out, the overlap check
        // below would pass without testing anything. The point is halfway across 1080 and a
        // quarter of the way along 1920, where a control must lie.
        Assert.Contains(controls, control => control.Contains(new Vector2(540, 1920 * 0.25f)));

        var faults = new List<string>();
        foreach (var (width, height) in WindowShapes)
        {
            Screen.Visible = WindowShape.Showing(width, height);
            game.Run(0.1f);
            foreach (var (member, drawn) in DrawnCast(game))
            {
                var shape = $"{member} in {width} x {height}";
                // Anyone but the hero may be left out of the shot entirely, which shows as an
                // intersection without width or height. The hero is never excused, so he has to be
                // whole in each window.
                if (member != "hero" && drawn.Intersect(Screen.Visible) is { Width: <= 0 } or { Height: <= 0 })
                    continue;
                if (!Holds(Screen.Visible, drawn))
                    faults.Add($"{shape} is cut: {drawn} in {Screen.Visible}");
                faults.AddRange(
                    from control in controls
                    where !Apart(drawn, control)
                    select $"{shape}, at {drawn}, is under a control at {control}"
                );
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void The_characters_keep_within_their_idle_reach_while_the_menu_is_up()
    {
        using var game = new GameSession(level: 8);
        game.Run(0.02f);
        // OfType drops a missing character, so the count of three makes sure that this level has
        // the full cast.
        var characters = new[] { game.Cast.Hero, game.Cast.BadGuy, game.Cast.Princess }.OfType<Character>().ToList();
        Assert.Equal(3, characters.Count);
        var reaches = characters
            .Select(character =>
            {
                var atRest = DrawnBounds.Of(character.Node)!.Value;
                var reach = character.Node.RequireInChildren<CharacterAnimations>().IdleReach;
                // The reach widens the room to the left, to the right and upwards. Its Y is zeroed
                // for the lower corner, so a character may not sink below its resting bounds at
                // all.
                return (character, Room: Rect.Between(atRest.Min - reach with { Y = 0 }, atRest.Max + reach));
            })
            .ToList();

        // Long enough for the hero to muse and the goblin to gloat.
        for (var step = 0; step < 200; step++)
        {
            game.Run(0.05f);
            foreach (var (character, room) in reaches)
            {
                // The bounds are taken anew at each of the 200 steps, because a pose that leaves
                // the room may last only a moment.
                var now = DrawnBounds.Of(character.Node)!.Value;
                Assert.True(Holds(room, now), $"{character.Node.Name} at {now} leaves {room}");
            }
        }
    }

    [Fact]
    public void The_shot_follows_the_window_and_play_still_opens_on_the_whole_level()
    {
        using var game = new GameSession(level: 4);
        game.Run(1);
        var narrow = game.Camera.OrthographicSize;
        // In the first window the princess is not whole. This makes the later check meaningful,
        // where the wide window has room for her.
        Assert.DoesNotContain(
            DrawnCast(game),
            member => member.Name == "princess" && Holds(Screen.Visible, member.Drawn)
        );

        Screen.Visible = WindowShape.Showing(1920, 1080);
        game.Run(0.1f);
        Assert.True(game.Camera.OrthographicSize > narrow);
        Assert.Contains(DrawnCast(game), member => member.Name == "princess" && Holds(Screen.Visible, member.Drawn));

        // Going back to the first window must give the first size again, so the shot depends on
        // the window and not on the shots before it.
        Screen.Visible = Screen.Area;
        game.Run(0.1f);
        Assert.Equal(narrow, game.Camera.OrthographicSize, 1e-3f);

        game.Click("Main/Play");
        game.Run(0.5f);
        // Play drops the menu's framing: the camera takes the size used in play and centres on the
        // origin.
        Assert.Equal(CameraSizes.Ingame, game.Camera.OrthographicSize, 1e-3f);
        Assert.Equal(Vector2.Zero, game.Camera.Node.Position.XY());
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    [InlineData(300, 400)]
    public void Where_nobody_else_can_be_kept_whole_the_hero_still_is(int width, int height)
    {
        var focus = new Vector2(0, 1);
        var hero = new Rect(-1.1f, -0.5f, 2.2f, 3.1f);
        Rect[] cast =
        [
            hero,
            // Wider than any shot, and across the hero's middle: a shot that shows him cuts both, and one that cuts him
            // can leave them out.
            new(-30, 0.5f, 60, 0.2f),
            new(-30, 0.8f, 60, 0.2f),
            new(2.5f, 4, 2, 2.8f),
        ];
        // The controls leave a free band from y = 580 to y = 1316, where the second begins, and
        // the hero has to fit in it.
        Rect[] controls = [new(290, 380, 500, 200), new(168, 1316, 744, 444)];
        var visible = WindowShape.Showing(width, height);

        var shot = MenuFraming.Frame(focus, cast, controls, visible);

        var drawn = MenuFraming.OnScreen(hero, shot);
        Assert.True(Holds(visible, drawn), $"The hero, at {drawn}, is cut by {visible}");
        Assert.All(
            controls,
            control => Assert.True(Apart(drawn, control), $"The hero, at {drawn}, is under {control}")
        );
        // Confirms that the case is as hard as intended: the first wide bar is cut, so the hero
        // was kept whole at its expense.
        Assert.False(Holds(visible, MenuFraming.OnScreen(cast[1], shot)));
    }

    /// <summary>
    /// Finds the controls by the exact names of their nodes, so renaming one in the menu takes it
    /// out of the checks without an error. Single throws unless there is exactly one main screen.
    /// </summary>
    private static List<Rect> MenuControls(GameSession game) =>
        [
            .. game
                .Host.Scene.FindAll<MainScreen>()
                .Single()
                .Node.GetAllInChildren<UiRect>()
                .Where(rect =>
                    rect.Node.Name
                        is "Settings"
                            or "Tickets"
                            or "Title"
                            or "Play"
                            or "Gallery"
                            or "Roulette"
                            or "ProgressMap"
                )
                .Select(rect => rect.ScreenArea),
        ];

    /// <summary>
    /// Gives the screen rectangle around each framed object by joining the projected corners of its
    /// renderers. Additive renderers are left out, so a glow may be cut or covered. An object needs
    /// at least one other renderer with bounds, since Aggregate without a seed throws on an empty
    /// list.
    /// </summary>
    private static IEnumerable<(string Name, Rect Drawn)> DrawnCast(GameSession game)
    {
        foreach (var member in game.Framed)
        {
            var corners = member
                .GetAllInChildren<Renderer>()
                .Where(renderer =>
                    renderer.LocalBounds is not null && renderer.SharedMaterial?.Blend != BlendMode.Additive
                )
                .SelectMany(renderer =>
                    new[] { renderer.LocalBounds!.Value.Min, renderer.LocalBounds!.Value.Max }.Select(corner =>
                        game.Camera.WorldToScreenPoint(renderer.Node.TransformPoint(corner)).XY()
                    )
                )
                .ToList();
            // The hero and the princess are recognised by their nodes and given fixed names, which
            // the tests compare with; the others keep their node names.
            var name =
                member == game.Cast.Hero?.Node ? "hero"
                : member == game.Cast.Princess?.Node ? "princess"
                : member.Name;
            yield return (name, Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
        }
    }

    /// <summary>
    /// Edges count as inside, so a rectangle that exactly fills the outer one is still whole.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X
        && inner.Min.Y >= outer.Min.Y
        && inner.Max.X <= outer.Max.X
        && inner.Max.Y <= outer.Max.Y;

    /// <summary>
    /// One gap along either axis is enough. Touching edges count as apart: a rectangle ending at y
    /// = 580 is clear of one that starts there.
    /// </summary>
    private static bool Apart(Rect a, Rect b) =>
        a.Max.X <= b.Min.X || b.Max.X <= a.Min.X || a.Max.Y <= b.Min.Y || b.Max.Y <= a.Min.Y;
}
