namespace Rendo;

/// <summary>Marks a member of a <see cref="SettingsAsset"/> that its file must set: a file that lacks it is refused.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class NeededAttribute : Attribute;
