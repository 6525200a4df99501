/*
 * Tells the resource table which method makes the screen of which path, and builds the test screen
 * for ads itself; the cross-promotion screens come from CrossPromoTemplets. The test screen is put
 * together as a tree of nodes first, and its parts are then handed to an AdvertisingEditorCanvas
 * on the root.
 */
using Ductlander.Ads;
using Ductlander.Ads.CrossPromo;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>The screens that ad services load by path. They lie over the whole game.</summary>
public static class AdTemplets
{
    public const int BannerOrder = 30_000;
    public const int FullScreenOrder = 31_000;

    public static readonly Color Wall = Color.Hex(0x33215c);

    public static void Register(ResourceTable table)
    {
        table.Add(AdvertisingEditorCanvas.ResourcePath, EditorCanvas);
        table.Add(Constants.InterstitialViewPath, CrossPromoTemplets.Interstitial);
        table.Add(Constants.WebViewPath, CrossPromoTemplets.WebView);
    }

    private static AdvertisingEditorCanvas EditorCanvas()
    {
        var root = UiNodes.NewOverlay(AdvertisingEditorCanvas.ResourcePath, FullScreenOrder);
        var banner = root.AddPlate("Banner", Square(0));
        // The banner takes touches itself, rather than letting them through to what lies beneath.
        banner.Require<Image>().RaycastTarget = true;

        // Added after the banner, so it lies over it. The panel with its texts and close button
        // hangs below this node, so FullScreenAdView holds the whole ad.
        var fullScreen = root.AddChild("FullScreenAd", Whole());
        fullScreen.AddBackdrop(Wall);
        var panel = fullScreen.AddPanel("TEST AD", Middle(0, 40, 920, 860));

        return root.Add(
            new AdvertisingEditorCanvas
            {
                BannerView = banner.Add(
                    new BannerView
                    {
                        ViewRect = banner.Require<UiRect>(),
                        ViewText = banner.AddHeading("Text", "", 54, Whole(20), Lilac),
                    }
                ),
                FullScreenAdView = fullScreen,
                FullScreenAdText = panel.AddHeading("Module", "", 84, Top(0, 240, 720, 110)),
                PlacementText = panel.AddText("Placement", "", Top(0, 350, 720, 80)),
                TimerText = panel.AddHeading("Timer", "", 240, Bottom(0, 270, 500, 280), Gold),
                CloseButton = panel.AddCloseButton(),
            }
        );
    }
}
