namespace Rendo;

/// <summary>What <see cref="Vector3"/> and <see cref="Vector2"/> lack. Angles are in degrees.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    /// <summary>Into the screen.</summary>
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>Out of the screen, towards the player.</summary>
    public static Vector3 Back => -Vector3.UnitZ;

    public static Vector2 XY(this Vector3 vector) => vector.AsVector2();

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>Of length 1, or zero where the vector is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.WithZ().Normalized().XY();

    /// <summary>The angle between two directions, from 0 to 180.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadiansToDegrees;

    /// <summary>
    /// Turns a vector towards another and moves its length towards the other's, each by a limited amount.
    /// </summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxDegrees, float maxLengthDelta)
    {
        var length = Maths.MoveTowards(current.Length(), target.Length(), maxLengthDelta);
        var (from, to) = (current.Normalized(), target.Normalized());
        if (from == Vector3.Zero || to == Vector3.Zero)
            return (from + to) * length;

        var axis = Vector3.Cross(from, to).Normalized();
        if (axis == Vector3.Zero)
            axis = from.AnyPerpendicular();
        return Rotations.AngleAxis(MathF.Min(Angle(from, to), maxDegrees), axis).Rotate(from) * length;
    }

    /// <summary>A unit vector at right angles to a unit vector: the z axis where that will do.</summary>
    internal static Vector3 AnyPerpendicular(this Vector3 direction)
    {
        var guess = MathF.Abs(direction.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        return (guess - direction * Vector3.Dot(guess, direction)).Normalized();
    }
}
