/*
 * Builds the node trees of the promotion views and hands their parts to the controllers on them.
 * AdTemplets registers the interstitial and the web view by path, while AddPromoWindow hangs its
 * window in a screen that its caller passes in. Among the children of a node a later one lies over
 * the earlier ones, so the order of the calls that add nodes matters, including those inside the
 * object initializers, which run from top to bottom.
 */
using Ductlander.Ads.CrossPromo;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>The views in which our other apps are promoted.</summary>
public static class CrossPromoTemplets
{
    private const float WindowMargin = 18;
    /// <summary>
    /// The title and footer heights size their strips and also inset the video, so a change to
    /// either keeps strip and video from overlapping.
    /// </summary>
    private const float WindowTitleHeight = 64;
    private const float WindowFooterHeight = 104;

    public static InterstitialViewController Interstitial()
    {
        var root = UiNodes.NewOverlay("InterstitialView", AdTemplets.FullScreenOrder);
        var background = root.AddBackdrop();
        var video = root.AddVideo(Whole());
        var picture = root.AddChild("EndCard", Whole()).Add(new RawImage { PreserveAspect = true });

        // The whole creative leads to the store, so it lies over both of them and under the other buttons.
        var overlay = root.AddChild("Creative", Whole()).MakeButton();
        // Made before AppName, which then lies over it, 8 units away in a box of the same size.
        var shadow = root.AddName("AppNameShadow", Top(0, 308, 940, 130));
        var badge = Resources.Require<Sprite>("Textures/Ads/StoreBadge");
        var store = root.AddChild("Store", Bottom(0, 290, 0, 0));
        store.Add(new Image());
        store.Add(new PlatformButton { AndroidSprite = badge, IosSprite = badge });

        return root.Add(
            new InterstitialViewController
            {
                Background = background,
                VideoPlayer = video,
                BannerImage = picture,
                VideoOverlayButton = overlay,
                AppNameTextShadow = shadow,
                AppNameText = root.AddName("AppName", Top(0, 300, 940, 130)),
                OpenStoreButton = store.Add<Button>(),
                PlayButton = root.AddButton("Play", ButtonColor.Green, Bottom(0, 480, 520, 170), "PLAY"),
                WarningText = root.AddHeading("Warning", "", 48, Middle(0, 0, 900, 200)),
                SkipButton = root.AddButton("Skip", ButtonColor.Blue, TopRight(170, 110, 260, 132), "SKIP"),
                CloseButton = root.AddButton("Close", ButtonColor.Red, TopRight(102, 110, 124, 132), icon: "Close"),
            }
        );
    }

    public static WebView WebView() => new Scenode("AdWebView").Add(Whole()).Node.Add(new MissingWebView());

    /// <summary>
    /// The small video window, for a screen's templet. Its size and colours come from the A/B record.
    /// </summary>
    public static InGameVideoViewController AddPromoWindow(this Scenode screen, Placement placement, UiRect place)
    {
        var window = screen.AddChild("PromoWindow", place);
        var frame = window.AddPicture("Background", Art("Frames/Capsule"), Whole());
        frame.BorderScale = 0.7f;

        // Leaves 18 free on either side, 64 above and 104 below: a window of 400 by 500 gives a
        // video of 364 by 332.
        var video = window.AddVideo(
            UiRect.Stretched(new Insets(WindowMargin, WindowFooterHeight, WindowMargin, WindowTitleHeight))
        );
        var footer = window.AddChild("Footer", Strip(Anchors.Bottom, WindowFooterHeight));
        var play = footer.AddPicture("Play", Art("Buttons/GreenFace"), Right(66, 132, 72));
        // The Button added to this node further down needs a picture that takes touches.
        play.RaycastTarget = true;
        var preloader = window.AddPicture("Preloader", Art("Icons/Spinner"), Square(96)).Node.Spinning(300);
        // The 144 kept free on the right hold the 132 of the play button and a gap of 12.
        var appName = footer.AddText("AppName", "", UiRect.Stretched(new Insets(Right: 144)));
        appName.Alignment = Anchors.Left;

        // The Creative button is a child of the video, so it covers that area only and leaves the
        // footer to the play button.
        return window.Add(
            new InGameVideoViewController
            {
                Placement = placement,
                View = place,
                Background = frame,
                Title = window.AddText("Title", "", Strip(Anchors.Top, WindowTitleHeight)),
                VideoPlayer = video,
                Button = video.Node.AddChild("Creative", Whole()).MakeButton(),
                Preloader = preloader,
                Footer = footer,
                AppNameText = appName,
                PlayButton = play.Node.Add<Button>(),
                PlayButtonImage = play,
                PlayButtonText = play.Node.AddHeading("Text", "", 28, Whole(8)),
            }
        );
    }

    /// <summary>
    /// The picture starts disabled, so no frame shows until it is enabled, and it takes no touches
    /// from the buttons around it.
    /// </summary>
    private static AdVideoPlayer AddVideo(this Scenode parent, UiRect place)
    {
        var video = parent.AddChild("Video", place);
        return video.Add(
            new AdVideoPlayer
            {
                Player = video.Add(new VideoPlayer { IsLooping = true }),
                Output = video.Add(new RawImage { Enabled = false, RaycastTarget = false }),
            }
        );
    }

    /// <summary>
    /// The size of 104 is an upper limit, from which a long name shrinks to fit its box. The name
    /// and its shadow both come from here with equal boxes, so equal texts shrink alike.
    /// </summary>
    private static Label AddName(this Scenode parent, string name, UiRect place) =>
        parent.AddChild(name, place).Add(new Label { FontSize = 104, ShrinksToFit = true });

    /// <summary>A band along the top or the bottom of the window, within its margins.</summary>
    private static UiRect Strip(Vector2 edge, float height) =>
        new()
        {
            AnchorMin = edge with { X = 0 },
            AnchorMax = edge with { X = 1 },
            Pivot = edge,
            SizeDelta = new Vector2(-2 * WindowMargin, height),
        };
}
