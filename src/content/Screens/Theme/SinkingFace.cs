namespace Ductlander.Content;

/// <summary>Pushes a button's face into its base while the button is held, and lets it bob up again.</summary>
public sealed class SinkingFace : Scenelet
{
    private const float SinkSeconds = 0.04f;
    private const float RiseSeconds = 0.22f;

    private Vector2 rest;

    public required UiRect Face { get; init; }

    public required float Depth { get; init; }

    protected override void OnCreate()
    {
        rest = Face.AnchoredPosition;
        Node.Require<Control>().PressedChanged += Move;
    }

    protected override void OnDestroy() => Tweens.Kill(Face);

    private void Move(bool isPressed)
    {
        // A tap can be over within a frame. Finishing the way down first lets it be seen all the same.
        Tweens.Kill(Face, complete: !isPressed);
        if (isPressed)
            Face.AnchoredMoveTo(rest - Vector2.UnitY * Depth, SinkSeconds).Unscaled();
        else
            Face.AnchoredMoveTo(rest, RiseSeconds).WithEase(Ease.OutBack).Unscaled();
    }
}
