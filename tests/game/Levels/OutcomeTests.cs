/*
 * Plays small test levels through a headless GameSession and checks when, why and in what order a
 * level is won or lost. Each test drags or unplugs hoses, or raises an event directly, then runs
 * the game until it is decided and compares the outcome, the lose reason or the elapsed seconds.
 * The timings are compared within a tolerance of a few frames.
 */
namespace Ductlander.Game.Tests;

public sealed class OutcomeTests
{
    /// <summary>
    /// Tolerance for measured times: the game advances in frames, so a decision can land slightly
    /// beside the exact second.
    /// </summary>
    private const float Frames = 2.5f * HeadlessHost.FrameSeconds;

    private static readonly Vector2 SocketToTheHero = new(2, 0.4f);

    [Fact]
    public void The_hero_dies_after_two_unbroken_seconds_of_poison()
    {
        using var game = TestLevels.Start(TestLevels.Choice);
        var touches = game.CountTouches();
        game.Drag("hose", SocketToTheHero);
        game.Host.RunUntil(() => touches.Count == 1);
        // 1.8 seconds stays just below the two that kill, so unplugging here must leave the level
        // undecided even after three more seconds.
        game.Run(1.8f);
        game.Unplug("hose");
        game.Run(3);
        Assert.Equal(Outcome.Undecided, game.Outcome);

        game.Host.Pointer.Drag(game.ToScreen(game.EndOf("hose")), game.ToScreen(SocketToTheHero), hold: 0.1f);
        game.Host.RunUntil(() => touches.Count == 2);

        // Counted from the second touch. Had the earlier 1.8 seconds been kept, the hero would die
        // after about 0.2 seconds and this would fail.
        Assert.Equal(2, game.RunUntilDecided(), Frames);
        Assert.Equal(LevelLoseReason.HeroKilled, game.LoseReason);
        Assert.False(game.Cast.Hero!.Node.Active);
        Assert.Single(game.LevelRoot.GetAllInChildren<JellyVibration>());
    }

    [Fact]
    public void The_princess_dies_thirty_two_seconds_after_the_intro_even_when_the_poison_is_pulled_out()
    {
        using var game = TestLevels.Start(TestLevels.Cage);
        Assert.Equal(1, game.Cast.Princess!.GetHealth());
        var start = Time.GameTime;

        // Unlike the hero's count, the princess's is not stopped by taking the hose out, so the
        // full 32 seconds from the intro's end still apply.
        game.Unplug("red");
        game.RunUntilDecided();

        Assert.Equal(32, Time.GameTime - start, Frames);
        Assert.Equal(LevelLoseReason.PrincessKilled, game.LoseReason);
    }

    [Fact]
    public void Poison_loses_the_level_the_moment_that_it_has_pushed_the_remedy_back_into_its_tank()
    {
        using var game = TestLevels.Start(TestLevels.Remedy);
        var pipe = game.Pipe(0);
        game.Host.Pointer.Drag(game.ToScreen(game.EndOf("hose")), game.ToScreen(new(-2, 1.8f)), hold: 0.1f);
        game.Host.RunUntil(() => game.Hose("hose").FreeConnector.IsConnected);

        // The expected time is the pipe's length divided by its fill speed, which is how long the
        // poison needs to travel the whole pipe.
        Assert.Equal(pipe.Spline.Length / pipe.FillSpeedAbsMetersPerSecond, game.RunUntilDecided(), Frames);
        Assert.Equal(LevelLoseReason.HealingGasSourceInfected, game.LoseReason);
        // The single remaining fill is poison, so the remedy has been pushed out completely.
        Assert.Equal(GasType.Poison, Assert.Single(pipe.Fills).GasContext.GasType);
    }

    [Fact]
    public void The_lose_screen_follows_the_closing_shot_and_its_hold()
    {
        using var game = TestLevels.Start(TestLevels.Choice);
        game.Drag("hose", SocketToTheHero);
        game.RunUntilDecided();

        // The terms add up to 4.1 seconds between the decision and the result screen.
        Assert.Equal(1.5f + 0.3f + 2 + 0.3f, game.RunUntilResult(), Frames);
        Assert.Equal(GameStateType.ResultLose, game.State);
        Assert.Equal(CameraSizes.CharacterFocus, game.Camera.OrthographicSize, 1e-3f);

        // Moved aside only as far as keeps the goblin from being cut by the window's edge.
        var face = game.Cast.Hero!.Node.Position.XY() + Vector2.UnitY;
        Assert.InRange(Vector2.Distance(face, game.Camera.Node.Position.XY()), 0, 0.5f);
    }

    [Fact]
    public void A_poisoned_goblin_wins_only_once_the_princess_is_cured()
    {
        using var game = TestLevels.Start(TestLevels.Cage);
        game.Drag("red", new(-5, 0.4f));
        game.Host.RunUntil(() => !game.Cast.BadGuy!.Node.Active);
        // The goblin is already gone here, yet that alone must not win the level.
        Assert.Equal(Outcome.Undecided, game.Outcome);

        game.Drag("green", TestLevels.CageTop);

        Assert.Equal(Outcome.Won, game.Outcome);
    }

    [Fact]
    public void The_win_is_tested_before_the_losses()
    {
        // Both replacements must match the level text exactly, because Replace returns the text
        // unchanged when it finds nothing.
        using var game = TestLevels.Start(
            TestLevels.Cage.Replace("\"goblin\": [-3.6, -8.3],", "").Replace(", \"pluggedInto\": [-2.5, 0.4]", "")
        );

        // Raises a losing event by hand while the win condition is expected to hold as well, so
        // the outcome shows which is tested first.
        GasEvents.Get(game.Cast.Hero!).InfectGasSource();

        Assert.Equal(Outcome.Won, game.Outcome);
    }

    [Fact]
    public void A_level_is_decided_once()
    {
        using var game = TestLevels.Start(TestLevels.Choice);
        game.Drag("hose", SocketToTheHero);
        game.RunUntilDecided();

        // Both a requested win and a further drag come after the loss, and neither may change the
        // outcome or the result screen.
        game.Hub.GameEventService.LevelEvents.RequestLevelWin();
        game.Drag("hose", new(-2, 0.4f));
        game.RunUntilResult();

        Assert.Equal((Outcome.Lost, GameStateType.ResultLose), (game.Outcome, game.State));
    }

    [Fact]
    public void The_deathless_do_not_die_and_the_princess_needs_no_health_bar()
    {
        using var game = GameSession.WithLevel(TestLevels.Cage);
        Assert.NotNull(game.LevelRoot.GetInChildren<HealthBar>());
        AbTestData.Current.isHeroDeathless = AbTestData.Current.isPrincessDeathless = true;
        // The level is rebuilt after the flags are set, and the health bar that was there before
        // must be missing from the new one.
        game.Hub.LevelService.RestartRuntimeLevel();
        game.Play();

        game.Hub.GameEventService.LevelEvents.StartCharacterGasTouch(new(game.Cast.Hero!, new(GasType.Poison)));
        // 40 seconds is longer than both the hero's 2 and the princess's 32, so either death would
        // have shown by now.
        game.Run(40);

        Assert.Equal(Outcome.Undecided, game.Outcome);
        Assert.Null(game.LevelRoot.GetInChildren<HealthBar>());
    }
}
