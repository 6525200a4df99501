/*
 * Plays the cage level with a tutorial of two steps, pulling out the red hose and plugging the
 * green one into the cage's top, and watches the hand that points them out. The session starts in
 * a field initialiser, so each test gets its own, as xunit makes a new instance per test, and
 * Dispose ends it.
 */
namespace Ductlander.Game.Tests;

public sealed class TutorialTests : IDisposable
{
    private static readonly Vector2 PoisonSocket = new(-2.5f, 0.4f);
    private static readonly Vector2 RemedyRest = new(3, 1.6f);

    private readonly GameSession game = TestLevels.Start(
        TestLevels.Cage.WithTutorial("""{ "hose": "red", "pull": [1, 1] }, { "hose": "green", "into": [0.8, 0.2] }""")
    );

    private TutorialController Tutorial => game.LevelRoot.RequireInChildren<TutorialController>();

    private bool IsHandShown => Tutorial.Sprite.Color.A > 0;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_hand_shows_only_the_step_whose_turn_it_is()
    {
        game.Host.Pointer.Tap(game.ToScreen(new(0, -7)));
        Assert.False(IsHandShown);
        // A pull is an offset from the socket: [1, 1] from (-2.5, 0.4) ends at (-1.5, 1.4), while
        // "into" names a place in the level.
        AssertHandDrags(PoisonSocket, PoisonSocket + Vector2.One);

        game.Unplug("red");
        AssertHandDrags(RemedyRest, TestLevels.CageTop);

        // Plugging the hose back in undoes the first step, so the hand returns to it.
        game.Drag("red", PoisonSocket);
        AssertHandDrags(PoisonSocket, PoisonSocket + Vector2.One);
    }

    [Fact]
    public void The_hand_is_put_away_when_the_level_is_lost()
    {
        Assert.True(Tutorial.HandRoot.ActiveInHierarchy);

        game.RunUntilDecided();

        Assert.False(Tutorial.HandRoot.ActiveInHierarchy);
    }

    [Fact]
    public void A_step_done_before_its_turn_does_not_end_the_tutorial()
    {
        game.Drag("green", TestLevels.CageTop);

        Assert.False(game.Hub.PrefsService.GetBool("tutorial_princesslevel_showed"));
    }

    [Fact]
    public void A_tutorial_that_was_followed_is_never_shown_again()
    {
        game.Unplug("red");
        game.Drag("green", TestLevels.CageTop);
        Assert.True(game.Hub.PrefsService.GetBool("tutorial_princesslevel_showed"));
        // The timeout is the wanted outcome: 5 seconds go by without the hand.
        Assert.Throws<TimeoutException>(() => game.Host.RunUntil(() => IsHandShown, timeout: 5));

        game.Restart();
        game.Play();

        Assert.Throws<TimeoutException>(() => game.Host.RunUntil(() => IsHandShown, timeout: 5));
    }

    private void AssertHandDrags(Vector2 from, Vector2 to)
    {
        // Follows one pass of the hand: it must be near the start when it first shows, and near
        // the end when it has faded.
        game.Host.RunUntil(() => IsHandShown, timeout: 2);
        Assert.InRange(Vector2.Distance(from, Tutorial.HandRoot.Position.XY()), 0, 0.15f);
        game.Host.RunUntil(() => !IsHandShown, timeout: 3);
        Assert.InRange(Vector2.Distance(to, Tutorial.HandRoot.Position.XY()), 0, 0.15f);
    }
}
