/*
 * Defines the hero's clips and the controller that moves between them, shared by all his skins.
 * Each clip is a chain of verbs from Acting that key bones by path, with Bounce and Flutter adding
 * his crouching cheer and his trailing cape and plume. Most states start from a trigger of the
 * same name; Proud alone is entered by Joy running out. WeaponArm takes the weapon's lean apart
 * from the arm's angles, so the arm can be posed anew without tipping the weapon.
 */
using Ductlander.Game;

namespace Ductlander.Content;

/// <summary>What every hero does, whatever his skin.</summary>
internal static class HeroActing
{
    /// <summary>
    /// Clips take only eyes and mouths from here. A skin replaces just the body's sheet, so the
    /// same face sprites suit each of them.
    /// </summary>
    private static CharacterArt Art => CharacterArt.Hero;

    /// <summary>
    /// Fear and Healed fall back to Idle at their end, and Joy passes on to Proud, which has no
    /// trigger and lasts until another state is triggered. Pensive, Coughing and Failure likewise
    /// wait for a trigger.
    /// </summary>
    public static AnimatorController Controller() =>
        new AnimatorController()
            .State("Idle", Idle())
            .State("Pensive", Pensive())
            .State("Fear", Fear())
            .State("Coughing", Coughing())
            .State("Healed", Healed())
            .State("Failure", Failure())
            .State("Joy", Joy(), () => new JoyStateBehaviour())
            .State("Proud", Proud())
            .OnTrigger("Idle", to: "Idle", fade: 0.3f)
            .OnTrigger("Pensive", to: "Pensive", fade: 0.4f)
            .OnTrigger("Fear", to: "Fear", fade: 0.1f)
            .OnTrigger("Coughing", to: "Coughing", fade: 0.12f)
            .OnTrigger("Healed", to: "Healed", fade: 0.25f)
            .OnTrigger("Failure", to: "Failure", fade: 0.5f)
            .OnTrigger("Joy", to: "Joy", fade: 0.12f)
            .OnEnd("Fear", "Idle", fade: 0.3f)
            .OnEnd("Healed", "Idle", fade: 0.3f)
            .OnEnd("Joy", "Proud", fade: 0.3f);

    // Spouts also blow at him from the side, their mouths 1.25 from his middle, so he keeps his weapon close and
    // upright whenever he is seen in the menu, in play and in the win: it must stay clear of their rims.
    private static AnimationClip Idle() =>
        new AnimationClip(4.4f, loops: true)
            .Breathe(times: 2)
            .Face(Art, (0, "open", "smile"))
            .Brows(slant: 5)
            .WeaponArm((0, 24, 46, -4), (1.1f, 28, 48, -2), (2.2f, 24, 46, -4), (3.3f, 28, 48, -2), (4.4f, 24, 46, -4))
            .RightArm((0, 42, -72), (1.1f, 46, -78), (2.2f, 42, -72), (3.3f, 46, -78), (4.4f, 42, -72))
            .Swing(Bones.Head, 2, times: 1)
            .Slide(Bones.Face, -0.02f, 0, times: 1)
            .Flutter(3, times: 2);

    /// <summary>
    /// A glance aside: the head starts to turn at 1.5, the face slides from 1.55 and the eyes
    /// switch at 1.7, and all are back by 2.7, before the clip repeats at 3. The right leg swings 6
    /// degrees around 6, so it taps between 0 and 12 and never crosses inwards. The forearm taps
    /// with it, six times a clip.
    /// </summary>
    private static AnimationClip Pensive() =>
        new AnimationClip(3, loops: true)
            .Breathe(times: 1)
            .Face(Art, (0, "up", "hmm"), (1.7f, "aside", "hmm"), (2.4f, "up", "hmm"))
            .Brow(Bones.LeftBrow, -3, 0)
            .Brow(Bones.RightBrow, -10, 0.05f)
            .Move(
                Bones.Face,
                (1.55f, 0.04f, 0.03f),
                (1.8f, -0.04f, 0.01f),
                (2.3f, -0.04f, 0.01f),
                (2.55f, 0.04f, 0.03f)
            )
            .Turn(Bones.Head, (1.5f, 7), (1.9f, -3), (2.3f, -3), (2.7f, 7))
            .WeaponArm((0, 22, 34, 2))
            .RightArm((0, -8, -128))
            .Swing(Bones.RightForearm, 7, times: 6, around: -128)
            .Swing(Bones.RightLeg, 6, times: 6, around: 6)
            .Flutter(3, times: 2);

    /// <summary>
    /// The equal keys at 0 and 0.35 hold the arms flung out before they tuck in by 0.55. The cape
    /// and plume flutter 11 times, half as often as Tremble shakes the torso.
    /// </summary>
    private static AnimationClip Fear() =>
        new AnimationClip(2, loops: true)
            .Tremble()
            .Face(Art, (0, "wide", "gasp"), (0.9f, "wide", "worried"))
            .Brows(slant: -20, lift: 0.05f)
            .WeaponArm((0, 95, 35, 35), (0.35f, 95, 35, 35), (0.55f, 30, 75, 8))
            .RightArm((0, 100, 30), (0.35f, 100, 30), (0.55f, 15, -140))
            .Flutter(5, times: 11);

