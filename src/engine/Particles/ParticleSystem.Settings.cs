namespace Rendo;

// What a templet sets. Lengths are in the units of the system's object, so under a canvas they are logical pixels.
public sealed partial class ParticleSystem
{
    /// <summary>Each particle gets one of these. Without any it is a plain square.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>Each particle gets one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>The seconds of one cycle of emission.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; } = true;

    /// <summary>Whether it plays whenever its object becomes active.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    public float StartDelay { get; init; }

    /// <summary>Whether it starts as if it had been playing for one particle's life already.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Whether particles stay behind when the object moves.</summary>
    public bool InWorldSpace { get; init; }

    public int MaxParticles { get; init; } = 200;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public IReadOnlyList<Burst> Bursts { get; init; } = [];

    public EmitterShape Shape { get; init; }

    /// <summary>Where particles head, along the object's axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees they may stray to either side in the plane of the screen: 180 is all round.</summary>
    public float Spread { get; init; }

    public RandomRange Lifetime { get; init; } = 1;

    public RandomRange Speed { get; init; }

    /// <summary>The length of a sprite's longer side.</summary>
    public RandomRange Size { get; init; } = 1;

    /// <summary>Degrees counter-clockwise at birth.</summary>
    public RandomRange Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public RandomRange Spin { get; init; }

    /// <summary>Acceleration down the screen, however the object is turned. What is negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away: 1 leaves about a third after a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle swings left and right of its path.</summary>
    public float Sway { get; init; }

    /// <summary>Swings a second.</summary>
    public float SwayRate { get; init; } = 1;

    /// <summary>How often a second a particle turns over, as a scrap of paper does.</summary>
    public float Flutter { get; init; }

    /// <summary>Whether the top of a sprite points where the particle is going.</summary>
    public bool AlignsToVelocity { get; init; }

    /// <summary>Multiplies the size, over an age from 0 to 1.</summary>
    public AnimationCurve? SizeOverLife { get; init; }

    /// <summary>Multiplies the colour, over an age from 0 to 1.</summary>
    public Gradient? ColorOverLife { get; init; }
}
