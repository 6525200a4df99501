/*
 * Builds the decorative effects of the theme: turning rays, twinkling stars and confetti. Both
 * particle effects go through AddParticles, which gives each system its own child object and
 * sorting order, and differ in how they start. Twinkles play on enable unless told otherwise,
 * while confetti stays still until the caller plays the system that AddConfetti returns.
 */
using Ductlander.UiKit;

namespace Ductlander.Content;

public static partial class Theme
{
    public static readonly Color Sunlight = Color.Hex(0xffe58a);

    /// <summary>
    /// Made once and shared by all readers, unlike PaperScraps, which looks its sprites up and
    /// fills a new array on each read.
    /// </summary>
    public static IReadOnlyList<Color> PartyColors { get; } =
    [Gold, Remedy, Color.Hex(0xff5c8a), Color.Hex(0x5cc8ff), Color.Hex(0xff9f1c), Color.Hex(0xc08cff), Color.White];

    /// <summary>
    /// The strip is listed twice, so it holds two of the five entries.
    /// </summary>
    public static Sprite[] PaperScraps =>
        [Art("Shine/Strip"), Art("Shine/Strip"), Art("Shine/Dot"), Art("Shine/Curl"), Art("Shine/Star")];

    /// <summary>Slowly turning rays around a glow, to stand behind something good.</summary>
    public static Scenode AddSunburst(this Scenode parent, UiRect place) =>
        parent.AddPicture("Sunburst", Art("Sunburst"), place).Node.Spinning(10);

    /// <summary>Particles that are drawn just over the screen or popup that they are part of.</summary>
    public static ParticleSystem AddParticles(this Scenode parent, string name, UiRect place, ParticleSystem particles)
    {
        var node = parent.AddChild(name, place);
        // The order belongs to this child object, so the parent's own pictures keep theirs.
        node.Add(new RelativeSortingOrder { Order = 1 });
        return node.Add(particles);
    }

    /// <summary>Stars that twinkle here and there within a circle.</summary>
    public static ParticleSystem AddTwinkles(this Scenode parent, UiRect place, bool playsOnEnable = true) =>
        parent.AddParticles(
            "Twinkles",
            place,
            new ParticleSystem
            {
                Sprites = [Art("Shine/Sparkle")],
                Colors = [Color.White, Sunlight],
                Shape = EmitterShape.Disc(place.Width / 2),
                PlaysOnEnable = playsOnEnable,
                Rate = 5,
                StartDelay = 0.3f,
                Lifetime = (0.6f, 1),
                Size = (36, 76),
                Spin = (-50, 50),
                SizeOverLife = AnimationCurve.Through((0, 0), (0.35f, 1), (1, 0)),
            }
        );

    /// <summary>
    /// Two cannons that fire across the screen from its lower corners, each time that the first is played.
    /// </summary>
    public static ParticleSystem AddConfetti(this Scenode screen)
    {
        // The place has no size because it serves as a point: 580 left of the bottom centre and
        // 520 up.
        var left = screen.AddParticles("Confetti", Bottom(-580, 520, 0, 0), Cannon(towards: 1));
        // Being a child of the first cannon, this one is placed from there: -580 + 1160 = 580, the
        // mirror position. Moving the first moves both, so a change to its 580 needs twice that
        // change here to keep them symmetrical.
        left.Node.AddParticles("Other side", Middle(1160, 0, 0, 0), Cannon(towards: -1));
        return left;

        // The sign of towards flips just the sideways part of the direction, so 1 fires up and to
        // the right and -1 up and to the left. Each cannon emits 45 + 25 = 70 scraps in its two
        // bursts, 140 for the pair.
        static ParticleSystem Cannon(float towards) =>
            new()
            {
                Sprites = PaperScraps,
                Colors = PartyColors,
                Loops = false,
                PlaysOnEnable = false,
                Bursts = [new(0, 45), new(0.12f, 25)],
                Direction = new Vector3(0.42f * towards, 1, 0),
                Spread = 20,
                Speed = (1500, 4300),
                Drag = 2.6f,
                Gravity = 1100,
                Lifetime = (2.2f, 3.4f),
                Size = (28, 52),
                Rotation = (0, 360),
                Spin = (-260, 260),
                Flutter = 1.4f,
                Sway = 22,
                ColorOverLife = Gradient.Fade(0.01f, 0.8f),
            };
    }
}
