namespace Ductlander.Platform;

/// <summary>
/// A developer's panel that starts the attribution plug-in and sends it a test event. It shows while enabled.
/// </summary>
public sealed class TestAppsFlyer : Scenelet
{
    private const float TextShareOfScreen = 0.035f;

    private static readonly Vector2 RowSize = new(900, 160);

    protected override void OnEnable() => Gui.Pass += Draw;

    protected override void OnDisable() => Gui.Pass -= Draw;

    private static void Draw()
    {
        var fontSize = Screen.Height * TextShareOfScreen;
        Gui.Label(Row(1), VkAppsFlyerSettings.AppID(), fontSize);
        if (Gui.Button(Row(2), "Initialize ", fontSize))
            VkAppsFlyerManager.Initialize();
        if (Gui.Button(Row(3), "Send Event = TEST", fontSize))
            VkAppsFlyerManager.LogEvent("TEST", "080");
    }

    private static Rect Row(int number) =>
        new(new Vector2((Screen.Width - RowSize.X) / 2, Screen.Height - number * RowSize.Y * 1.2f), RowSize);
}
