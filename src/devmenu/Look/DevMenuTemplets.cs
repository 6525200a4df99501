using static Ductlander.DevMenu.DevLook;

namespace Ductlander.DevMenu;

/// <summary>The resources of both developer menus.</summary>
public static class DevMenuTemplets
{
    private const float BarHeight = 128;
    private const float GripHeight = 64;

    public static void Register(ResourceTable table)
    {
        table.Add(DevContent.TempletPath, Menu);
        table.Add(DevCanvas.TempletPath, OlderMenuTemplets.Canvas);
        table.Add(DevMenuSettings.FileName, () => new DevMenuSettings());
        WidgetTemplets.Register(table);
    }

    /// <summary>
    /// Adds a hidden panel over the whole screen: a bar with a close button, a body, and a grip to shorten it by.
    /// </summary>
    internal static (Image Panel, Image Bar, Button Close, Scenode Body) AddPanel(this Scenode canvas)
    {
        var safeArea = canvas.AddChild("SafeArea", UiRect.Stretched()).Add<SafeArea>().Node;
        var panel = safeArea.AddChild("Panel", UiRect.Stretched()).Add(new Image { Color = Backdrop });
        var body = panel.Node.AddChild("Body", UiRect.Stretched(new Insets(Top: BarHeight, Bottom: GripHeight)));
        var bar = panel.Node.AddChild("Bar", Strip(Anchors.Top, BarHeight)).Add(new Image { Color = Well });
        var close = bar.Node.AddIconButton(
            "Close",
            UiRect.At(Anchors.Right, new Vector2(-BarHeight / 2, 0), new Vector2(BarHeight - 32)),
            "cross"
        );

        var grip = panel
            .Node.AddChild("Grip", Strip(Anchors.Bottom, GripHeight))
            .Add(new Image { Color = Color.Clear })
            .Node;
        grip.AddBox("Tab", UiRect.Sized(new Vector2(240, 48)), Raised).Node.AddIcon("general", Bright);
        grip.Add(new AnchorResizeHandle { Panel = panel.Rect });

        panel.Node.Active = false;
        return (panel, bar, close, body);
    }

    /// <summary>Makes an object a scrolling page, and gives the parent for its widgets.</summary>
    internal static Scenode AddPage(this Scenode node)
    {
        node.Add(new Image { Color = Color.Clear });
        return node.AddScrollingColumn(Gap, Insets.All(16)).Content.Node;
    }

    private static UiRect Strip(Vector2 edge, float height) =>
        new()
        {
            AnchorMin = edge with { X = 0 },
            AnchorMax = edge with { X = 1 },
            Pivot = edge,
            SizeDelta = new Vector2(0, height),
        };

    private static DevContent Menu()
    {
        var root = NewOverlay("DevMenu");
        var (panel, bar, close, body) = root.AddPanel();
        var headers = bar.Node.AddChild("Tabs", UiRect.Stretched(Insets.All(16) with { Right = BarHeight }));
        headers.Add(new RowLayout { Spacing = Gap, StretchesChildren = true });

        var page = new Scenode("Page").Add(UiRect.Stretched()).Node;
        var tabs = new TabsWidget
        {
            TabTemplet = page.Add(new TabPanel { Container = page.AddPage() }),
            Container = body,
            TabHeaderTemplet = TabHeader(),
            TabsContainer = headers,
            Icons = [.. Enum.GetNames<TabIcon>().Select(name => Art(name.ToLowerInvariant()))],
        };
        var menu = root.Add(
            new DevContent
            {
                MenuObject = panel,
                TabsBackground = bar,
                Tabs = root.Add(tabs),
                Popup = AddPopup(panel.Node),
            }
        );
        close.Clicked += menu.Close;
        return menu;
    }

    private static Tab TabHeader()
    {
        var tab = new Scenode("Tab").Add(Square(BarHeight)).Node;
        tab.Add(new LayoutElement { Flexibility = 1 });
        var inactive = tab.AddBox("Inactive", UiRect.Stretched(), Card).Node;
        var active = tab.AddBox("Active", UiRect.Stretched(), Accent).Node;
        return tab.Add(
            new Tab
            {
                ActiveState = active,
                InactiveState = inactive,
                Icons = [active.AddIcon("disc", Well, Square(64)), inactive.AddIcon("disc", Dim, Square(64))],
            }
        );
    }

    private static Popup AddPopup(Scenode panel)
    {
        var shade = panel
            .AddChild("Popup", UiRect.Stretched())
            .Add(new Image { Color = Backdrop.WithAlpha(0.75f), CoversWindow = true })
            .Node;
        var dialog = shade
            .AddBox("Dialog", UiRect.Sized(new Vector2(900, 0)), Card)
            .Node.Stacking(padding: Insets.All(Gap));
        var text = dialog.AddChild("Message", Lines(2)).AddText("Text", Span(0, 1, lines: 2), Anchors.Center);
        text.Wraps = true;

        var popup = shade.Add(new Popup { Text = text, DontShowTumbler = dialog.Holding(WidgetTemplets.Tumbler()) });
        dialog.AddChild("Buttons", Lines()).AddButton("Ok", Span(0, 1), "OK").Button.Clicked += popup.Hide;
        shade.Active = false;
        return popup;
    }
}
