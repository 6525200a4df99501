namespace Rendo;

/// <summary>
/// Marks a text of a <see cref="SettingsAsset"/> as the address of a server or of a web page: empty while there is none,
/// or else an address on http or https.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class WebAddressAttribute : Attribute;
