/*
 * Builds the particle effects that show the characters' moods, and the burst that brings on the
 * jelly. Register only stores a factory under each effect's resource path; nothing is built until
 * the table runs it. The factory then makes a new root and passes it to its layers in turn. Each
 * layer describes one or more particle systems and hands them to Emit, which gives them a sprite,
 * a sorting order and a child node. Since the sorting order grows with the number of children, the
 * order of the layers is also the order of painting.
 */
using Ductlander.Game;

namespace Ductlander.Content;

/// <summary>What floats around the characters' heads. Each effect hangs from the neck.</summary>
internal static partial class EmotionEffects
{
    private static readonly Vector3 FaceCentre = new(0, 0.45f, 0);

    /// <summary>
    /// Size over a particle's life, as fractions of both: it swells past full size to 1.15 at 15%
    /// of its life, settles to 1 by 30%, and shrinks to nothing over the last quarter. With a
    /// lifetime of 1.3 seconds the peak comes after about 0.2.
    /// </summary>
    private static AnimationCurve PopAndShrink =>
        AnimationCurve.Through((0, 0), (0.15f, 1.15f), (0.3f, 1), (0.75f, 0.95f), (1, 0));

    public static void Register(ResourceTable table)
    {
        // Layers are listed from back to front, so the twinkles sort above the stars. The layers
        // that need more than a root are wrapped in lambdas that fix their sprite and place.
        Add("Hero", VfxIds.Joy, Stars, Twinkles);
        Add("Hero", VfxIds.Failure, RainCloud, Tears);
        Add("Hero", VfxIds.Healed, root => Rising(root, "green-heart"), Twinkles);
        Add("Hero", VfxIds.Pensive, root => Remark(root, "question", new(1.2f, 0.85f, 0), size: 0.62f, every: 1.45f));
        Add("Princess", VfxIds.Idle, root => Remark(root, "help", new(0.98f, 1.2f, 0), size: 0.72f, every: 2.4f));
        Add("Princess", VfxIds.Healed, root => Rising(root, "heart"), Twinkles);
        Add("Goblin", VfxIds.Joy, Laughter);
        Add("Jelly", VfxIds.Appear, Smoke, Splash);

        // The factory captures the names and layers, and makes a new tree on each run. Sprites are
        // looked up then too, not while registering.
        void Add(string who, string vfxId, params Action<Scenode>[] layers) =>
            table.Add(
                ResourcePaths.CharacterVfx(who, vfxId),
                () =>
                {
                    var root = new Scenode($"{who}_{vfxId}");
                    foreach (var layer in layers)
                        layer(root);
                    return root;
                }
            );
    }

    /// <summary>
    /// A steady stream with no burst, so it fills up gradually: 9 a second, each living 0.5 to 0.8
    /// seconds, keeps about six in the air.
    /// </summary>
    private static void Twinkles(Scenode root) =>
        Emit(
            root,
            "twinkle",
            FaceCentre,
            new()
            {
                Rate = 9,
                Colors = [Color.White, Color.Hex(0xfff2a8)],
                Shape = EmitterShape.Ring(1),
                Spread = 140,
                Speed = (0.1f, 0.5f),
                Lifetime = (0.5f, 0.8f),
                Size = (0.18f, 0.36f),
                SizeOverLife = AnimationCurve.Through((0, 0), (0.4f, 1), (1, 0)),
                InWorldSpace = true,
            }
        );

    /// <summary>
    /// Throws seven stars a quarter of a second into each 0.85 second cycle. Started together with
    /// the hero's Joy clip, the first two bursts come at 0.25 and 1.1, while he springs up from his
    /// crouches at 0.2 and 1.
    /// </summary>
    private static void Stars(Scenode root) =>
        Emit(
            root,
            "star",
            FaceCentre,
            new()
            {
                Duration = 0.85f,
                Bursts = [new(0.25f, 7)],
                Shape = EmitterShape.Ring(0.8f),
                Spread = 75,
                Speed = (2.6f, 4.2f),
                Gravity = 4.5f,
                Drag = 1.2f,
                Lifetime = (0.8f, 1.1f),
                Size = (0.26f, 0.44f),
                Spin = (-220, 220),
                SizeOverLife = PopAndShrink,
                InWorldSpace = true,
            }
        );

    /// <summary>
    /// Negative gravity carries the sprites upwards, so their starting speed can stay low. The
    /// burst puts two in the air at once, without waiting for the rate of 4 a second to deliver the
    /// first.
    /// </summary>
    private static void Rising(Scenode root, string sprite) =>
        Emit(
            root,
            sprite,
            FaceCentre,
            new()
            {
                Rate = 4,
                Bursts = [new(0, 2)],
                Shape = EmitterShape.Ring(0.9f),
                Spread = 100,
                Speed = 0.25f,
                Gravity = -0.9f,
                Sway = 0.06f,
                Lifetime = (0.9f, 1.2f),
                Size = (0.26f, 0.42f),
                Rotation = (-20, 20),
                SizeOverLife = PopAndShrink,
                InWorldSpace = true,
            }
        );

    /// <summary>
    /// Pops up a single sprite once per cycle of length every. A mark lives 1.3 seconds and the
    /// callers pass 1.45 and 2.4, so one is gone before the next appears; a cycle shorter than the
    /// lifetime would overlap them.
    /// </summary>
    private static void Remark(Scenode root, string sprite, Vector3 place, float size, float every) =>
        Emit(
            root,
            sprite,
            place,
            new()
            {
                StartDelay = 0.25f,
                Duration = every,
                Bursts = [new(0, 1)],
                Speed = 0.15f,
                Lifetime = 1.3f,
                Size = size,
                Rotation = -16,
                Spin = 10,
                SizeOverLife = PopAndShrink,
                InWorldSpace = true,
            }
        );

