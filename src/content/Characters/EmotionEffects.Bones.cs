/*
 * Hangs particle emitters on the nodes it is given, for the breath and sweat bones that Cough and
 * Tremble make active, so the clips decide when each shows and only its look is set here.
 */
namespace Ductlander.Content;

// The effects that every rig carries on bones of their own, for its clips to switch on.
internal static partial class EmotionEffects
{
    /// <summary>A puff for each cough.</summary>
    public static Scenode AddBreath(Scenode node)
    {
        // The 0.45 second cycle equals the gap between the hero's coughs, at 0.25 and 0.7 in his
        // clip, so a burst opens with each. Change them together.
        Emit(
            node,
            "puff",
            new(0.12f, 0.1f, 0),
            new()
            {
                Duration = 0.45f,
                Bursts = [new(0, 3)],
                Colors = [Color.Hex(0xffc9d4), Color.Hex(0xfff0f3)],
                Direction = new(1, -0.1f, 0),
                Spread = 28,
                Speed = (2.2f, 3.6f),
                Drag = 3.5f,
                Gravity = -1,
                Lifetime = (0.4f, 0.55f),
                Size = (0.26f, 0.4f),
                Spin = (-120, 120),
                SizeOverLife = PopAndShrink,
                InWorldSpace = true,
            }
        );
        return node;
    }

    public static Scenode AddSweat(Scenode node)
    {
        // The sides mirror each other: -1 starts at x -0.62 and throws its drops left, 1 starts at
        // 0.62 and throws them right.
        foreach (var side in (int[])[-1, 1])
        {
            Emit(
                node,
                "drop",
                new(side * 0.62f, 0.85f, 0),
                new()
                {
                    Rate = 3.5f,
                    Direction = new(side, 1.2f, 0),
                    Spread = 20,
                    Speed = (1.8f, 2.4f),
                    Gravity = 7,
                    Lifetime = 0.5f,
                    Size = 0.24f,
                    AlignsToVelocity = true,
                    SizeOverLife = PopAndShrink,
                }
            );
        }

        return node;
    }
}
