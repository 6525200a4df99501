/*
 * Animates a node's position, rotation, scale, opacity or color between two values fixed when the
 * tween object is constructed. The generic base picks the value for the requested end, then either
 * hands it to the subclass's TweenTo and applies the settings' tween parameters, or writes it at
 * once through Set. Subclasses supply the property to read and write. Construct each object while
 * its target still has its own value, because that reading is not refreshed later.
 */
namespace Ductlander.UiKit;

/// <summary>
/// Plays one <see cref="TweenSettings"/> between its designed value and the one its target had to begin with.
/// </summary>
internal abstract class AnimationTween<T>(TweenSettings settings, T designed, T own) : IAnimationTween
{
    protected Scenode Target => settings.Target;

    /// <summary>
    /// Only the destination is passed on, so a run that must begin at the opposite end needs
    /// ForceSetTargetValue for that end first.
    /// </summary>
    public Tween Animate(AnimationTargetValueType type) =>
        settings.GetTweenParams().ApplyTo(TweenTo(GetTargetValueByType(type), settings.Duration));

    public void ForceSetTargetValue(AnimationTargetValueType type) => Set(GetTargetValueByType(type));

    protected abstract Tween TweenTo(T value, float duration);

    protected abstract void Set(T value);

    /// <summary>
    /// Without Inverted, Start gives the designed value and any other type the target's own, so an
    /// entrance runs from designed to own. With Inverted the two swap: Start compares as true ==
    /// true and gives own.
    /// </summary>
    private T GetTargetValueByType(AnimationTargetValueType type) =>
        (type == AnimationTargetValueType.Start) == settings.Inverted ? own : designed;
}

internal sealed class MoveAnimationTween(TweenSettings settings)
    : AnimationTween<Vector3>(settings, settings.VectorValue, settings.Target.Position)
{
    protected override Tween TweenTo(Vector3 value, float duration) => Target.MoveTo(value, duration);

    protected override void Set(Vector3 value) => Target.Position = value;
}

internal class LocalMoveAnimationTween(TweenSettings settings, Vector3 offset = default)
    : AnimationTween<Vector3>(settings, settings.VectorValue + offset, settings.Target.LocalPosition)
{
    protected override Tween TweenTo(Vector3 value, float duration) => Target.LocalMoveTo(value, duration);

    protected override void Set(Vector3 value) => Target.LocalPosition = value;
}

/// <summary>
/// The designed value is an anchored position, shifted into local space once at construction. With
/// local (100, 50) and anchored (20, 10) the offset is (80, 40), so a designed (0, -200) becomes
/// local (80, -160). A target without a UiRect gets no offset.
/// </summary>
internal sealed class AnchoredMoveAnimationTween(TweenSettings settings)
    : LocalMoveAnimationTween(settings, AnchorOf(settings.Target))
{
    private static Vector3 AnchorOf(Scenode node) =>
        node.Get<UiRect>() is { } rect ? (node.LocalPosition.XY() - rect.AnchoredPosition).WithZ() : default;
}

internal sealed class RotateAnimationTween(TweenSettings settings)
    : AnimationTween<Vector3>(settings, settings.VectorValue, settings.Target.EulerAngles)
{
    protected override Tween TweenTo(Vector3 value, float duration) => Target.RotateTo(value, duration);

    protected override void Set(Vector3 value) => Target.EulerAngles = value;
}

internal sealed class LocalRotateAnimationTween(TweenSettings settings)
    : AnimationTween<Vector3>(settings, settings.VectorValue, settings.Target.LocalEulerAngles)
{
    protected override Tween TweenTo(Vector3 value, float duration) => Target.LocalRotateTo(value, duration);

    protected override void Set(Vector3 value) => Target.LocalEulerAngles = value;
}

internal sealed class ScaleAnimationTween(TweenSettings settings)
    : AnimationTween<Vector3>(settings, settings.VectorValue, settings.Target.LocalScale)
{
    protected override Tween TweenTo(Vector3 value, float duration) => Target.ScaleTo(value, duration);

    protected override void Set(Vector3 value) => Target.LocalScale = value;
}

internal sealed class FadeAnimationTween(TweenSettings settings)
    : AnimationTween<float>(settings, settings.FloatValue, settings.Target.Require<CanvasGroup>().Alpha)
{
    private CanvasGroup Group => Target.Require<CanvasGroup>();

    protected override Tween TweenTo(float value, float duration)
    {
        // Blocks input while the group fades; completion turns it on regardless of its earlier
        // state. Set changes only the alpha.
        Group.Interactable = false;
        return Group.FadeTo(value, duration).OnComplete(() => Group.Interactable = true);
    }

    protected override void Set(float value) => Group.Alpha = value;
}

internal sealed class ColorAnimationTween(TweenSettings settings)
    : AnimationTween<Color>(settings, settings.ColorValue, settings.Target.Require<Image>().Color)
{
    protected override Tween TweenTo(Color value, float duration) => Target.Require<Image>().ColorTo(value, duration);

    protected override void Set(Color value) => Target.Require<Image>().Color = value;
}
