/*
 * Places a labelled rectangle where a banner would lie on a chosen phone. Show scales the base
 * size by the screen density, turns the position into an anchor, and shifts the rectangle inwards
 * to clear the home button and the notch. The orientation is read only during Show, so a change
 * takes effect at the next call.
 */
using static Ductlander.Ads.AdvertisingEditorSettings;

namespace Ductlander.Ads;

/// <summary>Which edge of a phone is up. A window always stands as <see cref="Portrait"/>.</summary>
public enum DeviceOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>
/// A labelled rectangle of the size, and in the place, that a real banner would have on a given phone.
/// </summary>
public sealed class BannerView : Scenelet
{
    private const float BaseDpi = 160;

    public required UiRect ViewRect { get; init; }
    public required Label ViewText { get; init; }

    /// <summary>How the phone is held, which decides where its notch is.</summary>
    public DeviceOrientation Orientation { get; set; }

    public void Show(CustomBannerSettings banner, DeviceSettings device, string placementName)
    {
        // The scale is a whole number: 463 dpi over 160 is 2.89, so 3, and 320x50 becomes 960x150.
        // Halves round to the even number, so 400 dpi gives 2, and 80 or less gives a size of
        // zero.
        var size = BaseSize(banner) * MathF.Round(device.Dpi / BaseDpi);
        var anchor = AnchorOf(banner.Position);
        var homeButton = new Vector2(0, anchor.Y == 0 ? banner.HomeButtonAreaSize : 0);

        ViewRect.AnchorMin = ViewRect.AnchorMax = anchor;
        // Half the size is taken inwards from the edge, then the free areas are added. A 960x150
        // banner at the bottom, held upright, sits at 75 + 44 = 119 with the default home button
        // area.
        ViewRect.AnchoredPosition = Enum.IsDefined(banner.Position)
            ? (Anchors.Center - anchor) * size + homeButton + AwayFromNotch(anchor) * banner.NotchAreaSize
            : Vector2.Zero;
        ViewRect.Size = size;
        ViewText.Text = $"BANNER: {placementName}";
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    private static Vector2 BaseSize(CustomBannerSettings banner) =>
        banner.SizeType switch
        {
            BannerSizeType.BannerType_320x50 => new(320, 50),
            BannerSizeType.BannerType_300x250 => new(300, 250),
            BannerSizeType.BannerType_728x90 => new(728, 90),
            BannerSizeType.BannerType_160x600 => new(160, 600),
            BannerSizeType.BaneerType_Custom => banner.CustomBannerSize,
            _ => Vector2.Zero,
        };

    private static Vector2 AnchorOf(BannerPosition position) =>
        position switch
        {
            BannerPosition.Top => Anchors.Top,
            BannerPosition.Bottom => Anchors.Bottom,
            BannerPosition.TopLeft => Anchors.TopLeft,
            BannerPosition.TopRight => Anchors.TopRight,
            BannerPosition.BottomRight => Anchors.BottomRight,
            _ => Anchors.BottomLeft,
        };

    /// <summary>
    /// Gives a direction only if the banner touches the edge with the notch: in LandscapeLeft that
    /// is the right, so a banner at Top is not moved.
    /// </summary>
    private Vector2 AwayFromNotch(Vector2 anchor) =>
        (Orientation, anchor) switch
        {
            (DeviceOrientation.Portrait, { Y: 1 }) => -Vector2.UnitY,
            (DeviceOrientation.PortraitUpsideDown, { Y: 0 }) => Vector2.UnitY,
            (DeviceOrientation.LandscapeLeft, { X: 1 }) => -Vector2.UnitX,
            (DeviceOrientation.LandscapeRight, { X: 0 }) => Vector2.UnitX,
            _ => Vector2.Zero,
        };
}
