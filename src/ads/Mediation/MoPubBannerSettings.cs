namespace Ductlander.Ads;

/// <summary>The sizes of banner that the plug-in knows, by the numbers that it knows them.</summary>
public enum MoPubBannerSizeType
{
    BannerType_320x50,
    BannerType_300x250,
    BannerType_728x90,
    BannerType_160x600,
    BaneerType_Custom,
}

/// <summary>The places for a banner that the plug-in knows, by the numbers that it knows them.</summary>
public enum MoPubBannerPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>How large the plug-in makes the banner, and where it puts it.</summary>
public sealed record MoPubBannerSettings(
    [property: Needed] MoPubBannerSizeType SizeType = MoPubBannerSizeType.BannerType_320x50,
    [property: Needed] MoPubBannerPosition Position = MoPubBannerPosition.Top,
    bool IsNeedUseSafeArea = true,
    Vector2 CustomBannerSize = default
)
{
    // With this one, what a settings file leaves out keeps its default.
    [Newtonsoft.Json.JsonConstructor]
    public MoPubBannerSettings()
        : this(MoPubBannerSizeType.BannerType_320x50) { }
}
