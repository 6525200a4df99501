/*
 * Describes each ad network to the mediation plug-in: its configuration class, its type, the
 * modules it serves and its keys. A key given at construction stays in the property's own field,
 * and the getter prefers the value in AbTestKeysData. AdapterDictionaryInfo reads these getters
 * each time it is asked, so remote keys assigned after construction still count, while a
 * dictionary fetched earlier does not follow them.
 */
namespace Ductlander.Ads;

/// <summary>AdColony's app id and zones.</summary>
public sealed class AdColonyMoPubAdapter(string appId = "", string[]? allZoneIds = null) : MoPubAdapter
{
    public string AppId
    {
        // A remote id that is null or empty falls back to the field, and a null field reads as
        // empty text.
        get => GetValidKey(AbTestKeysData?.AdColonyMoPubAdapterAppId, field);
        init;
    } = appId;

    public string[] AllZoneIds
    {
        // Only null falls back here, so an empty remote array replaces the local zones, unlike an
        // empty remote key.
        get => AbTestKeysData?.AdColonyMoPubAdapterAllZoneIds ?? field;
        init;
    } = allZoneIds ?? [];

    /// <summary>
    /// The dictionary holds only strings, so the zones travel as one JSON text.
    /// </summary>
    public override Dictionary<string, string> AdapterDictionaryInfo =>
        new() { ["appId"] = AppId, ["allZoneIds"] = Json.Serialize(AllZoneIds) };

    public override string GetAdapterConfigurationClassName() => ConfigurationClass("AdColony");

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.AdColony;
}

/// <summary>AdMob's application id, and whether its ads are personalized.</summary>
public sealed class AdMobMoPubAdapter(string applicationId = "", bool npa = false) : MoPubAdapter
{
    public string ApplicationId
    {
        get => GetValidKey(AbTestKeysData?.AdMobMoPubAdapterApplicationId, field);
        init;
    } = applicationId;

    /// <summary>Whether to ask for ads that are not personalized.</summary>
    public bool Npa
    {
        // A remote false counts as an answer: over a local true it reads false. Only a missing
        // value falls back.
        get => AbTestKeysData?.AdMobMoPubAdapterNpa ?? field;
        init;
    } = npa;

    /// <summary>
    /// The flag goes as the text 1 or 0. The id's key is all lower case here, unlike the appId of
    /// other adapters, so the spellings must not be unified.
    /// </summary>
    public override Dictionary<string, string> AdapterDictionaryInfo =>
        new() { ["appid"] = ApplicationId, ["npa"] = Npa ? "1" : "0" };

    /// <summary>
    /// Gives com.mopub.mobileads.GooglePlayServicesAdapterConfiguration on Android and
    /// GoogleAdMobAdapterConfiguration elsewhere.
    /// </summary>
    public override string GetAdapterConfigurationClassName() =>
        ConfigurationClass("GoogleAdMob", androidNetwork: "GooglePlayServices");

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.AdMob;
}

/// <summary>AppLovin's SDK key.</summary>
public sealed class ApplovinMoPubAdapter(string sdkKey = "") : MoPubAdapter
{
    public string SdkKey
    {
        get => GetValidKey(AbTestKeysData?.ApplovinMoPubAdapterSdkKey, field);
        init;
    } = sdkKey;

    public override Dictionary<string, string> AdapterDictionaryInfo => new() { ["sdk_key"] = SdkKey };

    public override string GetAdapterConfigurationClassName() => ConfigurationClass("AppLovin");

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.Applovin;
}

/// <summary>Chartboost's app id and signature.</summary>
public sealed class ChartboostMoPubAdapter(string appId = "", string appSignature = "") : MoPubAdapter
{
    public string AppId
    {
        get => GetValidKey(AbTestKeysData?.ChartboostMoPubAdapterAppId, field);
        init;
    } = appId;

    /// <summary>
    /// Falls back separately from AppId, so a remote id without a remote signature is paired with
    /// the local one.
    /// </summary>
    public string AppSignature
    {
        get => GetValidKey(AbTestKeysData?.ChartboostMoPubAdapterAppSignature, field);
        init;
    } = appSignature;

