namespace Ductlander.Ads;

/// <summary>
/// Ad unit ids and network keys from the remote configuration. What it leaves empty stays as it was shipped.
/// </summary>
public sealed class MoPubAbTestKeysData : IAbTestData
{
    public string? MoPubRewardedVideoModuleId { get; set; }
    public string? MoPubInterstitialModuleId { get; set; }
    public string? MoPubBannerModuleId { get; set; }
    public string? AdColonyMoPubAdapterAppId { get; set; }
    public string[]? AdColonyMoPubAdapterAllZoneIds { get; set; }
    public string? AdMobMoPubAdapterApplicationId { get; set; }
    public bool AdMobMoPubAdapterNpa { get; set; }
    public string? ApplovinMoPubAdapterSdkKey { get; set; }
    public string? ChartboostMoPubAdapterAppId { get; set; }
    public string? ChartboostMoPubAdapterAppSignature { get; set; }
    public string? IronSourceMoPubAdapterApplicationKey { get; set; }
    public string? UnityAdsMoPubAdapterGameId { get; set; }
    public string? VungleMoPubAdapterAppId { get; set; }
    public string? PangleMoPubAdapterAppId { get; set; }
}
