namespace Rendo;

/// <summary>
/// Marks a text of a <see cref="SettingsAsset"/> as the address of a server or of a web page: empty while there is none,
/// or else an address on http or https, or on one of the other schemes that it names, such as a store's.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class WebAddressAttribute(params string[] otherSchemes) : Attribute
{
    /// <summary>The schemes that the address may begin with, http and https first.</summary>
    public IReadOnlyList<string> Schemes { get; } = ["http", "https", .. otherSchemes];
}
