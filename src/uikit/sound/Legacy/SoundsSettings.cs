namespace Ductlander.UiKit.LegacySound;

/// <summary>A component that a scene may carry beside the <see cref="SoundsManager"/>. It has no effect.</summary>
public sealed class SoundsSettings : Scenelet;
