/*
 * Builds moved, mirrored, clamped or resized vectors from a given one, and compares two within a
 * tolerance. The methods hold no state, and the result has to be used: vectors are structs passed
 * by value, so the caller's own stays as it was. Where two vectors of different sizes are
 * combined, the second is converted to the size of the first, which therefore decides the size of
 * the result.
 */
namespace Ductlander.Framework;

/// <summary>Changed copies of vectors. Where the two sizes meet, a flat vector lies at z = 0.</summary>
public static class VectorExtension
{
    public static Vector2 ToVector2(this Vector3 vector) => vector.XY();

    public static Vector3 ToVector3(this Vector2 vector) => vector.WithZ();

    /// <summary>
    /// Z passes through unchanged, since the flat vector adds 0 there: (1, 2, 3) and (10, 20) give
    /// (11, 22, 3).
    /// </summary>
    public static Vector3 Add(this Vector3 vector, Vector2 other) => vector + other.WithZ();

    public static Vector3 Sub(this Vector3 vector, Vector2 other) => vector - other.WithZ();

    /// <summary>
    /// The other vector's Z is dropped, so the result stays flat.
    /// </summary>
    public static Vector2 Add(this Vector2 vector, Vector3 other) => vector + other.XY();

    public static Vector2 Sub(this Vector2 vector, Vector3 other) => vector - other.XY();

    public static Vector3 Translate(this Vector3 vector, float dx, float dy, float dz) =>
        vector + new Vector3(dx, dy, dz);

    public static Vector3 Translate(this Vector3 vector, Vector3 offset) => vector + offset;

    public static Vector3 Translate(this Vector3 vector, Vector2 offset) => vector + offset.WithZ();

    public static Vector2 Translate(this Vector2 vector, float dx, float dy) => vector + new Vector2(dx, dy);

    public static Vector2 Translate(this Vector2 vector, Vector2 offset) => vector + offset;

    /// <summary>
    /// The flat vector starts at z = 0, so dz becomes the Z of the result outright.
    /// </summary>
    public static Vector3 Translate(this Vector2 vector, float dx, float dy, float dz) =>
        vector.Translate(dx, dy).WithZ(dz);

    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 FlipX(this Vector3 vector) => vector.SetX(-vector.X);

    public static Vector3 FlipY(this Vector3 vector) => vector.SetY(-vector.Y);

    public static Vector3 FlipZ(this Vector3 vector) => vector.SetZ(-vector.Z);

    public static Vector2 FlipX(this Vector2 vector) => vector.SetX(-vector.X);

    public static Vector2 FlipY(this Vector2 vector) => vector.SetY(-vector.Y);

    /// <summary>Whether every component differs by less than <paramref name="epsilon"/>.</summary>
    public static bool CompareTo(this Vector3 a, Vector3 b, float epsilon) =>
        Vector3.LessThanAll(Vector3.Abs(a - b), new Vector3(epsilon));

    /// <inheritdoc cref="CompareTo(Vector3, Vector3, float)"/>
    public static bool CompareTo(this Vector2 a, Vector2 b, float epsilon) => a.WithZ().CompareTo(b.WithZ(), epsilon);

    /// <summary>
    /// Each component is held to the range by itself, so the direction can change: (3, 0.5, -4)
    /// within -1 to 1 becomes (1, 0.5, -1).
    /// </summary>
    public static Vector3 Clamp(this Vector3 vector, float min, float max) => Vector3.Clamp(vector, new(min), new(max));

    public static Vector2 Clamp(this Vector2 vector, float min, float max) => Vector2.Clamp(vector, new(min), new(max));
}
