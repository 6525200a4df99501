/*
 * Drives hoses with a scripted pointer and checks where the free end goes, what it plugs into and
 * what it refuses. Most tests take up the end with Grab, which starts play and presses the
 * pointer, then move or release it, let game time run and read End or FreeEnd. xUnit makes a new
 * instance for each case, so the game field is a fresh session, which Dispose ends.
 */
namespace Ductlander.Game.Tests;

public sealed class HoseTests : IDisposable
{
    private static readonly Vector2 FixedEnd = new(0, 3.6f);
    private static readonly Vector2 Rest = new(0, 1.6f);
    private static readonly Vector2 Socket = new(-2, 0.4f);

    private readonly GameSession game = GameSession.WithLevel(TestLevels.Choice);

    private Vector2 End => game.EndOf("hose");

    private HoseConnectorFree FreeEnd => game.Hose("hose").FreeEnd;

    private ScriptedPointer Pointer => game.Host.Pointer;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Distances count from the fixed end at (0, 3.6). A pointer 9.6 below it is held to a reach of
    /// 4, at (0, -0.4); one 0.3 below is kept 1.4 away. The end does not rise above the fixed end:
    /// (3, 7.6) is 5 away, is cut to 4 and laid level at (4, 3.6), while x = -0.01 picks the left
    /// side.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(0, -6, 0, -0.4)]
    [InlineData(0, 3.3, 0, 2.2)]
    [InlineData(3, 7.6, 4, 3.6)]
    [InlineData(-0.01, 6, -2.4, 3.6)]
    [InlineData(0.5, 3.6, 2.2, 3.6)]
    public void A_held_end_follows_the_pointer_as_far_as_the_hose_reaches_and_bends(
        float x,
        float y,
        float endX,
        float endY
    )
    {
        Grab(Rest);

        Pointer.MoveTo(game.ToScreen(new(x, y)));
        game.Run(0.4f);

        Assert.InRange(Vector2.Distance(new(endX, endY), End), 0, 0.02f);
        Assert.InRange(Vectors.Angle(FreeEnd.Node.Forward, (End - FixedEnd).WithZ()), 0, 1);
    }

