namespace Rendo;

/// <summary>A part of a texture, with the size and pivot that it is drawn with.</summary>
public sealed class Sprite : Asset
{
    public required Texture Texture { get; init; }

    /// <summary>Where it lies in the texture, whose bottom left is (0, 0) and top right (1, 1).</summary>
    public Rect Uv { get; init; } = Rect.Unit;

    /// <summary>Its size in the units it was drawn in, which for interface art are logical pixels.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>How many of those units make a world unit.</summary>
    public float UnitsPerWorldUnit { get; init; } = 100;

    /// <summary>The point that sits on its object, in fractions of its size.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The left, bottom, right and top margins that a nine-slice does not stretch, in drawn units.</summary>
    public Vector4 Border { get; init; }

    /// <summary>For a part of a sheet: where its pivot lies from the sheet's pivot, in world units.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>What it covers around its pivot, in world units.</summary>
    public Rect Bounds => new(-Pivot * Size / UnitsPerWorldUnit, Size / UnitsPerWorldUnit);
}
