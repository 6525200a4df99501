/*
 * Builds the animation controller that acts out the princess's moods, from waiting through
 * coughing to relief and joy. Controller makes one clip for each state through the private methods
 * below, and wires the triggers and endings that join them. The clips are chains of calls on bones
 * and face sprites, and each of them runs through Flow, so that her mane, skirt and crown follow
 * whatever the rest of her does. Nothing is kept between calls: a second call to Controller builds
 * new clips.
 */
using Ductlander.Game;

namespace Ductlander.Content;

/// <summary>What the princess does in her cage.</summary>
internal static class PrincessActing
{
    /// <summary>
    /// Looked up each time a clip is built, not held in a field. Face needs it to turn names such
    /// as "open" and "worried" into her eye and mouth sprites.
    /// </summary>
    private static CharacterArt Art => CharacterArt.Princess;

    /// <summary>
    /// The triggers name a target but no source state, while the endings of Healed and Joy both
    /// lead to Glad, which no trigger reaches directly. Nothing here leads back to Idle. State
    /// names are plain strings that must match in State, OnTrigger and OnEnd, and the trigger names
    /// must match what the caller fires.
    /// </summary>
    public static AnimatorController Controller() =>
        new AnimatorController()
            .State("Idle", Idle())
            .State("Coughing", Coughing())
            .State("Healed", Healed())
            .State("Joy", Joy(), () => new JoyStateBehaviour())
            .State("Glad", Glad())
            .OnTrigger("Coughing", to: "Coughing", fade: 0.2f)
            .OnTrigger("Healed", to: "Healed", fade: 0.3f)
            .OnTrigger("Joy", to: "Joy", fade: 0.12f)
            .OnEnd("Healed", "Glad", fade: 0.3f)
            .OnEnd("Joy", "Glad", fade: 0.3f);

    // She wrings her hands and looks about, and then waves for help.
    private static AnimationClip Idle() =>
        new AnimationClip(4.8f, loops: true)
            .Breathe(times: 3)
            .Face(
                Art,
                (0, "open", "worried"),
                (0.9f, "aside", "worried"),
                (1.7f, "up", "worried"),
                (2.6f, "open", "gasp"),
                (4.3f, "open", "worried")
            )
            .Brows(slant: -16, lift: 0.01f)
            .Move(
                Bones.Face,
                (0.7f, 0, 0),
                (1, -0.05f, 0),
                (1.6f, -0.05f, 0),
                (1.9f, 0.04f, 0.03f),
                (2.4f, 0.04f, 0.03f),
                (2.7f, 0, 0)
            )
            .Swing(Bones.Head, 4, times: 2)
            .LeftArm((0, 8, -108))
            .RightArm(
                (2.4f, 8, -108),
                (2.8f, 100, 45),
                (3.05f, 95, 0),
                (3.3f, 100, 45),
                (3.55f, 95, 0),
                (3.8f, 100, 45),
                (4.05f, 95, 0),
                (4.5f, 8, -108)
            )
            .Flow(2, times: 2);

    // A fit of coughing, and then a pleading look while she fans the gas away.
    private static AnimationClip Coughing() =>
        new AnimationClip(3, loops: true)
            .Cough(1.05f, 0.25f, 0.7f, 1.15f)
            .Face(Art, (0, "squeezed", "cough"), (1.5f, "open", "wail"), (2.3f, "up", "worried"))
            .Brows(slant: -22, lift: 0.01f)
            .Swing(Bones.Head, 5, times: 2)
            .LeftArm((0, -15, -130), (1.4f, -15, -130), (1.7f, 8, -108), (2.7f, 8, -108), (3, -15, -130))
            .RightArm(
                (1.3f, 30, -60),
                (1.6f, 80, 60),
                (1.8f, 75, 5),
                (2, 80, 60),
                (2.2f, 75, 5),
                (2.4f, 80, 60),
                (2.6f, 75, 5),
                (3, 30, -60)
            )
            .Flow(3, times: 4);

    /// <summary>
    /// The parts share their key times: at 0.6 s the stretch peaks at 1.08 just as her face is
    /// highest and her arms reach 75. Her eyes open into a smile at 0.85 s, on the way down to the
    /// dip of 0.96 at 1.1 s.
    /// </summary>
    private static AnimationClip Healed() =>
        new AnimationClip(1.7f, loops: true)
            .Squash((0, 1), (0.6f, 1.08f), (1.1f, 0.96f), (1.7f, 1))
            .Face(Art, (0, "shut", "calm"), (0.85f, "happy", "smile"))
            .Brows(slant: -6, lift: 0.02f)
            .Move(Bones.Face, (0, 0, 0), (0.6f, 0, 0.06f), (1.1f, 0, 0))
            .Swing(Bones.Head, 5, times: 1)
            .BothArms((0, 20, -40), (0.6f, 75, 25), (1.3f, 45, 25))
            .Flow(4, times: 1);

    /// <summary>
    /// Two hops, the second lower (0.4 after 0.55). The crown's keys are tied to them: it leaves
    /// her head midway through the first hop at 0.4 s, is highest at 0.65 s and settles at 0.8 s,
    /// just after she lands at 0.7 s. Its second toss is smaller too, 0.12 after 0.16. Retime the
    /// hops, arms and crown together.
    /// </summary>
    private static AnimationClip Joy() =>
        new AnimationClip(1.75f)
            .Jump((0.2f, 0.7f, 0.55f), (1.05f, 1.5f, 0.4f))
            .Face(Art, (0, "happy", "laugh"))
            .Brows(slant: -5, lift: 0.03f)
            .Swing(Bones.Head, 7, times: 1)
            .BothArms((0.12f, 20, 60), (0.35f, 112, 15), (0.65f, 112, 15), (0.95f, 40, 70), (1.2f, 112, 15))
            .Flow(5, times: 2)
            .Pulse(Bones.Skirt, 0.1f, times: 2, lag: 0.1f, around: 0.95f)
            .Move(
                Bones.Crown,
                (0.4f, 0, 0),
                (0.65f, 0, 0.16f),
                (0.8f, 0, 0),
                (1.25f, 0, 0),
                (1.45f, 0, 0.12f),
                (1.6f, 0, 0)
            );

    /// <summary>
    /// Her right arm is held up while the forearm waves six times per loop. The wave's centre,
    /// around: 25, repeats the forearm angle in the RightArm key, so change both together.
    /// </summary>
    private static AnimationClip Glad() =>
        new AnimationClip(3.2f, loops: true)
            .Breathe(times: 4)
            .Face(Art, (0, "open", "laugh"), (1.8f, "happy", "smile"))
            .Brows(slant: -4, lift: 0.02f)
            .Swing(Bones.Torso, 3, times: 2)
            .Swing(Bones.Head, 5, times: 2, lag: 0.1f)
            .LeftArm((0, 35, 15))
            .RightArm((0, 95, 25))
            .Swing(Bones.RightForearm, 22, times: 6, around: 25)
            .Flow(4, times: 2);

    /// <summary>Lets her hair, skirt and crown trail behind her movement.</summary>
    private static AnimationClip Flow(this AnimationClip clip, float degrees, int times) =>
        clip.Swing(Bones.Mane, degrees, times, lag: 0.4f)
            .Swing(Bones.Skirt, degrees * 0.6f, times, lag: 0.25f)
            .Swing(Bones.Crown, degrees, times, lag: 0.2f);
}
