namespace Ductlander.Content;

/// <summary>A hose, and the mouth that it is fixed on.</summary>
public sealed record HosePlan(string Name, Mouth Base, HoseEntry Entry)
{
    /// <summary>No nearer than this do its two ends come, or their collars would meet.</summary>
    public const float MinLength = 1.4f;

    /// <summary>Where its free end rests.</summary>
    public Vector2 Rest => Base.Position + Base.Outward * Entry.Length;

    public bool Reaches(Vector2 point) =>
        (point - Base.Position) is var offset
        && offset.Length() > MinLength
        && offset.Length() <= Entry.Reach + 1e-4f
        && Vector2.Dot(offset, Base.Outward) >= -1e-4f;
}
