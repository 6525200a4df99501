using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>The parts of the interface that are there from the start.</summary>
public static class UiTemplets
{
    // Over the level's camera, and under the one that shows a new item.
    private const float CameraDepth = 5;
    private const int ScreenOrder = 100;
    private const int PopupOrder = 200;
    private const int FadeOrder = 2000;

    /// <summary>The templet of the interface's root. Its camera's unit is a logical pixel.</summary>
    public static UiManager Root()
    {
        var root = new Scenode("UiRoot") { Layer = Layers.Ui };
        var camera = root.AddChild("UiCamera")
            .Add(
                new Camera
                {
                    OrthographicSize = Screen.Height / 2,
                    Depth = CameraDepth,
                    CullingMask = Layers.Mask(Layers.Ui),
                }
            );
        var canvas = root.AddChild("Canvas").Add(new Canvas { Mode = CanvasMode.Camera, WorldCamera = camera }).Node;
        var parked = canvas.AddChild("Parked", Whole());
        var screens = canvas.AddChild("Screens", Whole());
        var popups = canvas.AddChild("Popups", Whole());

        var cover = canvas.AddBackdrop(opacity: 0);
        cover.Node.Add(
            new Canvas
            {
                OverrideSorting = true,
                SortingLayerName = SortingLayers.Ui,
                SortingOrder = FadeOrder,
            }
        );

        return root.Add(
            new UiManager
            {
                UiCamera = camera,
                FadeComponent = cover.Node.Add(new FadeComponent { Image = cover }),
                ScreenManager = screens.Add(
                    new UiScreenManager
                    {
                        ActiveItemsRoot = screens,
                        UsedItemsRoot = parked,
                        SortingLayerName = SortingLayers.Ui,
                        SortingOrder = ScreenOrder,
                        ItemsTemplets = ScreenTemplets.ScreenPaths(),
                    }
                ),
                PopupManager = popups.Add(
                    new UiPopupManager
                    {
                        ActiveItemsRoot = popups,
                        UsedItemsRoot = parked,
                        SortingLayerName = SortingLayers.Ui,
                        SortingOrder = PopupOrder,
                        ItemsTemplets = ScreenTemplets.PopupPaths(),
                    }
                ),
            }
        );
    }
}
