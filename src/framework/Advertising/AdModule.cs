namespace Ductlander.Framework;

/// <summary>A kind of ad.</summary>
[Flags]
public enum AdModule
{
    None = 0,
    RewardedVideo = 1,
    Interstitial = 2,
    Banner = 4,
}

/// <summary>How a request for an ad ended. The mediation plug-in reports results by these numbers.</summary>
public enum AdActionResultType
{
    Error = 0,
    Success = 1,
    Skip = 2,
    NoInternet = 3,
    NotAvailable = 4,
}
