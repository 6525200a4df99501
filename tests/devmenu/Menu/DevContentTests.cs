/*
 * Checks the menu as a whole: the touch that opens it, the spread of widgets over tabs, the shared
 * transparency and the cost of leaving it open. Tests reach the menu through the static Menu
 * property and look at the scene to see which widgets are in view.
 */
namespace Ductlander.DevMenu.Tests;

public sealed class DevContentTests : MenuTest
{
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(5, 0)]
    public void Exactly_four_fingers_open_it_and_it_says_so_once(int fingers, int openings)
    {
        List<bool> states = [];
        DevContent.OnActiveStateChanged += states.Add;
        Assert.False(Menu.IsActive);

        // The fingers go down before a single step, so with five of them no frame sees just four.
        PutDown(fingers);
        // The fingers stay down for three more frames, which must not report the opening again.
        Host.Step(3);

        Assert.Equal(Enumerable.Repeat(true, openings), states);
    }

    [Fact]
    public void Widgets_go_to_their_tabs_and_ids_count_across_them()
    {
        Menu.Tabs.AddTab(TabIcon.Cart);
        Menu.SetDefaultTabIndex(Menu.Tabs.AddTab(TabIcon.Home));
        // The first widget asks for tab 7, which doesn't exist, and lands in tab 0. Show uses the
        // default tab, the second one.
        TumblerModel[] added =
        [
            Menu.AddWidget(new TumblerModel(), 7),
            Show(new TumblerModel()),
            Menu.AddWidget(new TumblerModel(), 0),
        ];
        var tabs = Host.Scene.FindAll<Tab>();

        Assert.Equal(["widget_1", "widget_2", "widget_3"], added.Select(model => model.Id));
        Assert.Equal(["cart", "home"], tabs.Select(tab => tab.Icons[0].Sprite!.Name));
        Assert.Equal([true, false, true], added.Select(IsInView));

        Host.Pointer.Click(tabs[1]);
        // There is no third tab, so the selection stays where the click put it.
        Menu.Tabs.SelectTab(2);
        Assert.Equal([false, true, false], added.Select(IsInView));

        static bool IsInView(WidgetModel model) => model.WidgetInstance!.Node.ActiveInHierarchy;
    }

    [Fact]
    public void The_backgrounds_start_transparent_and_all_transparency_sliders_move_together()
    {
        Menu.AddTransparencySlider(Menu.Tabs.AddTab());
        Menu.AddTransparencySlider(Menu.Tabs.AddTab());
        Show(new SeparatorModel());
        Assert.Equal(0, Menu.MenuObject.Color.A);

        TapOn("Slide", 1);

        Assert.Equal((1, 1), (Menu.MenuObject.Color.A, Menu.TabsBackground.Color.A));
        // The second slider sits in a tab that isn't shown, so inactive objects are searched too.
        Assert.Equal([1, 1], Host.Scene.FindAll<Slider>(includeInactive: true).Select(slider => slider.Value));
    }

    [Fact]
    public void The_example_with_every_widget_allocates_nothing_while_it_is_left_open()
    {
        var node = Scenode.Create("Example");
        node.Add(new TestDevContent { ObjectToTransform = node });
        Host.Step();
        Menu.SetActive(true);

        Assert.Equal(0, Host.MeasureAllocations());
    }
}
