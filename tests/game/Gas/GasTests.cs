/*
 * Checks how gas spreads through hoses, pipes and forks to jets and cages, and what it does on
 * meeting other gas or a character. The tests start small levels from text, some altered with
 * Replace, then drag or unplug hoses or launch gas in a pipe, and read the open jets, fills or
 * outcome. Where no run comes between a drag and an assert, the effect must show at once.
 */
namespace Ductlander.Game.Tests;

public sealed class GasTests
{
    private static readonly Vector2 SocketToTheFork = new(2, 1.8f);

    [Fact]
    public void The_menu_shows_pipes_filled_and_jets_blowing_but_the_cage_empty()
    {
        using var game = GameSession.WithLevel(TestLevels.Cage);
        var cage = game.LevelRoot.RequireInChildren<GasCage>();

        Assert.Equal(new GasFillRange(0, 1), Assert.Single(game.Pipe(0).Fills).FillRange);
        Assert.Equal(["Remedy at (3, 2)"], game.Jets());
        Assert.Null(cage.ActiveGasContext);

        game.Play();

        Assert.Equal(GasType.Poison, cage.ActiveGasContext?.GasType);
        Assert.Equal(["Remedy at (3, 2)", "Poison at (5, 0)"], game.Jets());
    }

    /// <summary>
    /// With the switch off, pipes 1 to 3 still hold 3 fills in all after unplugging; with it on
    /// they empty, leaving 0.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void A_fork_feeds_every_branch_and_unplugging_closes_their_jets(bool gasDisappears, int fillsLeft)
    {
        using var game = TestLevels.Start(TestLevels.Remedy);
        AbTestData.Current.isGasDisappearingOnSourceDisconnect = gasDisappears;
        game.Drag("hose", SocketToTheFork);
        game.Run(1);
        Assert.Equal(["Remedy at (-2, 2)", "Poison at (2, -2)", "Poison at (4, 0)"], game.Jets());

        game.Unplug("hose");

        Assert.Equal(["Remedy at (-2, 2)", "Poison at (0, 3)"], game.Jets());
        Assert.Equal(fillsLeft, Enumerable.Range(1, 3).Sum(pipe => game.Pipe(pipe).Fills.Count));
    }

    [Fact]
    public void Gas_passes_at_once_through_pipes_that_it_has_filled_before()
    {
        using var game = TestLevels.Start(TestLevels.Remedy);
        game.Drag("hose", SocketToTheFork);
        // The single jet shows that the gas is still on its way; after the second drag below, all
        // three must be open with no time run.
        Assert.Single(game.Jets());
        game.Run(1);
        game.Unplug("hose");

        game.Drag("hose", SocketToTheFork);

        Assert.Equal(3, game.Jets().Length);
    }

    [Fact]
    public void A_hose_pulled_out_of_a_blowing_socket_takes_no_more_of_its_gas()
    {
        // Both gases are the same here, so the flows differ by their context object alone, which
        // is what the last assert compares.
        using var game = TestLevels.Start(TestLevels.Remedy.Replace("\"Poison\"", "\"Remedy\""));
        var hose = game.Hose("hose").Node.Require<HoseGasController>();
        var ownGas = hose.ActiveGasContext;
        game.Drag("hose", new(-2, 1.8f));
        Assert.Empty(game.Jets());

        game.Unplug("hose");

        Assert.Equal(["Remedy at (-2, 2)", "Remedy at (0, 3)"], game.Jets());
        Assert.Same(ownGas, hose.ActiveGasContext);
    }

    [Fact]
    public void Poison_that_was_left_in_a_pipe_infects_the_remedy_that_is_plugged_into_it()
    {
        using var game = TestLevels.Start(TestLevels.Cage);
        game.Unplug("red");
        Assert.Null(game.LevelRoot.RequireInChildren<GasCage>().ActiveGasContext);

        game.Drag("green", new(4.8f, 0.2f));

        Assert.Equal(LevelLoseReason.HealingGasSourceInfected, game.LoseReason);
    }