    /// <summary>
    /// Leaves out banners. IsAdapterSupported then refuses Banner alone but accepts Banner |
    /// Interstitial, since one shared module is enough.
    /// </summary>
    public override AdModule AdapterModule => FullScreenModules;

    public override Dictionary<string, string> AdapterDictionaryInfo =>
        new() { ["appId"] = AppId, ["appSignature"] = AppSignature };

    public override string GetAdapterConfigurationClassName() => ConfigurationClass("Chartboost");

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.Chartboost;
}

/// <summary>Facebook's network, which needs no key.</summary>
public sealed class FacebookMoPubAdapter : MoPubAdapter
{
    /// <summary>
    /// AdapterModule is the inherited mask, which includes Banner, so this sends 1. Taking Banner
    /// out of the mask would turn it to 0.
    /// </summary>
    public override Dictionary<string, string> AdapterDictionaryInfo =>
        new() { ["native_banner"] = AdapterModule.HasFlag(AdModule.Banner) ? "1" : "0" };

    public override string GetAdapterConfigurationClassName() => ConfigurationClass("Facebook");

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.Facebook;
}

/// <summary>ironSource's application key.</summary>
public sealed class IronSourceMoPubAdapter(string applicationKey = "") : MoPubAdapter
{
    public string ApplicationKey
    {
        get => GetValidKey(AbTestKeysData?.IronSourceMoPubAdapterApplicationKey, field);
        init;
    } = applicationKey;

    /// <summary>
    /// Overrides the default mask, which has Banner in it, so a query for banners alone passes this
    /// network over.
    /// </summary>
    public override AdModule AdapterModule => FullScreenModules;

    public override Dictionary<string, string> AdapterDictionaryInfo => new() { ["applicationKey"] = ApplicationKey };

    public override string GetAdapterConfigurationClassName() => ConfigurationClass("IronSource");

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.IronSource;
}

/// <summary>The game id for UnityAds.</summary>
public sealed class UnityAdsMoPubAdapter(string gameId = "") : MoPubAdapter
{
    /// <summary>
    /// Can be changed after construction, unlike the init-only keys of the other adapters. A remote
    /// id, when there is one, still hides the value set here.
    /// </summary>
    public string GameId
    {
        get => GetValidKey(AbTestKeysData?.UnityAdsMoPubAdapterGameId, field);
        set;
    } = gameId;

    public override Dictionary<string, string> AdapterDictionaryInfo => new() { ["gameId"] = GameId };

    public override string GetAdapterConfigurationClassName() => ConfigurationClass("UnityAds");

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.UnityAds;
}

/// <summary>Vungle's app id.</summary>
public sealed class VungleMoPubAdapter(string appId = "") : MoPubAdapter
{
    public string AppId
    {
        get => GetValidKey(AbTestKeysData?.VungleMoPubAdapterAppId, field);
        init;
    } = appId;

    /// <summary>
    /// Built anew at each read, so an entry that a caller adds to the result is gone at the next
    /// one.
    /// </summary>
    public override Dictionary<string, string> AdapterDictionaryInfo => new() { ["appId"] = AppId };

    public override string GetAdapterConfigurationClassName() => ConfigurationClass("Vungle");

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.Vungle;
}

/// <summary>Pangle's app id.</summary>
public sealed class PangleMoPubAdapter(string appId = "") : MoPubAdapter
{
    public string AppId
    {
        get => GetValidKey(AbTestKeysData?.PangleMoPubAdapterAppId, field);
        init;
    } = appId;

    /// <summary>
    /// Full-screen ads only, as for Chartboost and IronSource.
    /// </summary>
    public override AdModule AdapterModule => FullScreenModules;

    /// <summary>
    /// The id goes under app_id here, where Vungle and Chartboost use appId.
    /// </summary>
    public override Dictionary<string, string> AdapterDictionaryInfo => new() { ["app_id"] = AppId };

    public override string GetAdapterConfigurationClassName() => ConfigurationClass("Pangle");

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.Pangle;
}