    /// <summary>
    /// The two sides take turns, since the right one starts about half a cycle late: left at 0 and
    /// 0.65, right at 0.33 and 0.98. Two cycles last 1.3 seconds, the length of the goblin's Joy
    /// clip, so a change to either length puts the laughs out of step with his hops.
    /// </summary>
    private static void Laughter(Scenode root)
    {
        foreach (var side in (int[])[-1, 1])
        {
            Emit(
                root,
                "ha",
                new(side * 0.7f, 1.3f, 0),
                new()
                {
                    StartDelay = side > 0 ? 0.33f : 0,
                    Duration = 0.65f,
                    Bursts = [new(0, 1)],
                    Direction = new(side, 2, 0),
                    Spread = 15,
                    Speed = 1.3f,
                    Drag = 1,
                    Lifetime = 0.9f,
                    Size = (0.5f, 0.68f),
                    Rotation = -side * 16,
                    SizeOverLife = PopAndShrink,
                    InWorldSpace = true,
                }
            );
        }
    }

    /// <summary>
    /// The rain is added before the cloud so that it sorts behind it and seems to come out of it.
    /// The cloud's curve is in fractions of its 30 second life: it peaks at 0.3 seconds and settles
    /// by 0.6, so a new lifetime would also change how fast it pops up.
    /// </summary>
    private static void RainCloud(Scenode root)
    {
        // The delay of 0.4 seconds lets the cloud swell first. At a speed of 2 for 0.35 seconds a
        // drop falls about 0.7, from 1.9 to 1.2 above the root, and so vanishes above the face.
        Emit(
            root,
            "drop",
            new(0, 1.9f, 0),
            new()
            {
                StartDelay = 0.4f,
                Rate = 12,
                Shape = EmitterShape.Box(0.9f, 0),
                Direction = -Vector3.UnitY,
                Speed = 2,
                Lifetime = 0.35f,
                Size = 0.17f,
                AlignsToVelocity = true,
                SizeOverLife = PopAndShrink,
                InWorldSpace = true,
            }
        );

        // One cloud, which pops up and outlasts the level.
        Emit(
            root,
            "cloud",
            new(0, 2.1f, 0),
            new()
            {
                Loops = false,
                Bursts = [new(0, 1)],
                Lifetime = 30,
                Size = 1.35f,
                SizeOverLife = AnimationCurve.Through(
                    (0, 0),
                    (0.01f, 1.15f),
                    (0.02f, 1),
                    (0.03f, 1),
                    (0.99f, 1),
                    (1, 0)
                ),
                Sway = 0.03f,
                SwayRate = 0.5f,
            }
        );
    }

    /// <summary>
    /// Drops spurt outwards and a little up from beside each eye, and gravity then bends them down.
    /// They come after RainCloud in the Failure effect, so they sort above both rain and cloud.
    /// </summary>
    private static void Tears(Scenode root)
    {
        foreach (var side in (int[])[-1, 1])
        {
            Emit(
                root,
                "drop",
                new(side * 0.38f, 0.32f, 0),
                new()
                {
                    StartDelay = 0.3f,
                    Rate = 8,
                    Direction = new(side, 0.8f, 0),
                    Spread = 10,
                    Speed = (1.7f, 2.1f),
                    Gravity = 9,
                    Lifetime = 0.65f,
                    Size = (0.16f, 0.22f),
                    AlignsToVelocity = true,
                    SizeOverLife = PopAndShrink,
                    InWorldSpace = true,
                }
            );
        }
    }

    // It is at its thickest at once, to hide the character's going.
    private static void Smoke(Scenode root) =>
        Emit(
            root,
            "puff",
            new(0, 1.25f, 0),
            new()
            {
                Loops = false,
                Bursts = [new(0, 22)],
                Colors = [Color.Hex(0xffd0e0), Color.Hex(0xff9ebf), Color.White],
                Shape = EmitterShape.Box(0.9f, 2),
                Spread = 180,
                Speed = (0.6f, 2.8f),
                Drag = 4,
                Gravity = -1.5f,
                Lifetime = (0.45f, 0.85f),
                Size = (0.8f, 1.3f),
                Rotation = (-30, 30),
                Spin = (-60, 60),
                SizeOverLife = AnimationCurve.Through((0, 0.85f), (0.2f, 1), (1, 0)),
                InWorldSpace = true,
            }
        );

    /// <summary>
    /// Fires once, 0.05 seconds after the smoke's burst, and is layered above it, so the blobs fly
    /// out in front of the puffs.
    /// </summary>
    private static void Splash(Scenode root) =>
        Emit(
            root,
            "blob",
            new(0, 0.7f, 0),
            new()
            {
                Loops = false,
                Bursts = [new(0.05f, 14)],
                Spread = 60,
                Speed = (3.5f, 6.5f),
                Gravity = 14,
                Lifetime = (0.6f, 0.85f),
                Size = (0.14f, 0.32f),
                SizeOverLife = PopAndShrink,
                InWorldSpace = true,
            }
        );

    /// <summary>
    /// Completes the system it is given and attaches it, so each call needs a system of its own: a
    /// shared one would have its sprite and order overwritten.
    /// </summary>
    private static void Emit(Scenode parent, string sprite, Vector3 place, ParticleSystem system)
    {
        system.Sprites = [CharacterArt.Cutout("Emotions", sprite)];
        // The count must be read before the child is added below. In the Failure effect the rain
        // gets +0, the cloud +1 and the two tear emitters +2 and +3.
        system.SortingOrder = PaintOrder.Effect + parent.Children.Count;
        parent.AddChild(sprite, place).Add(system);
    }
}
