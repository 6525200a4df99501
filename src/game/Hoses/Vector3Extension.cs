namespace Ductlander.Game;

/// <summary>Small changes to a vector.</summary>
public static class Vector3Extension
{
    /// <summary>The vector with its length kept within bounds. Zero, which has no direction, stays zero.</summary>
    public static Vector3 ClampMagnitude(this Vector3 vector, float min, float max) =>
        vector.Length() is var length && (length < min || length > max)
            ? vector.Normalized() * Math.Clamp(length, min, max)
            : vector;

    public static Vector3 SetXY(this Vector3 vector, Vector2 xy) => new(xy, vector.Z);

    public static Vector3 SetXY(this Vector3 vector, float x, float y) => new(x, y, vector.Z);
}