    /// <summary>
    /// Everything is timed around the coughs at 0.25 and 0.7: the mouth opens 0.05 before each, and
    /// the arms jerk 0.05 after. Cough's body keys reach 0.2 to either side, so coughs closer than
    /// 0.4 would put them out of order.
    /// </summary>
    private static AnimationClip Coughing() =>
        new AnimationClip(1, loops: true)
            .Cough(1.02f, 0.25f, 0.7f)
            .Face(
                Art,
                (0, "squeezed", "worried"),
                (0.2f, "squeezed", "cough"),
                (0.5f, "squeezed", "gasp"),
                (0.65f, "squeezed", "cough")
            )
            .Brows(slant: -18)
            .Swing(Bones.Torso, 3, times: 2, around: 4)
            .WeaponArm((0, 30, 20, 40), (0.3f, 42, 28, 52), (0.5f, 30, 20, 40), (0.75f, 42, 28, 52), (1, 30, 20, 40))
            .RightArm((0, 5, -112), (0.3f, -8, -122), (0.5f, 5, -112), (0.75f, -8, -122), (1, 5, -112))
            .Flutter(9, times: 2);

    /// <summary>
    /// Body, face and arms all reach their highest at 0.6, like one deep breath with the eyes shut.
    /// He breaks into a laugh at 0.85, as they sink.
    /// </summary>
    private static AnimationClip Healed() =>
        new AnimationClip(2, loops: true)
            .Squash((0, 1), (0.6f, 1.05f), (1.1f, 0.96f), (1.5f, 1.02f), (2, 1))
            .Face(Art, (0, "shut", "calm"), (0.85f, "happy", "laugh"))
            .Brows(slant: -6, lift: 0.03f)
            .Move(Bones.Face, (0, 0, 0), (0.6f, 0, 0.06f), (1.1f, 0, 0))
            .Swing(Bones.Head, 6, times: 2)
            .WeaponArm((0, 45, 40, 15), (0.6f, 80, 25, 32), (1.2f, 50, 40, 18))
            .RightArm((0, 40, 10), (0.6f, 85, 25), (1.2f, 50, 30))
            .Flutter(7, times: 2);

    /// <summary>
    /// The body pulses around 0.94 in place of breathing, so he stays slumped between 0.924 and
    /// 0.956 of his height. The plume droops and shakes six times too, in time with the sobs.
    /// </summary>
    private static AnimationClip Failure() =>
        new AnimationClip(2, loops: true)
            .Pulse(Bones.Body, 0.016f, times: 6, around: 0.94f)
            .Face(Art, (0, "teary", "wail"), (1.1f, "squeezed", "wail"))
            .Brows(slant: -24, lift: 0.01f)
            .Move(Bones.Head, (0, 0, -0.06f))
            .Move(Bones.Face, (0, 0, -0.02f))
            .Swing(Bones.Head, 5, times: 1)
            .WeaponArm((0, 24, 14, 62))
            .RightArm((0, 16, -6))
            .Swing(Bones.Plume, 2, times: 6, around: -9);

    /// <summary>
    /// The one clip here that does not loop, as its end leads to Proud. The arms go up at 0.35 and
    /// 1.2, just after he springs from the crouches at 0.2 and 1, and come down at 0.95 for the
    /// second. Bounce keys from 0.14 before a crouch to 0.3 after, so crouches need at least 0.44
    /// between them.
    /// </summary>
    private static AnimationClip Joy() =>
        new AnimationClip(1.75f)
            .Squash(Bounce(0.2f, 1.0f))
            .Face(Art, (0, "happy", "laugh"))
            .Brows(slant: -4, lift: 0.04f)
            .Swing(Bones.Head, 6, times: 1)
            .WeaponArm(
                (0.12f, 18, 52, -6),
                (0.35f, 72, 58, 4),
                (0.65f, 72, 58, 4),
                (0.95f, 30, 58, -2),
                (1.2f, 72, 58, 4)
            )
            .RightArm((0.12f, 25, 70), (0.35f, 112, 25), (0.65f, 112, 25), (0.95f, 40, 80), (1.2f, 112, 25))
            .Flutter(11, times: 2);

    /// <summary>
    /// The weapon arm's first and last keys match, so the loop joins without a jump. At 40 and 70
    /// degrees with no lean, the weapon is turned back by 110 and stands upright.
    /// </summary>
    private static AnimationClip Proud() =>
        new AnimationClip(3.2f, loops: true)
            .Breathe(times: 4, depth: 0.025f)
            .Face(Art, (0, "open", "laugh"), (1.9f, "happy", "laugh"))
            .Brows(slant: 0, lift: 0.03f)
            .Swing(Bones.Head, 4, times: 2)
            .WeaponArm((0, 40, 70, 0), (1.6f, 48, 66, 4), (3.2f, 40, 70, 0))
            .RightArm((0, 44, -76))
            .Flutter(6, times: 4);

    // Spouts hang just over his head wherever the poison can reach him, so he cheers from his knees: he crouches and
    // springs up, but never higher than he stands.
    private static ClipKey<float>[] Bounce(params float[] crouches) =>
        [
            .. crouches.SelectMany(crouch =>
                (ClipKey<float>[])
                    [(crouch - 0.14f, 1), (crouch, 0.84f), (crouch + 0.12f, 1.02f, Ease.OutQuad), (crouch + 0.3f, 1)]
            ),
        ];

    /// <summary>Lets the cape and the plume trail behind the body's movement.</summary>
    private static AnimationClip Flutter(this AnimationClip clip, float degrees, int times) =>
        clip.Swing(Bones.Cape, degrees * 0.7f, times, lag: 0.3f).Swing(Bones.Plume, degrees * 0.7f, times, lag: 0.2f);
}
