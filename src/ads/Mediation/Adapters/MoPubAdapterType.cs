namespace Ductlander.Ads;

/// <summary>The ad networks that mediation can be set up for.</summary>
[Flags]
public enum MoPubAdapterType
{
    AdColony = 1,
    AdMob = 2,
    Applovin = 4,
    Chartboost = 8,
    Facebook = 16,
    IronSource = 32,
    Vungle = 128,
    UnityAds = 256,
    Pangle = 1024,
    All = -1,
}

/// <summary>The systems that a network's adapter runs on.</summary>
[Flags]
public enum MoPubAdapterPlatform
{
    None = 0,
    Ios = 1,
    Android = 2,
}
