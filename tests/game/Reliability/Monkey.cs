/*
 * Plays the game at random through the same pointer, clock and network controls that the tests
 * use. Move picks a habit by weight, lets it act, steps a few frames and records the picture, so
 * that drawing is exercised as well. Habits note what they do in a short diary, which tells a
 * failing test what led up to it. The choices come from one seeded Random, so adding, removing or
 * reordering a draw changes the whole run for a given seed.
 */
namespace Ductlander.Game.Tests;

/// <summary>
/// A player who does anything at any moment, on a patchy network and with a clock that cannot be trusted.
/// </summary>
internal sealed class Monkey
{
    private const int RememberedMoves = 25;

    private readonly GameSession game;
    private readonly Random random;
    private readonly Action[] moves;
    private readonly Queue<string> lastMoves = [];
    private readonly DrawList picture = new();
    /// <summary>
    /// Holds the frames counted before the latest restart, so that the diary's frame numbers keep
    /// rising across launches.
    /// </summary>
    private long framesOfEarlierLaunches;

    public Monkey(GameSession game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        (int Weight, Action Move)[] habits =
        [
            (50, PressAButton),
            (20, PressTwice),
            (10, PressTwoButtons),
            (10, PressWithinAFrame),
            (12, TapAnywhere),
            (8, DragAnywhere),
            (25, DragAHose),
            (8, Solve),
            (15, Wait),
            (4, Stutter),
            (4, Minimise),
            (1, ResizeTheWindow),
            (4, ChangeTheNetwork),
            (2, ChangeTheVideos),
            (3, SetTheClock),
            (1, Restart),
        ];
        // Each habit is repeated as often as its weight says, so a plain pick from the array is a
        // weighted one. The weights add up to 177, which gives a single button press 50 chances in
        // 177.
        moves = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Move, habit.Weight))];
    }

    public long Frames => framesOfEarlierLaunches + Time.FrameCount;

    /// <summary>What led up to now, a move to a line.</summary>
    public string Diary => string.Join('\n', lastMoves);

    private ScriptedPointer Pointer => game.Host.Pointer;

    /// <summary>Makes one move, and mostly leaves no time for what it set off to finish.</summary>
    public void Move()
    {
        Pick(moves)();
        // Three times in four only 0 to 2 frames pass, so the next move often lands in the middle
        // of an animation. Otherwise it is up to 89 frames.
        game.Host.Step(random.Next(4) == 0 ? random.Next(90) : random.Next(3));
        picture.Record();
    }

    private void PressAButton()
    {
        if (AnyButton() is { } point)
            Pointer.Tap(point);
    }

    private void PressTwice()
    {
        if (AnyButton() is not { } point)
            return;

        Pointer.Tap(point);
        // The first factor is 0 half the time, so at least every other double press has no extra
        // frames between its taps.
        game.Host.Step(random.Next(2) * random.Next(30));
        Pointer.Tap(point);
    }

    private void PressTwoButtons()
    {
        // Both points are chosen before the first tap, so the second lands where its button was
        // even if the first tap has changed the screen. Both may be the same button.
        if ((AnyButton(), AnyButton()) is not ({ } first, { } second))
            return;

        Pointer.Tap(first);
        Pointer.Tap(second);
    }

    // A touchpad's taps are that short, and a slow frame can hold several.
    private void PressWithinAFrame()
    {
        for (var taps = random.Next(1, 4); taps > 0 && AnyButton() is { } point; taps--)
        {
            // The presses go straight to the input feed, and no frame is stepped until the loop is
            // over. That puts up to three whole taps into one frame.
            Input.Feed.Press(point);
            Input.Feed.Release(point);
        }

        game.Host.Step();
    }

    private void TapAnywhere()
    {
        Note("taps anywhere");
        Pointer.Tap(AnyPoint());
    }

    private void DragAnywhere()
    {
        Note("drags anywhere");
        // Half the drags start at any point. The rest start on a button, or at any point if there
        // is none to press.
        Drag(random.Next(2) == 0 ? AnyPoint() : AnyButton() ?? AnyPoint(), AnyPoint());
    }

    private void DragAHose()
    {
        // Hoses and sockets are looked up in the level, so this does nothing outside of play.
        if (game.State != GameStateType.Game)
            return;

        var hose = Pick(game.LevelRoot.GetAllInChildren<CorrugatedHose>());
        var socket = Pick([.. game.Level.Plumbing.Sockets]);
        Note($"drags {hose.Node.Name}");
        // One drag in three ends at any point, and the others aim at a socket, which need not be
        // the right one.
        Drag(
            game.ToScreen(hose.FreeConnector.Node.Position.XY()),
            random.Next(3) == 0 ? AnyPoint() : game.ToScreen(socket.Position)
        );
    }

    private void Solve()
    {
        if (game.State != GameStateType.Game)
            return;

        Note("tries the solution");
        game.MakeSolutionDrags();
    }

    private void Wait()
    {
        Note("waits");
        game.Host.Step(random.Next(240));
    }

    private void Stutter()
    {
        Note("stutters");
        // Makes 1 to 9 frames of the same random length, each shorter than a second.
        game.Host.Step(random.Next(1, 10), frameSeconds: random.NextSingle());
    }

    private void Minimise()
    {
        Note("minimises");
        game.Minimise(AnyTime());
    }

    private void ResizeTheWindow()
    {
        Note("resizes the window");
        // The margin grows the visible area by up to 1499 on both sides of one axis, so the window
        // gets wider or taller but not both.
        var margin = random.Next(1500) * Pick<Vector2>([Vector2.UnitX, Vector2.UnitY]);
        Screen.Visible = Rect.Between(-margin, Screen.Size + margin);
    }

    private void ChangeTheNetwork()
    {
        var isOnline = random.Next(4) > 0;
        Note(isOnline ? "goes online" : "goes offline");
        game.SetOnline(isOnline);
    }

    private void ChangeTheVideos()
    {
        var areReady = random.Next(4) > 0;
        Note(areReady ? "has videos" : "runs out of videos");
        game.SetVideosReady(areReady);
    }

    private void SetTheClock()
    {
        var jump = random.Next(2) == 0 ? AnyTime() : -AnyTime();
        Note($"sets the clock by {jump}");
        game.Host.Clock.Jump(jump);
    }

    private void Restart()
    {
        Note("restarts");
        // The sum must be taken before the restart, while the frame count still belongs to the
        // launch that is ending.
        framesOfEarlierLaunches = Frames;
        game.Restart(AnyTime());
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Pointer.Press(from);
        Pointer.MoveTo(to, random.NextSingle() / 2);
        // One drag in six is disturbed while the pointer is still down, by a pause, a minimised
        // window, a network change or cancelled touches. The release follows even if the touch is
        // already gone.
        if (random.Next(6) == 0)
            Pick<Action>([Wait, Stutter, Minimise, ChangeTheNetwork, Input.Feed.CancelTouches])();
        Pointer.Release();
    }

    private Vector2? AnyButton()
    {
        // The pattern asks for at least one control, as Pick would fail on an empty list.
        if (Pointer.Pressable() is not [_, ..] controls)
            return null;

        var control = Pick(controls);
        Note($"goes for {control.Node.Name}");
        return control.Rect.ScreenArea.Center;
    }

    // A drag can leave the window.
    private Vector2 AnyPoint() =>
        Screen.Size * (new Vector2(random.NextSingle(), random.NextSingle()) * 1.2f - new Vector2(0.1f));

    // From a second to eleven days, with each order of size as likely as the next.
    private TimeSpan AnyTime() => TimeSpan.FromSeconds(Math.Pow(10, 6 * random.NextDouble()));

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// Habits call this before they act, so if a move throws, it is already the last line of the
    /// diary.
    /// </summary>
    private void Note(string move)
    {
        lastMoves.Enqueue($"{Frames}: level {game.LevelNumber}, {game.Whereabouts}: {move}");
        if (lastMoves.Count > RememberedMoves)
            lastMoves.Dequeue();
    }
}
