namespace Ductlander.Platform;

/// <summary>A developer's panel that starts the attribution plug-in and sends it a test event. It shows while enabled.</summary>
public sealed class TestAppsFlyer : Scenelet
{
    private const float TextShareOfScreen = 0.035f;
    private const int SortingOrder = 10_000;

    private static readonly Vector2 RowSize = new(900, 160);
    private static readonly Color RowColor = Color.Hex(0x241539, 0.9f);

    private Scenode panel = null!;

    protected override void OnCreate()
    {
        var templet = new Scenode("AttributionPanel") { Active = false };
        templet.Add(new Canvas { Mode = CanvasMode.Overlay, SortingOrder = SortingOrder });
        AddRow(templet, "AppId", VkAppsFlyerSettings.AppID());
        AddRow(templet, "Initialize", "Initialize ").Add<Button>().Clicked += VkAppsFlyerManager.Initialize;
        AddRow(templet, "SendEvent", "Send Event = TEST").Add<Button>().Clicked += () =>
            VkAppsFlyerManager.LogEvent("TEST", "080");
        panel = Scenode.Instantiate(templet, Node);
    }

    protected override void OnEnable() => panel.Active = true;

    protected override void OnDisable() => panel.Active = false;

    private static Scenode AddRow(Scenode parent, string name, string text)
    {
        var drop = (parent.Children.Count + 1) * RowSize.Y * 1.2f;
        var row = parent.AddChild(name, UiRect.At(Anchors.Top, new Vector2(0, -drop), RowSize));
        row.Add(new Image { Color = RowColor });
        row.AddChild("Text", UiRect.Stretched())
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = Screen.Height * TextShareOfScreen,
                    ShrinksToFit = true,
                }
            );
        return row;
    }
}
