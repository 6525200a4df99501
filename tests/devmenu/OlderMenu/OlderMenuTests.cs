/*
 * Checks the older menu: the ways to open it, the callbacks of its widgets, and two classes built
 * on its content. Content is described first, by chained calls or a subclass, and
 * DevMenuManager.Initialize then builds the widgets from it. Callbacks append to the shared list,
 * so one comparison covers their values and their order. V1Bridge differs in that its widgets
 * appear in the newer menu, without Initialize.
 */
namespace Ductlander.DevMenu.Tests;

public sealed class OlderMenuTests : MenuTest
{
    private readonly List<object> heard = [];

    private static bool IsOpen => DevCanvas.Templet.Instance.DevMenu.Node.Active;

    [Fact]
    public void Four_fingers_open_it_when_they_are_lifted_together()
    {
        DevMenuManager.Initialize(new BaseDevContent());

        PutDown(4);
        Assert.False(IsOpen);
        // While the fingers are down the menu stays closed. The releases are fed before one step,
        // so they arrive in the same frame.
        for (var finger = 0; finger < 4; finger++)
            Input.Feed.Release(Screen.Area.Center, finger);
        Host.Step();
        Assert.True(IsOpen);
    }

    [Fact]
    public void Its_button_opens_it_on_a_click_but_not_on_a_drag()
    {
        DevMenuManager.Initialize(new BaseDevContent());
        var button = DevCanvas.Templet.Instance.ButtonDevMenu.Rect;

        Host.Pointer.Drag(button.ScreenArea.Center, Screen.Area.Center);
        // The drag moves the button to the middle of the screen, and the click that follows finds
        // it there by name.
        Assert.Equal((false, Screen.Area.Center), (IsOpen, button.ScreenArea.Center));
        Click("Open");
        Assert.True(IsOpen);
        Click("Close");
        Assert.False(IsOpen);
    }

    [Fact]
    public void Its_widgets_call_back_and_follow_the_outline_settings()
    {
        using var content = new BaseDevContent()
            .AddDropdownWidget("", ["a", "b"], index => heard.Add($"list {index}"), 1, "list")
            .AddSwitchWidget("", ["a", "b", "c"], 0, (string text) => heard.Add(text))
            .AddTumblerWidget("", true, isOn => heard.Add(isOn))
            .AddRadiobuttonsWidget("", ["only"], index => heard.Add($"radio {index}"), -1)
            .AddInputIntWidget("", number => heard.Add(number));
        DevMenuManager.Initialize(content);

        Click("Open", "Left", "Right", "Tumbler/Switch", "Option");
        Retype("Field", "abc");
        Retype("Field", "7");
        DevMenuSettings.Instance.OutlineColor = Color.Black;
        // Passes the new colour on to widgets that are already built.
        DevMenuSettings.UpdateOutlineColor();

        // The dropdown reports its first selection while it is built, but the tumbler doesn't
        // report its initial true. From "a" the switch wraps left to "c" and returns to "a". "abc"
        // is no number and calls nothing.
        Assert.Equal(["list 1", "c", "a", false, "radio 0", 7], heard);
        Assert.Equal(new OutlineEffect(Color.Black, new Vector2(2, -3)), content.GetWidget<Image>("list")?.Outline);
        Assert.Null(content.GetWidget<Image>("missing"));
    }

    [Fact]
    public void An_unknown_widget_ends_the_building_after_those_before_it()
    {
        var content = new BaseDevContent();
        content.Widgets.Add(new Unknown());

        Assert.Throws<NotImplementedException>(() => DevMenuManager.Initialize(content));
        // The content starts with a widget of its own, which was built before the exception and is
        // kept.
        Assert.NotNull(content.Widgets[0].InstantiatedWidget);
    }

    [Fact]
    public void The_bridge_shows_a_first_selection_without_reporting_it()
    {
        new V1Bridge().AddDropdownWidget("", ["a", "b", "c"], index => heard.Add(index), 2);
        Menu.SetActive(true);
        // Index 2 is shown but not reported, unlike in the older menu, which calls back for its
        // first selection.
        Assert.Equal("c", Host.Scene.FindAll<Dropdown>().Single().Caption.Text);

        Click("Choose", "a");

        Assert.Equal([0], heard);
    }

    [Fact]
    public void The_optional_content_passes_its_controls_on_to_the_game()
    {
        using var content = new Optional(heard);
        DevMenuManager.Initialize(content);

        Click("Open");
        Host.Pointer.Click(Host.Scene.FindAll<UIButtonWidget>().Single().Button);
        Click("Tumbler/Switch", "Right");
        TapOn("Shades", 0, 1);

        // The tumbler starts on, so one click gives false; Right leads from "day" to "night"; the
        // upper left corner of the shades is white.
        Assert.Equal(["unlock", false, "night", Color.White], heard);
    }

    /// <summary>
    /// A widget type that the building code has no case for.
    /// </summary>
    private sealed record Unknown() : Widget("");

    /// <summary>
    /// Turns each overridden hook into an entry in the list it is given, which is the test's own.
    /// </summary>
    private sealed class Optional(List<object> heard) : OptionalDevContent(["day", "night"], 0, Color.Black)
    {
        protected override void OnUnlockAll() => heard.Add("unlock");

        protected override void OnChangeUIUX(bool isOn) => heard.Add(isOn);

        protected override void OnChangeBackground(string background) => heard.Add(background);

        protected override void OnChangeBackgroundColor(Color color) => heard.Add(color);
    }
}
