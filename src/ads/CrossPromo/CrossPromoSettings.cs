using Newtonsoft.Json;

namespace Ductlander.Ads.CrossPromo;

/// <summary>Where the cross-promotion service gets its server client.</summary>
public interface ICrossPromoSettings
{
    IApiClient? CreateApiClient();
}

/// <summary>This app's account with the promotion server. It ships empty.</summary>
public sealed class CrossPromoSettings : ScriptableSingleton<CrossPromoSettings>, ICrossPromoSettings
{
    /// <summary>Goes to the tracker with every impression and click.</summary>
    [Needed]
    public string Version { get; init; } = "";

    /// <summary>Switches the client's logging on.</summary>
    [Needed]
    public bool IsDebug { get; init; }

    [Needed]
    public Account AndroidSettings { get; init; } = new();
    public Account IosSettings { get; init; } = new();

    [JsonIgnore]
    public string AppId => AndroidSettings.AppId;

    [JsonIgnore]
    public string SecretKey => AndroidSettings.SecretKey;

    /// <exception cref="NullReferenceException">The endpoint, the app id or the secret key is not set.</exception>
    public IApiClient CreateApiClient() =>
        new ApiClient(
            Require(InternalSettings.Instance.Endpoint, "Endpoint"),
            Require(AppId, "AppId"),
            Require(SecretKey, "SecretKey")
        );

    private static string Require(string? value, string name) =>
        string.IsNullOrEmpty(value) ? throw new NullReferenceException($"{name} is null or empty.") : value;

    /// <summary>The login of one platform's build.</summary>
    public sealed class Account
    {
        [Needed]
        public string AppId { get; init; } = "";

        [Needed]
        public string SecretKey { get; init; } = "";
    }
}

/// <summary>The promotion server itself, which is the same for all our apps.</summary>
public sealed class InternalSettings : ScriptableSingleton<InternalSettings>
{
    public string TestCampaignName { get; init; } = "CommonxPromo";

    /// <summary>Its address, with the path "/api". It ships empty.</summary>
    [Needed, WebAddress]
    public string Endpoint { get; init; } = "";
}