    [Fact]
    public void Poison_replaces_the_remedy_in_a_cage_and_frightens_the_hero()
    {
        // Cutting this piece out leaves the red hose unplugged at the start. Replace changes
        // nothing when the piece is not found, so it must match the level's text to the letter.
        using var game = TestLevels.Start(TestLevels.Cage.Replace(", \"pluggedInto\": [-2.5, 0.4]", ""));
        List<int> heroTriggers = [];
        var touches = game.CountTouches();
        game.Hub.GameEventService.LevelEvents.CharacterAnimationTriggered += args =>
        {
            if (args.Character == game.Cast.Hero)
                heroTriggers.Add(args.TriggerHash);
        };
        game.Drag("green", TestLevels.CageTop);
        game.Run(2);

        game.Drag("red", new(-2.5f, 0.4f));
        game.RunUntilDecided();

        Assert.Equal([GasType.Remedy, GasType.Poison], touches.Select(touch => touch.GasContext.GasType));
        Assert.Contains(Triggers.Fear, heroTriggers);
        Assert.Equal(LevelLoseReason.HealingGasSourceInfected, game.LoseReason);
    }

    [Fact]
    public void Two_flows_of_one_gas_that_meet_in_a_pipe_share_it_and_the_first_goes_on()
    {
        using var game = TestLevels.Start(TestLevels.Choice);
        var pipe = game.Pipe(1);
        // Two objects of one gas type, so that Assert.Same below can tell which flow survived.
        var (first, second) = (new GasContext(GasType.Remedy), new GasContext(GasType.Remedy));
        pipe.TryLaunchGas(GasFillDirection.Forward, first, GasSpreadMode.Progressive);
        pipe.TryLaunchGas(GasFillDirection.Backward, second, GasSpreadMode.Progressive);

        game.Run(0.75f);
        // Each flow has come from its own end; where they meet, the first's upper edge is the
        // second's lower edge.
        Assert.Equal(pipe.Fills[0].FillRange.High, pipe.Fills[1].FillRange.Low);

        game.Run(1);
        Assert.Same(first, Assert.Single(pipe.Fills).GasContext);

        // It comes from no tank, so it opens no jet where it arrives.
        Assert.Equal(["Poison at (0, 2)"], game.Jets());
    }

    [Fact]
    public void Gas_arrives_even_when_a_frame_leaves_it_a_hair_short_of_the_end()
    {
        using var game = TestLevels.Start(TestLevels.Remedy);
        var pipe = game.Pipe(1);
        pipe.TryLaunchGas(GasFillDirection.Forward, new GasContext(GasType.Poison), GasSpreadMode.Progressive);

        // Length over speed is the time for the whole pipe, so this one update stops a hair before
        // the end; the short run after it must still carry the gas into pipe 2.
        pipe.RunUpdate(0.9999997f * pipe.Spline.Length / pipe.FillSpeedAbsMetersPerSecond);
        game.Run(0.1f);

        Assert.Single(game.Pipe(2).Fills);
    }

    [Fact]
    public void Gas_that_runs_round_a_ring_comes_to_rest()
    {
        // The branch to the right spout is led back into the fork instead, which makes a ring and
        // leaves one spout fewer.
        using var game = TestLevels.Start(
            TestLevels.Remedy.Replace(
                "[\"fork\", [4, 0], \"spout\"]",
                "[\"fork\", [4, 0], [4, -1.4], [0, -1.4], [0, 0], \"fork\"]"
            )
        );
        game.Drag("hose", SocketToTheFork);
        game.Run(4);
        game.Unplug("hose");

        game.Drag("hose", SocketToTheFork);

        Assert.Equal(["Remedy at (-2, 2)", "Poison at (2, -2)"], game.Jets());
    }

    [Fact]
    public void A_dragged_hose_sprays_whoever_is_in_reach()
    {
        // Puts the goblin 0.2 beside and 1.4 below the place where the hose is dragged, within
        // reach of its spray.
        using var game = TestLevels.Start(TestLevels.Choice.Replace("\"goblin\": [-2, -8.3]", "\"goblin\": [-4.8, 2]"));

        game.Drag("hose", new(-5, 3.4f));

        Assert.Equal(Outcome.Won, game.Outcome);
    }
}
