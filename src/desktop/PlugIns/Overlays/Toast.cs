/*
 * Builds a message panel as a dormant templet and instantiates it, after which one tween sequence
 * carries the toast from fading in to destroying its own node.
 */
namespace Ductlander.Desktop;

/// <summary>A short message that fades in low on the screen, takes no input and leaves by itself.</summary>
internal sealed class Toast : Scenelet
{
    private const float Seconds = 2.5f;

    private static readonly Vector2 Position = new(0, 340);
    /// <summary>
    /// The height is 0 because the panel grows to fit its text.
    /// </summary>
    private static readonly Vector2 Size = new(860, 0);

    public static Toast Show(string text)
    {
        var templet = OverlayLook.Canvas(nameof(Toast));
        templet.Add(new CanvasGroup { Alpha = 0 });
        templet
            .AddPanel(UiRect.At(Anchors.Bottom, Position, Size), new Insets(56, 52, 56, 42), takesPointer: false)
            .AddParagraph(OverlayLook.Body(text));
        return Scenode.Instantiate(templet.Add<Toast>());
    }

    protected override void OnCreate()
    {
        Node.IsPersistent = true;
        var group = Node.Require<CanvasGroup>();
        // Lasts 0.25 + 2.5 + 0.25 = 3 seconds, even while a full-screen placeholder holds the
        // game's time at 0.
        Tweens
            .Sequence(this)
            .Append(group.FadeTo(1, OverlayLook.PopSeconds))
            .AppendInterval(Seconds)
            .Append(group.FadeTo(0, OverlayLook.PopSeconds))
            .Unscaled()
            .OnComplete(Node.Destroy);
    }

    /// <summary>
    /// A newer toast can destroy this one before its sequence ends.
    /// </summary>
    protected override void OnDestroy() => Tweens.Kill(this);
}
