/*
 * Puts a wrapping label on a canvas, appends each logged message to it, and then starts the demo
 * controller.
 */
using Ductlander.Platform;

namespace Ductlander.Workbench;

/// <summary>The A/B service's demo, with what it logs on the screen.</summary>
internal static class AbDemoScene
{
    public static void Load()
    {
        var canvas = Scenode.Create("Canvas").Add<Canvas>().Node;
        var log = canvas
            .AddChild("Log", UiRect.Stretched(Insets.All(40)))
            .Add(
                new Label
                {
                    FontSize = 40,
                    Alignment = Anchors.TopLeft,
                    Wraps = true,
                }
            );
        // Subscribed before the controller exists, so its first messages are caught; posting keeps
        // changes to the label on the main thread.
        Log.MessageLogged += entry => MainThread.Post(() => log.Text += $"{entry.Message}\n\n");
        Scenode.Create(nameof(DemoController)).Add<DemoController>();
    }
}
