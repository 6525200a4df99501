/*
 * Holds the manifest as raw JSON beside its format version, with an unsaved flag that tells the
 * service whether to write the file.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ductlander.Platform;

/// <summary>This player's manifest, as it is kept between runs.</summary>
public sealed class AbTestServiceData : IAbTestServiceData
{
    /// <summary>
    /// ApiClient drops saved data that carries another version.
    /// </summary>
    public const string CurrentVersion = "2.0";

    public string? ManifestVersion { get; set; }

    public JObject? ManifestData { get; set; }

    [JsonIgnore]
    public bool IsModified { get; private set; }

    public void SetModified() => IsModified = true;

    public IAbTestManifestInfo? GetManifestInfo() => AbTestManifest.ReadFrom(this);
}
