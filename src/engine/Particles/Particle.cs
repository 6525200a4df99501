namespace Rendo;

/// <summary>One live particle. Its position and velocity are in the space that its system simulates in.</summary>
public record struct Particle
{
    public Vector3 Position { get; set; }
    public Vector3 Velocity { get; set; }
    public float StartLifetime { get; set; }
    public float RemainingLifetime { get; set; }

    /// <summary>The length of its sprite's longer side.</summary>
    public float Size { get; set; }

    public float Rotation { get; set; }
    public float Spin { get; set; }
    public Color Color { get; set; }
    public int SpriteIndex { get; set; }

    /// <summary>A random angle in radians that keeps its swaying out of step with the others'.</summary>
    public float Phase { get; set; }

    /// <summary>How much of its life is over, from 0 to 1.</summary>
    public readonly float Age => 1 - Maths.InverseLerp(0, StartLifetime, RemainingLifetime);
}

/// <summary>So many particles at once, at a time of each cycle.</summary>
public readonly record struct Burst(float Time, int Count);

/// <summary>A number that is drawn anew for each particle, written <c>(min, max)</c> or as one value.</summary>
public readonly record struct RandomRange(float Min, float Max)
{
    public static implicit operator RandomRange(float value) => new(value, value);

    public static implicit operator RandomRange((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Min == Max ? Min : Rng.Range(Min, Max);
}
