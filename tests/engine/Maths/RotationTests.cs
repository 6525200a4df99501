/*
 * Checks rotation helpers with fixed examples and with random samples drawn by CsCheck.
 */
using CsCheck;

namespace Rendo.Tests;

public sealed class RotationTests
{
    /// <summary>
    /// Multiples of 90 are mixed in because random floats would hardly ever hit a pitch of exactly
    /// 90 degrees, where several sets of angles describe the same rotation.
    /// </summary>
    private static readonly Gen<float> Angle = Gen.OneOf(Gen.Float[-360, 360], Gen.Int[-4, 4].Select(n => n * 90f));

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y()
    {
        var rotation = Rotations.Euler(270, 90, 0);

        // The pitch of 270 turns forward to up, and the turn about y leaves it there; in the
        // opposite order it would end on the x axis.
        Assert.Equal(0, Vectors.Angle(Vector3.UnitY, rotation.Rotate(Vector3.UnitZ)), tolerance: 0.01f);
        Assert.Equal(0, Vectors.Angle(-Vector3.UnitZ, rotation.Rotate(Vector3.UnitX)), tolerance: 0.01f);
    }

    [Fact]
    public void A_rotation_can_be_rebuilt_from_its_angles_and_from_its_axes() =>
        Gen.Select(Angle, Angle, Angle, Rotations.Euler)
            .Sample(rotation =>
                AreSame(rotation, Rotations.Euler(rotation.ToEuler()))
                && AreSame(rotation, Rotations.Look(rotation.Rotate(Vector3.UnitZ), rotation.Rotate(Vector3.UnitY)))
            );

    [Fact]
    public void Turning_towards_a_vector_is_limited_in_angle_and_in_length()
    {
        var turned = Vectors.RotateTowards(Vector3.UnitX, new(0, 5, 0), maxDegrees: 30, maxLengthDelta: 1);

        // Both limits apply: 30 degrees round and a length of 1 + 1 = 2 give (2 cos 30°, 2 sin
        // 30°).
        Assert.Equal(0, Vector3.Distance(new(MathF.Sqrt(3), 1, 0), turned), tolerance: 1e-5f);
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value.
    /// </summary>
    private static bool AreSame(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.9999f;
}
