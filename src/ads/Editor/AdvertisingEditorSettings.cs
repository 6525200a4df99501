namespace Ductlander.Ads;

/// <summary>Screen densities that the test banner can be sized for, in dots per inch.</summary>
public enum DeviceDPI
{
    None = 0,
    Iphone5 = 326,
    Iphone7Plus = 401,
    IphoneX = 463,
    IphoneXr = 324,
    IphoneXsMax = 456,
    SamsungS8 = 568,
    XiaomiRN5 = 403,
}

/// <summary>The size of the test banner at 160 dots per inch.</summary>
public enum BannerSizeType
{
    BannerType_320x50,
    BannerType_300x250,
    BannerType_728x90,
    BannerType_160x600,
    BaneerType_Custom,
}

/// <summary>The edge or corner that the test banner lies against.</summary>
public enum BannerPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>What the test ad service serves, and the phone that it pretends to be on.</summary>
public sealed class AdvertisingEditorSettings(
    IReadOnlyList<AdModule>? supportedModules,
    AdvertisingEditorSettings.DeviceSettings? deviceSettings = null,
    AdvertisingEditorSettings.CustomBannerSettings? customBannerSettings = null,
    AdvertisingEditorSettings.VideoSettings? videoSettings = null
)
{
    public IReadOnlyList<AdModule> SupportedModules { get; } = supportedModules ?? [];
    public DeviceSettings Device { get; } = deviceSettings ?? new();
    public CustomBannerSettings Banner { get; } = customBannerSettings ?? new();
    public VideoSettings Video { get; } = videoSettings ?? new();

    /// <summary>The density of the screen: a known phone's, or else the custom one.</summary>
    public sealed record DeviceSettings(DeviceDPI CurrentDeviceDPI = DeviceDPI.IphoneX, int CustomDeviceDPI = 0)
    {
        public int Dpi =>
            CurrentDeviceDPI != DeviceDPI.None ? (int)CurrentDeviceDPI
            : CustomDeviceDPI != 0 ? CustomDeviceDPI
            : (int)DeviceDPI.IphoneX;
    }

    /// <summary>
    /// The banner's size and place, and the pixels that it leaves free for the notch and the home button.
    /// </summary>
    public sealed record CustomBannerSettings
    {
        public BannerSizeType SizeType { get; init; }
        public BannerPosition Position { get; init; } = BannerPosition.Bottom;
        public Vector2 CustomBannerSize { get; init; }
        public bool UseNotchArea { get; init; } = true;
        public float NotchAreaSize
        {
            get => UseNotchArea ? field : 0;
            init;
        } = 63;
        public bool UseHomeButtonArea { get; init; } = true;
        public float HomeButtonAreaSize
        {
            get => UseHomeButtonArea ? field : 0;
            init;
        } = 44;
    }

    /// <summary>The timing of a full-screen ad, in seconds.</summary>
    public sealed record VideoSettings(
        float FullScreenAdDuration = 15,
        float InterstitialCloseButtonDelay = 5,
        bool ShouldUseUnscaledDeltaTime = false
    );
}
