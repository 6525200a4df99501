namespace Ductlander.UiKit;

/// <summary>What a tween of a <see cref="DynamicElement"/> changes.</summary>
public enum TweenType
{
    Move,
    LocalMove,
    AnchoredMove,
    Rotate,
    LocalRotate,
    Scale,
    Fade,
    Color,
}

/// <summary>Whether a tween runs together with the one before it, or after it.</summary>
public enum JoinType
{
    Join,
    Append,
}

/// <summary>When a tween starts and how it eases. A curve takes the place of the named ease.</summary>
public readonly record struct TweenParams(float Delay, Ease Ease, AnimationCurve? Curve)
{
    public Tween ApplyTo(Tween tween) => tween.WithDelay(Delay).WithEase(Ease).WithEase(Curve);
}

/// <summary>
/// Describes one tween, which plays from a designed value to the value that its target has in the layout.
/// </summary>
public sealed record TweenSettings
{
    /// <summary>It needs a canvas group to fade, and an image to change colour.</summary>
    public required Scenode Target { get; init; }

    public required TweenType Type { get; init; }

    public JoinType JoinType { get; init; }

    public float Delay { get; init; }

    public required float Duration { get; init; }

    public Ease Ease { get; init; } = Ease.OutQuad;

    /// <summary>Takes the place of <see cref="Ease"/>.</summary>
    public AnimationCurve? Curve { get; init; }

    /// <summary>Plays from the layout's value to the designed one instead.</summary>
    public bool Inverted { get; init; }

    /// <summary>The designed alpha.</summary>
    public float FloatValue { get; init; }

    /// <summary>The designed position, Euler angles or scale.</summary>
    public Vector3 VectorValue { get; init; }

    public Color ColorValue { get; init; }

    public TweenParams GetTweenParams() => new(Delay, Ease, Curve);

    /// <summary>Makes the tween's wrapper, which takes the target's present value for the layout's.</summary>
    internal IAnimationTween Wrap() =>
        Type switch
        {
            TweenType.Move => new MoveAnimationTween(this),
            TweenType.LocalMove => new LocalMoveAnimationTween(this),
            TweenType.AnchoredMove => new AnchoredMoveAnimationTween(this),
            TweenType.Rotate => new RotateAnimationTween(this),
            TweenType.LocalRotate => new LocalRotateAnimationTween(this),
            TweenType.Scale => new ScaleAnimationTween(this),
            TweenType.Fade => new FadeAnimationTween(this),
            TweenType.Color => new ColorAnimationTween(this),
            _ => throw new InvalidOperationException($"{Type} is not a type of tween."),
        };
}
