namespace Ductlander.Ads.CrossPromo;

/// <summary>The two forms that a promotion takes.</summary>
public enum AdType
{
    Interstitial,
    InGameVideo,
}

/// <summary>What came of a request to show a promotion.</summary>
public enum AdImpressionStatus
{
    None,
    NotAvailable,
    NotSupported,
    Busy,
    Ok,
}

/// <summary>How the showing of a promotion ended.</summary>
public sealed record AdImpressionResult(AdImpressionStatus Status, string Placement)
{
    public bool IsWatched { get; set; }
    public bool IsClicked { get; set; }

    public override string ToString() =>
        $"Status = '{Status}', Placement = {Placement}, Watched = {IsWatched}, Clicked = {IsClicked}";
}
