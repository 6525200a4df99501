/*
 * Checks the visible side of a level: gas particles in pipes, cages and jets, the floor of a room,
 * and screenshots. Each test starts a game of its own, causes a change and looks at the result;
 * the gas tests tell an effect that has stopped playing from one that has been removed.
 */
namespace Ductlander.Game.Tests;

public sealed class EffectTests
{
    [Fact]
    public void A_pipe_shows_gas_as_far_as_it_has_come_and_clears_up_after_it()
    {
        using var game = TestLevels.Start(TestLevels.Choice);
        var pipe = game.Pipe(1);
        // Counted before any gas enters, so the last assert can tell whether the nodes added for
        // the gas are gone.
        var bare = pipe.Node.Tree().Count;
        pipe.TryLaunchGas(GasFillDirection.Forward, new GasContext(GasType.Remedy), GasSpreadMode.Progressive);

        game.Host.RunUntil(() => pipe.Fills[0].FillRange.High > 0.35f);
        Assert.Equal(4, PlayingPoints());

        GasEvents.Get(pipe).RequestGasDisappearIfSourceDisconnected();
        // Stopping is checked after two frames, removal only after 3.1 seconds more.
        game.Host.Step(2);
        Assert.Equal(0, PlayingPoints());

        game.Run(3.1f);
        Assert.Equal(bare, pipe.Node.Tree().Count);

        int PlayingPoints() =>
            pipe.Node.Children.Count(point => point.GetInChildren<ParticleSystem>()?.IsPlaying == true);
    }

    [Fact]
    public void The_stream_into_a_cage_dies_out_when_it_is_unplugged()
    {
        using var game = TestLevels.Start(TestLevels.Cage);
        var cage = game.LevelRoot.RequireInChildren<GasCage>().Node;
        var stream = cage.Find("cage.left")!.RequireInChildren<ParticleSystem>();
        Assert.True(stream.IsPlaying);
        Assert.Null(cage.Find("cage.right")!.GetInChildren<ParticleSystem>());

        game.Host.Pointer.Press(game.ToScreen(game.EndOf("red")));

        Assert.False(stream.IsPlaying);
        // The stream stops with the press itself, yet is destroyed about three seconds later.
        Assert.Equal(3, game.Host.RunUntil(() => stream.IsDestroyed), 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_poison_jet_dies_down_on_a_win_and_one_closed_in_that_frame_goes_quietly(bool isClosedThen)
    {
        using var game = new GameSession(level: 4);
        game.Play();
        game.Drag("red", new Vector2(-1.2f, 1.4f));
        var jet = Assert.Single(game.Host.Scene.FindAll<GasJet>(), jet => jet.GasContext.GasType == GasType.Poison);
        var smoke = jet.Node.RequireInChildren<ParticleSystem>();

        // A hose plugged in and a skip paid for can land in one frame.
        if (isClosedThen)
            game.LevelRoot.RequireInChildren<GasSpread>()
                .DisposeGasJetAtConnector(game.Hose("red").FreeConnector.Node.Require<IGasConnector>());
        // No frame runs between the closing above and this win, so both fall in the same one.
        game.Hub.GameEventService.LevelEvents.RequestLevelWin();
        game.Run(1);

        Assert.DoesNotContain(game.Host.Logged, entry => entry.Level >= LogLevel.Warning);
        // A closed jet must be gone altogether; one left open must merely have stopped smoking.
        Assert.True(isClosedThen ? jet.Node.IsDestroyed : !smoke.IsPlaying);
    }

    [Fact]
    public void The_floor_follows_a_change_of_room()
    {
        using var game = GameSession.WithLevel(TestLevels.Choice);
        var floor = game.LevelRoot.RequireInChildren<LevelFloor>().Node;
        var before = floor.Children.Single();

        game.LevelRoot.RequireInChildren<LevelBackground>().BackgroundType = LevelBackgroundType.Spider;

        // The floor must be a new node, and Single also fails if the old one is left beside it.
        Assert.NotSame(before, floor.Children.Single());
    }

    [Fact]
    public void Holding_the_screenshot_keys_takes_one_picture()
    {
        using var game = new GameSession();
        Input.Feed.PressKey(Key.S);
        Input.Feed.PressKey(Key.C);

        game.Run(1);

        Assert.True(ScreenCapture.TryTakeRequest(out var file));
        Assert.EndsWith("Screenshot_1080x1920_0.png", file);
        // The first call took the request, so another one here would mean that holding the keys
        // took more than one picture.
        Assert.False(ScreenCapture.TryTakeRequest(out _));
    }
}
