/*
 * Binds one property of an interface component to a value tween, which reads its start value when
 * it begins to play. A new tween does not stop an older one of the same property: both keep
 * writing, and within a phase the one made later has the last word. Kill the older one by its
 * component first where that matters.
 */
namespace Rendo;

/// <summary>Tweens of interface components. The target of each is the component that it changes.</summary>
public static class UiTweens
{
    public static ValueTween<Color> ColorTo(this Graphic graphic, Color end, float duration) =>
        Tweens.To(() => graphic.Color, color => graphic.Color = color, end, duration).WithTarget(graphic);

    public static ValueTween<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tweens
            .To(() => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha, duration)
            .WithTarget(graphic);

    public static ValueTween<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).WithTarget(group);

    /// <summary>
    /// An ease that overshoots hands the setter values past the end: going from 0 to 1 with
    /// Ease.OutBack, it peaks near 1.1.
    /// </summary>
    public static ValueTween<float> FillTo(this Image image, float amount, float duration) =>
        Tweens.To(() => image.FillAmount, value => image.FillAmount = value, amount, duration).WithTarget(image);

    public static ValueTween<Vector2> AnchoredMoveTo(this UiRect rect, Vector2 end, float duration) =>
        Tweens.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration).WithTarget(rect);

    public static ValueTween<float> ScrollHorizontallyTo(this ScrollView view, float position, float duration) =>
        Tweens
            .To(() => view.HorizontalPosition, value => view.HorizontalPosition = value, position, duration)
            .WithTarget(view);
}
