/*
 * Follows presses, drags and clicks from the fed pointer to the handlers that receive them. Every
 * test case runs on a new instance, so it has its own Play button in the middle of Root and a
 * click count of zero. Input comes in by position, as with Tap and Drag, or by node name through
 * Click, which throws and names the obstacle if the button cannot be reached. Recorder notes the
 * order of raw events on the node it is added to.
 */
namespace Rendo.Tests;

public sealed class PointerTests : UiTest
{
    /// <summary>
    /// Each key is the phrase that the error message of Click must contain, and each action brings
    /// that state about. Keys must differ, so the full stop tells the two ways of being disabled
    /// apart.
    /// </summary>
    private static readonly Dictionary<string, Action<Button>> Obstacles = new()
    {
        ["is hidden"] = button => button.Node.Active = false,
        ["is disabled"] = button => button.Enabled = false,
        ["is disabled."] = button => button.Node.Parent!.Add(new CanvasGroup { Interactable = false }),
        ["is scaled to nothing"] = button => button.Node.LocalScale = Vector3.Zero,
        ["is covered by Root/Blocker"] = button => AddBox(button.Node.Parent!, "Blocker").Color = Color.Clear,
    };

    private readonly Button play;
    private int clicks;

    public PointerTests()
    {
        play = AddBox(Root, "Play").Node.Add<Button>();
        play.Clicked += () => clicks++;
    }

    public static TheoryData<string> Reasons => [.. Obstacles.Keys];

    [Fact]
    public void A_click_needs_the_press_and_the_release_on_the_button()
    {
        List<bool> looks = [];
        play.PressedChanged += looks.Add;

        Host.Pointer.Drag(Middle, Vector2.Zero);
        Host.Pointer.Drag(Vector2.Zero, Middle);
        Assert.Equal(0, clicks);

        Host.Pointer.Click("Root/Play");
        Assert.Equal(1, clicks);
        // The first pair comes from the drag that left the button, the second from the click. The
        // drag that started outside adds nothing.
        Assert.Equal([true, false, true, false], looks);
    }

    [Theory]
    [MemberData(nameof(Reasons))]
    public void A_button_out_of_reach_takes_no_click(string reason)
    {
        Obstacles[reason](play);

        Host.Pointer.Tap(Middle);

        Assert.Equal(0, clicks);
        Assert.Empty(Host.Pointer.PressableNames());
        Assert.Contains(reason, Assert.Throws<InvalidOperationException>(() => Host.Pointer.Click("Play")).Message);
    }

    [Fact]
    public void A_canceled_touch_ends_its_drag_and_is_no_click()
    {
        var heard = play.Node.Add<Recorder>().Heard;

        Host.Pointer.Press(Middle);
        Host.Pointer.MoveTo(Middle + new Vector2(30, 0), seconds: 0);
        Input.Feed.CancelTouches();
        Host.Step();

        // A cancelled touch still sends up and end, so handlers can put their state back; only the
        // click is withheld.
        Assert.Equal(["down", "begin", "drag", "up", "end"], heard);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_drag_of_the_parent_takes_the_press_from_the_button()
    {
        var heard = Root.Add<Recorder>().Heard;

        Host.Pointer.Drag(Middle, Middle + new Vector2(30, 0), seconds: 0);

        // The button takes the press, so the parent hears no down or up. The release at 30 pixels
        // is still on the button, yet it is no click because the parent's drag has taken over.
        Assert.Equal(["begin", "drag", "end"], heard);
        Assert.Equal((0, false), (clicks, play.IsPressed));
    }

    [Fact]
    public void A_toggle_group_keeps_exactly_one_toggle_on()
    {
        // The row sets the boxes side by side. Without it both would lie in the middle and B would
        // cover A.
        var group = Root.Add<RowLayout>().Node.Add<ToggleGroup>();
        var a = AddBox(Root, "A").Node.Add(new Toggle { Group = group, IsOn = true });
        var b = AddBox(Root, "B").Node.Add(new Toggle { Group = group });
        Host.Step();

        Host.Pointer.Click("B");
        // The second click would switch B off, but the group refuses to be left without a toggle
        // that is on.
        Host.Pointer.Click("B");

        Assert.Equal((false, true), (a.IsOn, b.IsOn));
    }

    private sealed class Recorder
        : Scenelet,
            IPointerDownHandler,
            IPointerUpHandler,
            IBeginDragHandler,
            IDragHandler,
            IEndDragHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => Heard.Add("end");
    }
}