    [Theory]
    [InlineData(0, -0.6, true)]
    [InlineData(0.6, 0, true)]
    [InlineData(0, 0.9, true)]
    [InlineData(1.3, 0, false)]
    public void The_end_is_easy_to_grab(float dx, float dy, bool isGrabbed)
    {
        Grab(Rest + new Vector2(dx, dy));

        Assert.Equal(isGrabbed, FreeEnd.IsDragging);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void A_steady_drag_moves_the_end_in_every_frame_by_about_as_much(int framesPerSecond)
    {
        Grab(Rest);
        List<float> places = [];
        for (var frame = 0; frame < framesPerSecond; frame++)
        {
            Input.Feed.Move(game.ToScreen(Rest + Vector2.UnitX * 3 * frame / framesPerSecond));
            game.Host.Step(frameSeconds: 1f / framesPerSecond);
            places.Add(End.X);
        }

        // The first quarter of a second is skipped. After it, each frame's step, turned into units
        // a second, must be within 30 % of the pointer's 3, so a frame in which the end stands
        // still fails.
        var speeds = places.Zip(places.Skip(1), (from, to) => (to - from) * framesPerSecond).Skip(framesPerSecond / 4);
        Assert.All(speeds, speed => Assert.InRange(speed, 3 * 0.7f, 3 * 1.3f));
    }

    [Fact]
    public void A_dropped_hose_wobbles_home()
    {
        Grab(Rest);
        Pointer.MoveTo(game.ToScreen(new(3, 3)));
        Pointer.Release();

        // Creeping back to x = 0 would not do: the end must swing past it to the other side.
        game.Host.RunUntil(() => End.X < -0.3f, timeout: 1);
        game.Run(2);

        Assert.InRange(Vector2.Distance(Rest, End), 0, 0.15f);
        Assert.Equal(0, FreeEnd.Node.Position.Z);
    }

    [Fact]
    public void A_hose_let_go_near_a_socket_snaps_in_with_a_click_and_a_kick()
    {
        List<(HoseConnector, bool)> events = [];
        game.Hub.GameEventService.LevelEvents.HoseConnectedStateChanged += args =>
            events.Add((args.HoseConnector, args.IsConnected));
        Grab(Rest);
        Pointer.MoveTo(game.ToScreen(Socket + new Vector2(0.5f, 0.6f)));
        game.Run(0.1f);
        Pointer.Release();

        // The hose is let go 0.78 from the socket, and the snap takes 0.2 s.
        Assert.Equal(0.2f, game.Host.RunUntil(() => events.Count > 0), 0.02f);
        var socket = FreeEnd.ConnectedConnector!;
        // One plugging raises two events, the hose's connector first and then the socket.
        Assert.Equal([(game.Hose("hose").FreeConnector, true), (socket, true)], events);
        Assert.InRange(Vector2.Distance(Socket, End), 0, 1e-4f);
        Assert.InRange(Vectors.Angle(FreeEnd.Node.Forward, -socket.Node.Forward), 0, 0.1f);
        Assert.Equal([HapticType.HeavyImpact], game.Host.PlayedHaptics.TakeLast(1));

        game.Host.Step(2);
        Assert.Contains(game.Host.Speaker.Audible, voice => voice.Clip.Name == AudioKeys.Level.HoseConnected);
        Assert.True(game.Camera.OrthographicSize > CameraSizes.Ingame);
    }

    [Fact]
    public void A_flick_plugs_the_hose_in_before_its_end_has_caught_up()
    {
        Grab(Rest);

        // The release itself carries the pointer to the socket, with no move or frame before it,
        // so the end is still near Rest.
        Input.Feed.Release(game.ToScreen(Socket));
        game.Run(0.3f);

        Assert.InRange(Vector2.Distance(Socket, End), 0, 1e-4f);
    }

    [Fact]
    public void A_socket_just_beyond_reach_takes_no_hose()
    {
        game.Play();

        // The aim is 4.68 from the fixed end, so a reach of 4 holds the end 0.68 short. That is
        // nearer than the 0.78 from which a hose snaps in above: closeness alone must not be
        // enough.
        game.Drag("hose", new(4.4f, 2));

        Assert.Null(FreeEnd.ConnectedConnector);
    }

    [Fact]
    public void A_fixed_joint_takes_no_hose()
    {
        // The longer reach rules out distance as the reason for the refusal. If the cage level's
        // text changes, Replace may find nothing, and the test would silently stop showing this.
        using var other = TestLevels.Start(TestLevels.Cage.Replace("\"reach\": 3.7", "\"reach\": 8"));

        other.Drag("red", new(-1.3f, -3.1f));

        Assert.Null(other.Hose("red").FreeEnd.ConnectedConnector);
    }

    [Fact]
    public void A_second_tap_during_the_snap_plugs_the_hose_in_once()
    {
        var connections = 0;
        game.Hub.GameEventService.LevelEvents.HoseConnectedStateChanged += _ => connections++;
        Grab(Rest);
        Pointer.MoveTo(game.ToScreen(Socket));
        game.Run(0.1f);
        Pointer.Release();

        Pointer.Tap(game.ToScreen(Socket));
        game.Run(0.5f);

        // One plugging counts as two, and a pull would count as well, since the handler ignores
        // its argument.
        Assert.Equal(2, connections);
    }

    [Fact]
    public void Losing_the_pointer_ends_a_drag()
    {
        Grab(Rest);

        game.Minimise(TimeSpan.FromSeconds(5));

        Assert.False(FreeEnd.IsDragging);
    }

    [Fact]
    public void Hoses_cannot_be_dragged_behind_the_menu()
    {
        // Grab is not used, as it would start play and so leave the menu.
        game.Camera.OrthographicSize = 30;

        Pointer.Press(game.ToScreen(Rest));

        Assert.False(FreeEnd.IsDragging);
    }

    [Theory]
    [InlineData(Outcome.Won)]
    [InlineData(Outcome.Lost)]
    public void Once_the_level_is_decided_a_held_hose_springs_back_and_no_other_can_be_pulled(Outcome outcome)
    {
        using var cage = TestLevels.Start(TestLevels.Cage);
        var green = cage.Hose("green");
        var rest = cage.EndOf("green");
        cage.Host.Pointer.Press(cage.ToScreen(rest));
        cage.Host.Pointer.MoveTo(cage.ToScreen(rest + new Vector2(-1.5f, -0.8f)));
        cage.Run(0.5f);
        Assert.True(green.FreeEnd.IsDragging);

        // The princess's poison decides a loss in its own time; a win is asked for as the skipping video does.
        if (outcome == Outcome.Won)
            cage.Hub.GameEventService.LevelEvents.RequestLevelWin();
        cage.RunUntilDecided();
        // The pointer is still down here, so it is the level's end that breaks the drag.
        Assert.Equal((outcome, false), (cage.Outcome, green.FreeEnd.IsDragging));
        cage.Run(1.5f);
        Assert.InRange(Vector2.Distance(rest, cage.EndOf("green")), 0, 0.15f);
        cage.Host.Pointer.Release();

        var red = cage.Hose("red").FreeEnd;
        var socket = red.ConnectedConnector;
        var changes = 0;
        cage.Hub.GameEventService.LevelEvents.HoseConnectedStateChanged += _ => changes++;
        cage.Host.Pointer.Press(cage.ToScreen(cage.EndOf("red")));
        cage.Run(0.3f);
        Assert.Equal((socket, false, 0), (red.ConnectedConnector, red.IsDragging, changes));
    }

    private void Grab(Vector2 at)
    {
        // Play comes first, because a press behind the menu takes up nothing.
        game.Play();
        Pointer.Press(game.ToScreen(at));
    }
}
