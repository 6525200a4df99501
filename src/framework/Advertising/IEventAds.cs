namespace Ductlander.Framework;

/// <summary>An impression earned revenue.</summary>
public delegate void AdImpressionHandler(
    IAdvertisingService service,
    AdModule module,
    string impressionJsonData,
    string adIdentifier,
    float revenue
);

/// <summary>An ad was requested, or clicked.</summary>
public delegate void AdHandler(IAdvertisingService service, AdModule module, string adIdentifier);

/// <summary>An attempt to load an ad ended.</summary>
public delegate void AdRespondHandler(
    IAdvertisingService service,
    AdModule module,
    int delay,
    AdActionResultType responseResultType,
    string errorDescription,
    string adIdentifier
);

/// <summary>An ad came up, or failed to.</summary>
public delegate void AdShowHandler(
    IAdvertisingService service,
    AdModule module,
    AdActionResultType responseResultType,
    int delay,
    string errorDescription,
    string adIdentifier
);

/// <summary>An ad went away, with the outcome for whoever asked for it.</summary>
public delegate void AdHideHandler(
    IAdvertisingService service,
    AdModule module,
    AdActionResultType responseResultType,
    string errorDescription,
    string adIdentifier
);

/// <summary>A loaded ad grew too old to be shown.</summary>
public delegate void AdExpireHandler(IAdvertisingService service, AdModule module, int delay, string adIdentifier);

/// <summary>
/// Reports the life of one kind of ad of one service, on any thread. Each <c>Invoke_</c> raises its event.
/// </summary>
public interface IEventAds
{
    event AdImpressionHandler? OnImpressionDataReceive;
    event AdHandler? OnAdRequested;
    event AdRespondHandler? OnAdRespond;
    event AdShowHandler? OnAdShow;
    event AdHideHandler? OnAdHide;
    event AdHandler? OnAdClick;
    event AdExpireHandler? OnAdExpire;

    void Invoke_OnImpressionDataReceive(string impressionJsonData, string adIdentifier, float revenue);
    void Invoke_OnAdRequested(string adIdentifier);
    void Invoke_OnAdRespond(
        int delay,
        AdActionResultType responseResultType,
        string errorDescription,
        string adIdentifier
    );
    void Invoke_OnAdShow(
        AdActionResultType responseResultType,
        int delay,
        string errorDescription,
        string adIdentifier
    );
    void Invoke_OnAdHide(AdActionResultType responseResultType, string errorDescription, string adIdentifier);
    void Invoke_OnAdClick(string adIdentifier);
    void Invoke_OnAdExpire(int delay, string adIdentifier);
}
