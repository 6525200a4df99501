using Ductlander.UiKit;

namespace Ductlander.Content;

public static partial class Theme
{
    /// <summary>Plays a clip on an object for as long as it is active.</summary>
    public static Animator Play(this Scenode node, AnimationClip clip) =>
        node.Add(
            new Animator { Controller = new AnimatorController().State("Playing", clip), UsesUnscaledTime = true }
        );

    /// <summary>Swells and shrinks for ever.</summary>
    public static Animator Breathing(this Scenode node, float by = 0.045f, float seconds = 1.5f) =>
        node.Play(new AnimationClip(seconds, loops: true).Scale("", (0, 1), (seconds / 2, 1 + by), (seconds, 1)));

    /// <summary>Drifts up and down for ever, rocking a little.</summary>
    public static Animator Floating(this Scenode node, float by = 10) =>
        node.Play(
            new AnimationClip(3.6f, loops: true)
                .Move("", (0, 0, -by), (1.8f, 0, by), (3.6f, 0, -by))
                .Turn("", (0, 0), (0.9f, 1.2f, Ease.OutSine), (2.7f, -1.2f), (3.6f, 0, Ease.InSine))
        );

    /// <summary>Turns clockwise for ever.</summary>
    public static Scenode Spinning(this Scenode node, float degreesPerSecond) =>
        node.Add(new Rotator { Speed = new Vector3(0, 0, -degreesPerSecond) }).Node;

    /// <summary>Keys an object to grow from nothing, a little too far, and settle.</summary>
    public static AnimationClip Pop(this AnimationClip clip, string path, float at = 0, float seconds = 0.35f) =>
        clip.Scale(path, (at, 0), (at + seconds, 1, Ease.OutBack));

    /// <summary>Keys an object to come in from so far above its place, a little too far, and settle.</summary>
    public static AnimationClip Drop(this AnimationClip clip, string path, float from, float at = 0) =>
        clip.Move(path, (at, 0, from), (at + 0.4f, 0, 0, Ease.OutBack));

    /// <summary>Keys the canvas group on the animator's own object.</summary>
    public static AnimationClip Fade(this AnimationClip clip, float from, float to, float seconds) =>
        clip.Number<CanvasGroup>("", group => group.Alpha, (0, from), (seconds, to));
}
