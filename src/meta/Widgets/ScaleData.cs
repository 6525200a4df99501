namespace Ductlander.Meta;

/// <summary>The settings of an animation to a scale.</summary>
public sealed class ScaleData : SettingsAsset
{
    public AnimationCurve? Ease { get; init; }
    public float Duration { get; init; }
    public Vector3 Scale { get; init; }
}
