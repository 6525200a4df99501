using Ductlander.UiKit;

namespace Ductlander.Content;

/// <summary>
/// The bare templet of a screen or popup: its root with a canvas, and the object that holds what it shows.
/// </summary>
public sealed class ItemFrame
{
    /// <summary>The name of <see cref="Body"/>, with which the paths of a show clip start.</summary>
    public const string BodyName = "Body";

    private const float HideSeconds = 0.16f;

    private ItemFrame(string key, Color? backdrop)
    {
        Root = Theme.NewTemplet(key, Theme.Whole());
        Root.Add<CanvasGroup>();
        Canvas = Root.Add(new Canvas { Mode = CanvasMode.Camera });
        if (backdrop is not null)
            Backdrop = Root.AddBackdrop(backdrop);
        Body = Root.AddChild(BodyName, Theme.Whole());
    }

    public Scenode Root { get; }

    public Canvas Canvas { get; }

    public Scenode Body { get; }

    private Image? Backdrop { get; }

    /// <summary>A screen through which the game is seen and played, or which dims it.</summary>
    public static ItemFrame ForScreen(string key, Color? backdrop = null) => new(key, backdrop);

    /// <summary>A popup, which dims and blocks all that is under it.</summary>
    public static ItemFrame ForPopup(string key, Color? backdrop = null)
    {
        // The sound plays when its object is made and when it is destroyed, and a popup is kept: so each opening makes
        // one.
        var frame = new ItemFrame(key, backdrop ?? Theme.Dusk);
        frame.Root.Add(new CreateAndDestroyTemplet { Templet = new Scenode("Sound").Add<PopupSound>().Node });

        // What a leaving popup dimmed is in plain view again, and a tap on it must not be lost. Its panel and buttons
        // go on shielding until they are gone, so that the second tap of a double tap on Close lands on nothing.
        frame.Root.Add(new PassesTapsWhenLocked(frame.Backdrop!, frame.Root.Require<CanvasGroup>()));
        return frame;
    }

    /// <summary>
    /// Adds the animator of an item that fades in while its parts make the given entrance, and fades out.
    /// </summary>
    public Animator FadesIn(AnimationClip entrance) => Animate(entrance, new AnimationClip(HideSeconds));

    /// <summary>
    /// Adds the animator of an item that pops in as a whole, with a little overshoot, and shrinks away.
    /// </summary>
    public Animator PopsIn(AnimationClip? entrance = null) =>
        Animate(
            (entrance ?? new AnimationClip(0.34f)).Scale(BodyName, (0, 0.6f), (0.34f, 1, Ease.OutBack)),
            new AnimationClip(HideSeconds).Scale(BodyName, (0, 1), (HideSeconds, 0.8f, Ease.InBack))
        );

    private Animator Animate(AnimationClip show, AnimationClip hide) =>
        Root.Add(
            new Animator
            {
                Controller = UiItemAnimation.Controller(show.Fade(0, 1, 0.14f), hide.Fade(1, 0, HideSeconds)),
                UsesUnscaledTime = true,
                KeepsStateWhenInactive = true,
            }
        );
}
