/*
 * Builds the node trees of the placeholders, which MediationPlugIn instantiates. The two
 * full-screen kinds share one layout and differ in title, captions and whether they count as a
 * video; the FullScreenPlaceholder added to the root then drives the caption, progress and close
 * button. The banner is a plain strip with no behaviour of its own, sized and placed from the
 * settings that the game gave at the start.
 */
using Ductlander.Ads;
using Ductlander.Content;
using static Ductlander.Content.Theme;

namespace Ductlander.Desktop;

/// <summary>What is shown where ads would be: in the game's style, and saying plainly that it is no ad.</summary>
internal static class PlaceholderTemplets
{
    private const int VideoSeconds = 3;
    private const int InterstitialSeconds = 2;

    /// <summary>Banner sizes are given for a screen of a third of our density.</summary>
    private const float BannerScale = 3;
    private const float BannerMargin = 24;

    private static Sprite Television => Resources.Require<Sprite>("Textures/Ads/Television");

    public static FullScreenPlaceholder RewardedVideo() =>
        FullScreen(
            "VideoPlaceholder",
            "VIDEO BREAK",
            Countdown("Reward in", VideoSeconds, "Here it comes!"),
            isVideo: true
        );

    public static FullScreenPlaceholder Interstitial() =>
        FullScreen(
            "InterstitialPlaceholder",
            "AD BREAK",
            Countdown("Close in", InterstitialSeconds, "Back to the game!"),
            isVideo: false
        );

    public static Scenode Banner(MoPubBannerSettings settings)
    {
        // The default 320x50 becomes 960x150. Width and height are cut to the screen separately,
        // so a wide banner may lose its proportions.
        var (anchor, size) = (AnchorOf(settings.Position), Vector2.Min(SizeOf(settings) * BannerScale, Screen.Size));
        var inwards = Anchors.Center - anchor;
        var root = UiNodes.NewOverlay("BannerPlaceholder", AdTemplets.BannerOrder);
        // The offset is half of the size plus two margins: with anchors running from 0 to 1, a
        // bottom banner 150 high moves up by 0.5 * (150 + 48) = 99, half its height and one margin
        // of 24.
        var strip = root.AddPlate("Strip", UiRect.At(anchor, inwards * (size + new Vector2(2 * BannerMargin)), size));
        // Takes the pointer, so that a click on the strip does not reach the game beneath.
        strip.Require<Image>().RaycastTarget = true;

        // At 960x150 the icon is min(120, 240) = 120, and the text starts at 192. The quarter of
        // the width keeps the icon from filling a tall, narrow banner.
        var icon = MathF.Min(size.Y * 0.8f, size.X / 4);
        strip.AddPicture("Television", Television, Left(icon * 0.95f, icon * 1.1f, icon));
        strip.AddHeading(
            "Text",
            "BANNER PLACEHOLDER",
            54,
            UiRect.Stretched(new Insets(Left: icon * 1.6f, Right: icon * 0.4f)),
            Lilac
        );
        return root;
    }

    /// <summary>
    /// The index is the number of seconds left: 3 seconds give "Here it comes!", "Reward in 1",
    /// "Reward in 2", "Reward in 3". The placeholder takes its duration from the length less one
    /// and divides by it, so seconds must be at least 1.
    /// </summary>
    private static string[] Countdown(string words, int seconds, string atZero) =>
        [atZero, .. Enumerable.Range(1, seconds).Select(left => $"{words} {left}")];

    private static FullScreenPlaceholder FullScreen(string name, string title, string[] captions, bool isVideo)
    {
        var root = UiNodes.NewOverlay(name, AdTemplets.FullScreenOrder);
        root.Add<CanvasGroup>();
        root.AddBackdrop(AdTemplets.Wall);
        root.AddSunburst(Middle(0, 40, 2000, 2000));

        var panel = root.AddPanel(title, Middle(0, 40, 920, 1180));
        panel.AddPicture("Television", Television, Top(0, 400, 530, 474)).Node.Floating(by: 6);
        panel.AddText(
            "Notice",
            "This is only a placeholder.\nThere is no real ad here.",
            Top(0, 740, 720, 150),
            size: 48
        );

        var tube = panel.AddPlate("Tube", Bottom(0, 270, 640, 76));
        var progress = tube.AddPicture("Progress", Art("Frames/Tube"), Whole(12), Remedy);
        var close = panel.AddCloseButton();
        close.Node.Name = "CloseAd";

        // The clip finds the panel by its name, so the name must be read from the node and not
        // assumed.
        root.Play(new AnimationClip(0.34f).Fade(0, 1, 0.14f).Scale(panel.Name, (0, 0.6f), (0.34f, 1, Ease.OutBack)));
        return root.Add(
            new FullScreenPlaceholder
            {
                Captions = captions,
                IsVideo = isVideo,
                Caption = panel.AddHeading("Caption", "", 66, Bottom(0, 165, 700, 90), Gold),
                Progress = progress,
                CloseButton = close,
            }
        );
    }

    private static Vector2 SizeOf(MoPubBannerSettings settings) =>
        settings.SizeType switch
        {
            MoPubBannerSizeType.BannerType_300x250 => new(300, 250),
            MoPubBannerSizeType.BannerType_728x90 => new(728, 90),
            MoPubBannerSizeType.BannerType_160x600 => new(160, 600),
            MoPubBannerSizeType.BaneerType_Custom => settings.CustomBannerSize,
            _ => new(320, 50),
        };

    /// <summary>
    /// Any position without a case of its own goes to the bottom.
    /// </summary>
    private static Vector2 AnchorOf(MoPubBannerPosition position) =>
        position switch
        {
            MoPubBannerPosition.Top => Anchors.Top,
            MoPubBannerPosition.TopLeft => Anchors.TopLeft,
            MoPubBannerPosition.TopRight => Anchors.TopRight,
            MoPubBannerPosition.BottomLeft => Anchors.BottomLeft,
            MoPubBannerPosition.BottomRight => Anchors.BottomRight,
            _ => Anchors.Bottom,
        };
}
