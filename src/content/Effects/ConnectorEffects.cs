/*
 * Builds the particle effects of a connector: one-shot bursts for plugging and unplugging, and a
 * lasting light for the tutorial. Each method makes a new tree through Effect, which puts the
 * first system on the root and the others on child nodes. The bursts open with a Shockwave and lay
 * their sparks, stars or steam one sorting step above it. The tutorial light emits 1.3 rings a
 * second that live 1.4 s, so about two overlap at a time, just behind the socket, and HiddenOnLoss
 * goes on its root.
 */
using static Ductlander.Content.EffectParts;

namespace Ductlander.Content;

/// <summary>
/// The bursts of plugging and unplugging a hose, and the light that the tutorial puts on a connector.
/// </summary>
internal static class ConnectorEffects
{
    /// <summary>
    /// Stands beside Theme.Gold in the colours of the plug's streaks; the stars of the same burst
    /// pair the gold with white instead.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xfff6d0);

    /// <summary>A ring, sparks and stars.</summary>
    public static Scenode Plug() =>
        Effect(
            "Plug",
            Shockwave(diameter: 2.8f, Theme.Gold),
            new ParticleSystem
            {
                Sprites = Sprites("Streak"),
                Loops = false,
                Bursts = [new(0, 12)],
                Shape = EmitterShape.Ring(0.55f),
                Spread = 180,
                Speed = (5, 8),
                Drag = 7,
                Lifetime = (0.28f, 0.4f),
                Size = (0.45f, 0.7f),
                AlignsToVelocity = true,
                SizeOverLife = AnimationCurve.Through((0, 1), (0.6f, 0.8f), (1, 0)),
                Colors = [Theme.Gold, Cream],
                SortingOrder = PaintOrder.Effect + 3,
            },
            new ParticleSystem
            {
                Sprites = Sprites("Sparkle"),
                Loops = false,
                Bursts = [new(0, 6)],
                Shape = EmitterShape.Ring(0.5f),
                Spread = 180,
                Speed = (2, 4),
                Drag = 4,
                Gravity = 2,
                Lifetime = (0.5f, 0.75f),
                Size = (0.35f, 0.6f),
                Spin = (-180, 180),
                SizeOverLife = Twinkle,
                Colors = [Theme.Gold, Color.White],
                SortingOrder = PaintOrder.Effect + 3,
            }
        );

    /// <summary>A puff of steam that stays where the hose came loose.</summary>
    public static Scenode Unplug() =>
        Effect(
            "Unplug",
            Shockwave(diameter: 2, Color.White.WithAlpha(0.7f)),
            new ParticleSystem
            {
                Sprites = Sprites("Steam"),
                Loops = false,
                InWorldSpace = true,
                Bursts = [new(0, 10)],
                Shape = EmitterShape.Ring(0.3f),
                Spread = 180,
                Speed = (2.5f, 4.5f),
                Drag = 6,
                Gravity = -1,
                Lifetime = (0.35f, 0.55f),
                Size = (0.4f, 0.7f),
                Spin = (-90, 90),
                SizeOverLife = AnimationCurve.Through((0, 0.5f), (0.3f, 1), (1, 0)),
                SortingOrder = PaintOrder.Effect + 3,
            }
        );

    /// <summary>Rings that ripple out of a pool of light.</summary>
    public static Scenode TutorialLight() =>
        Effect(
                "TutorialLight",
                new ParticleSystem
                {
                    Sprites = Sprites("Ring"),
                    SharedMaterial = PlumbingMaterials.Light,
                    Rate = 1.3f,
                    Lifetime = 1.4f,
                    Size = 2.7f,
                    SizeOverLife = AnimationCurve.Through((0, 0.4f), (0.5f, 0.78f), (1, 1)),
                    Colors = [Theme.Gold],
                    ColorOverLife = Gradient.Fade(0.15f, 0.3f),
                    SortingOrder = PaintOrder.Socket - 1,
                },
                Light(Theme.Gold.WithAlpha(0.4f), diameter: 3.4f)
            )
            .Add<HiddenOnLoss>()
            .Node;

    /// <summary>
    /// One burst of a single particle without looping gives exactly one ring. Its spread comes from
    /// SizeOverLife, whose last key is 1, so diameter is the width it ends at: with 2.8 it starts
    /// at 0.84, reaches about 2.18 after 0.11 s and 2.8 at 0.32 s. It fades over the last 30% of
    /// its life, while still growing. InWorldSpace leaves it where it burst even if its node moves
    /// on, and the alpha of the colour passed in sets how strong it looks at its peak.
    /// </summary>
    private static ParticleSystem Shockwave(float diameter, Color color) =>
        new()
        {
            Sprites = Sprites("Ring"),
            SharedMaterial = PlumbingMaterials.Light,
            Loops = false,
            InWorldSpace = true,
            Bursts = [new(0, 1)],
            Lifetime = 0.32f,
            Size = diameter,
            SizeOverLife = AnimationCurve.Through((0, 0.3f), (0.35f, 0.78f), (1, 1)),
            Colors = [color],
            ColorOverLife = Gradient.Fade(0.01f, 0.3f),
            SortingOrder = PaintOrder.Effect + 2,
        };
}
