using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ductlander.Framework;

/// <summary>The A/B server's document for this game.</summary>
public interface IAbTestManifestModel
{
    RemoteConfigModel? RemoteConfig { get; }

    AbTestDataModel? AbTest { get; }

    EventSamplingModel? Sampling { get; }
}

/// <inheritdoc cref="IAbTestManifestModel"/>
public sealed class AbTestManifestModel : IAbTestManifestModel
{
    [JsonProperty("config")]
    public RemoteConfigModel? RemoteConfig { get; set; }

    [JsonProperty("ab_test")]
    public AbTestDataModel? AbTest { get; set; }

    [JsonProperty("sampling")]
    public EventSamplingModel? Sampling { get; set; }
}

/// <summary>The values that every player gets, by member name.</summary>
public sealed class RemoteConfigModel
{
    public string? Version { get; set; }

    public JObject? Data { get; set; }
}

/// <summary>The running test.</summary>
public sealed class AbTestDataModel
{
    /// <summary>The chance that a new player joins a group.</summary>
    [JsonProperty("percent")]
    public int Percent { get; set; }

    /// <summary>Each group's values, by group name.</summary>
    [JsonProperty("data")]
    public JObject? Data { get; set; }
}

/// <summary>The analytics events that some players do not send.</summary>
public sealed class EventSamplingModel
{
    /// <summary>The chance that a new player is one of them.</summary>
    [JsonProperty("percent")]
    public int Percent { get; set; }

    [JsonProperty("blocklist")]
    public List<string> Blocklist { get; set; } = [];

    /// <summary>A fresh draw each time it is read.</summary>
    [JsonIgnore]
    public bool IsSamplingEnabled => Rng.Range(0, 100) < Percent;
}
