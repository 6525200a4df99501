/*
 * Defines the goblin's clips and the controller that fades between them. Each clip is a chain of
 * the verbs in Acting, started by the trigger of the same name. Order matters within a chain:
 * Idle, Joy and Coughing first use a broad verb such as BothArms, Jump or Cough, then key some of
 * the same bones again, and rely on the later keys taking over.
 */
namespace Ductlander.Content;

/// <summary>What the goblin does.</summary>
internal static class GoblinActing
{
    private static CharacterArt Art => CharacterArt.Goblin;

    /// <summary>
    /// Fear returns to Idle by itself when it ends, while Joy and Coughing repeat until another
    /// trigger comes. The cough has the shortest fade because its whole clip lasts only half a
    /// second.
    /// </summary>
    public static AnimatorController Controller() =>
        new AnimatorController()
            .State("Idle", Idle())
            .State("Joy", Joy())
            .State("Fear", Fear())
            .State("Coughing", Coughing())
            .OnTrigger("Idle", to: "Idle", fade: 0.3f)
            .OnTrigger("Joy", to: "Joy", fade: 0.15f)
            .OnTrigger("Fear", to: "Fear", fade: 0.08f)
            .OnTrigger("Coughing", to: "Coughing", fade: 0.06f)
            .OnEnd("Fear", "Idle", fade: 0.3f);

    // He rubs his hands and glances about.
    private static AnimationClip Idle() =>
        new AnimationClip(3.6f, loops: true)
            .Breathe(times: 3, depth: 0.024f)
            .Face(Art, (0, "open", "smile"), (1.9f, "aside", "smile"), (3, "open", "smile"))
            .Move(Bones.Face, (1.75f, 0, 0), (2, -0.06f, 0), (2.85f, -0.06f, 0), (3.1f, 0, 0))
            .Swing(Bones.Torso, 2.5f, times: 1)
            .Swing(Bones.Head, 3, times: 1, lag: 0.2f)
            .BothArms((0, 22, -100))
            .Swing(Bones.LeftForearm, 10, times: 8, around: -98)
            .Swing(Bones.RightForearm, 10, times: 8, lag: 0.5f, around: -98)
            .Ears(4, times: 3);

    // A spout hangs over him wherever the poison can reach him, so he gloats with little squatting hops: he stays
    // tucked in from take-off to landing and never rises above his height at rest.
    private static AnimationClip Joy() =>
        new AnimationClip(1.3f, loops: true)
            .Jump((0.17f, 0.47f, 0.3f), (0.82f, 1.12f, 0.3f))
            .Squash([.. new[] { 0.17f, 0.82f }.SelectMany(Hop)])
            .Face(Art, (0, "happy", "laugh"))
            .Brows(slant: 2, lift: 0.03f)
            .Pulse(Bones.Mouth, 0.1f, times: 6)
            .Swing(Bones.Body, 6, times: 1)
            .Swing(Bones.Head, 5, times: 1, lag: 0.1f)
            .LeftArm((0, 70, 10), (0.33f, 110, 20), (0.98f, 35, -60), (1.3f, 70, 10))
            .RightArm((0, 70, 10), (0.33f, 35, -60), (0.98f, 110, 20), (1.3f, 70, 10))
            .Ears(12, times: 2, around: 5);

    /// <summary>
    /// The arms fly out, then tuck in by 0.55 seconds. Shoulder 45 plus elbow 110 leaves the
    /// forearms 155 degrees from hanging, so the hands point up beside the head.
    /// </summary>
    private static AnimationClip Fear() =>
        new AnimationClip(2, loops: true)
            .Tremble()
            .Face(Art, (0, "wide", "gasp"))
            .Brows(slant: -42, lift: 0.16f)
            .BothArms((0.35f, 105, 25), (0.55f, 45, 110))
            .Ears(3, times: 18, around: -26);

    // He has half a second before he melts.
    private static AnimationClip Coughing() =>
        new AnimationClip(0.5f, loops: true)
            .Cough(1.04f, 0.1f)
            .Squash((0, 1), (0.08f, 1.04f), (0.18f, 0.84f), (0.3f, 1.04f), (0.5f, 0.72f))
            .Face(Art, (0, "squeezed", "cough"))
            .Brows(slant: -36, lift: 0.08f)
            .BothArms((0, 35, -135))
            .Ears(16, times: 2, around: -10);

    /// <summary>
    /// Body heights for one hop of 0.3 seconds, timed from take-off. At the top, 0.15 in, 0.88 of a
    /// height of about 2.7 is 2.38, and the jump's rise of 0.3 makes 2.68, just under his standing
    /// height. The keys run from 0.16 before take-off to 0.47 after, so take-offs must be at least
    /// 0.63 apart; 0.17 and 0.82 just fit the clip.
    /// </summary>
    private static ClipKey<float>[] Hop(float takeOff) =>
        [
            (takeOff - 0.16f, 1),
            (takeOff - 0.04f, 0.86f),
            (takeOff + 0.05f, 0.92f),
            (takeOff + 0.15f, 0.88f),
            (takeOff + 0.28f, 0.94f),
            (takeOff + 0.36f, 0.86f),
            (takeOff + 0.47f, 1),
        ];

    /// <summary>
    /// Different lags keep the two ears from moving as one. The resting angle in around applies to
    /// the ears only; the plume swings about zero.
    /// </summary>
    private static AnimationClip Ears(this AnimationClip clip, float degrees, int times, float around = 0) =>
        clip.Swing(Bones.LeftEar, degrees, times, lag: 0.2f, around)
            .Swing(Bones.RightEar, degrees, times, lag: 0.3f, around)
            .Swing(Bones.Plume, degrees, times, lag: 0.25f);
}
