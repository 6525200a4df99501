namespace Rendo;

/// <summary>
/// A record of settings. Unless code supplies it, the one at a resource path is read from
/// <c>assets/settings/&lt;path&gt;.json</c> by member name, and what the file leaves out keeps its default.
/// </summary>
public abstract class SettingsAsset : Asset;
