/*
 * Builds the two lasting parts of the interface: the root with its camera, canvas and managers,
 * and the loader that covers the start-up. Root makes separate branches for screens, popups,
 * things above them and the fade, and hands the branches to the managers. The order constants
 * decide what covers what, and SortedAt applies them to nodes that need a canvas of their own.
 * Loader does not use the root's camera or canvas, so it can be built without them.
 */
using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>The parts of the interface that are there from the start.</summary>
public static class UiTemplets
{
    // Over the level's camera, and under the one that shows a new item.
    private const float CameraDepth = 5;
    /// <summary>
    /// These orders must keep rising from screens to popups, things above, the fade and the loader.
    /// If the loader fell below 2000, for instance, the fade would cover it.
    /// </summary>
    private const int ScreenOrder = 100;
    private const int PopupOrder = 200;
    private const int AboveOrder = 1000;
    private const int FadeOrder = 2000;
    private const int LoaderOrder = 3000;

    /// <summary>The templet of the interface's root. Its camera's unit is a logical pixel.</summary>
    public static UiManager Root()
    {
        // The camera below draws only the Ui layer, so a node left on another layer would not be
        // seen through it.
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
        var canvas = root.AddChild("Canvas")
            .Add(
                new Canvas
                {
                    Mode = CanvasMode.Camera,
                    WorldCamera = camera,
                    ReferenceResolution = Screen.Size,
                }
            )
            .Node;
        // Both managers get this one node as the root for used items, while each has its own root
        // for active ones.
        var parked = canvas.AddChild("Parked", Whole());
        var screens = canvas.AddChild("Screens", Whole());
        var popups = canvas.AddChild("Popups", Whole());

        canvas.Add(new UiManagerCanvas { PopupRoot = canvas.AddChild("Above", Whole()).SortedAt(AboveOrder) });

        // The cover starts fully transparent, so the interface is visible until the FadeComponent
        // changes its image.
        var cover = canvas.AddBackdrop(Dusk.WithAlpha(0));
        cover.Node.SortedAt(FadeOrder);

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

    /// <summary>
    /// Adds the picture that covers the start-up. It is an overlay, since there may be no camera yet.
    /// </summary>
    public static LoaderScreen Loader(Scenode parent)
    {
        var canvas = parent.AddChild("Loader").Add(new Canvas()).Node.SortedAt(LoaderOrder);
        // The wall's own size in pixels is the measure for the logo, so new art of another size
        // needs no new numbers here.
        var wall = Art("Loader").Texture;
        var picture = canvas
            .AddChild("Picture", Square(0))
            .Add(
                new RawImage
                {
                    Texture = wall,
                    PreserveAspect = true,
                    CoversWindow = true,
                    RaycastTarget = false,
                }
            );

        // The canvas is scaled until the picture fills the screen, so the logo is measured in the picture's pixels.
        var logo = picture.Node.AddPicture(
            "Logo",
            Art("Logo"),
            Middle(0, wall.Height / 16f, wall.Width * 0.82f, wall.Height)
        );
        // The logo is a graphic of its own, and fading the picture's colour does not fade it.
        // FadesWith copies the picture's alpha to the logo in every LateUpdate, so the code that
        // fades the picture need not know of the logo.
        logo.Node.Add(new FadesWith(picture, logo));

        return canvas.Add(
            new LoaderScreen
            {
                LoaderImage = picture,
                LayoutElement = picture.Node.Add<LayoutElement>(),
                CanvasScaler = canvas.Require<Canvas>(),
                FadeDuration = 0.35f,
                FadeCurve = AnimationCurve.Through((0, 0), (0.5f, 0.3f), (1, 1)),
            }
        );
    }

    private static Scenode SortedAt(this Scenode node, int order)
    {
        // A node that already has a canvas, such as the loader's, keeps it, and any other gets
        // one. Without OverrideSorting a nested canvas would be sorted with its parent and the
        // order would have no effect.
        var canvas = node.GetOrAdd<Canvas>();
        (canvas.OverrideSorting, canvas.SortingLayerName, canvas.SortingOrder) = (true, SortingLayers.Ui, order);
        return node;
    }
}
