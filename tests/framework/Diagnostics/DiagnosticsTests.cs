/*
 * Tests the debug controls and the framework's own assertion. Input is fed through the host or
 * Input.Feed, the host then steps frames so that CustomGUI can react, and the test reads IsShown
 * or the clicks received. The release test starts a second host, because the build kind is chosen
 * when a host is made.
 */
namespace Ductlander.Framework.Tests;

public sealed class DiagnosticsTests : HeadlessTest
{
    private static readonly Vector2 Corner = new(50, 1880);

    [Fact]
    public void A_release_build_logs_nothing_and_has_no_debug_controls()
    {
        using var release = new HeadlessHost(isDebugBuild: false);
        Scenode.Create("Debug").Add<CustomGUI>();
        CustomDebug.LogErrorFormat("{0}", 1);
        release.Step();

        Assert.False(CustomGUI.HasFoundInstance);
        Assert.Empty(release.Logged);
    }

    /// <summary>
    /// Five taps with pauses of 0.3 are enough, four are not, and pauses of 0.6 fail even with
    /// nine. The taps at the centre in between must not break the count.
    /// </summary>
    [Theory]
    [InlineData(5, 0.3f, true)]
    [InlineData(4, 0.3f, false)]
    [InlineData(9, 0.6f, false)]
    public void Five_quick_taps_in_the_corner_show_the_controls(int taps, float pause, bool isShown)
    {
        var gui = CustomGUI.Instance;
        for (var i = 0; i < taps; i++)
        {
            Host.Pointer.Tap(Corner);
            Host.Pointer.Tap(Screen.Area.Center);
            Host.Run(pause);
        }

        Assert.Equal(isShown, gui.IsShown);
    }

    [Fact]
    public void Four_fingers_held_down_switch_once()
    {
        var gui = CustomGUI.Instance;
        for (var finger = 0; finger < 4; finger++)
            Input.Feed.Press(Screen.Area.Center, finger);

        // A switch on each of these four steps would flip an even number of times and end hidden.
        Host.Step(4);

        Assert.True(gui.IsShown);
    }

    [Fact]
    public void Shown_controls_take_clicks_and_keep_them_from_the_game()
    {
        List<string> clicks = [];
        var area = new Rect(100, 200, 300, 100);
        var game = Scenode.Create("Game").Add<Canvas>().Node.AddChild("Pad", UiRect.Stretched());
        game.Add<Image>();
        game.Add<Button>().Clicked += () => clicks.Add("game");
        Scenode.Create("Debug").Add<CustomGUI>();
        // The handler draws the button and learns of a click in the same call, so it adds nothing
        // on frames without one.
        CustomGUI.OnDebugGUI += () => clicks.AddRange(Gui.Button(area, "Win") ? ["debug"] : []);

        // The first round shows the controls: the button takes the first tap and the game gets
        // neither. The second round hides them, and both taps reach the stretched pad.
        for (var round = 0; round < 2; round++)
        {
            Input.Feed.PressSecondary();
            Host.Step(2);
            Host.Pointer.Tap(area.Center);
            Host.Pointer.Tap(Screen.Area.Center);
        }

        Assert.Equal(["debug", "game", "game"], clicks);
    }

    [Fact]
    public void A_failed_assertion_names_both_values_and_begins_at_its_caller()
    {
        var failure = Assert.Throws<Diagnostics.AssertionException>(() => Diagnostics.Assert.AreEquals(1, 2));

        Assert.Equal("Assertion exception.\nExpected: '1'\nBut was: '2'", failure.Message);
        Assert.DoesNotContain("AreEquals", failure.StackTrace);
    }
}
