namespace Ductlander.Ads;

/// <summary>One module of one ad service. Every report that it raises names both.</summary>
public abstract class EventAdsImplementor(IAdvertisingService service) : IEventAds
{
    public event AdImpressionHandler? OnImpressionDataReceive;
    public event AdHandler? OnAdRequested;
    public event AdRespondHandler? OnAdRespond;
    public event AdShowHandler? OnAdShow;
    public event AdHideHandler? OnAdHide;
    public event AdHandler? OnAdClick;
    public event AdExpireHandler? OnAdExpire;

    public abstract AdModule AdModule { get; }

    public void Invoke_OnImpressionDataReceive(string impressionJsonData, string adIdentifier, float revenue) =>
        OnImpressionDataReceive?.Invoke(service, AdModule, impressionJsonData, adIdentifier, revenue);

    public void Invoke_OnAdRequested(string adIdentifier) => OnAdRequested?.Invoke(service, AdModule, adIdentifier);

    public virtual void Invoke_OnAdRespond(
        int delay,
        AdActionResultType responseResultType,
        string errorDescription,
        string adIdentifier
    ) => OnAdRespond?.Invoke(service, AdModule, delay, responseResultType, errorDescription, adIdentifier);

    public virtual void Invoke_OnAdShow(
        AdActionResultType responseResultType,
        int delay,
        string errorDescription,
        string adIdentifier
    ) => OnAdShow?.Invoke(service, AdModule, responseResultType, delay, errorDescription, adIdentifier);

    public virtual void Invoke_OnAdHide(
        AdActionResultType responseResultType,
        string errorDescription,
        string adIdentifier
    ) => OnAdHide?.Invoke(service, AdModule, responseResultType, errorDescription, adIdentifier);

    public void Invoke_OnAdClick(string adIdentifier) => OnAdClick?.Invoke(service, AdModule, adIdentifier);

    public void Invoke_OnAdExpire(int delay, string adIdentifier) =>
        OnAdExpire?.Invoke(service, AdModule, delay, adIdentifier);
}
