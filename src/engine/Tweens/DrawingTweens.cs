/*
 * Starts tweens of cameras, sprites and materials by handing Tweens.To a getter and a setter for
 * one property of the target. The getter is called once, when any delay is over, so a change made
 * before then moves the start value.
 */
namespace Rendo;

/// <summary>Tweens of cameras, sprites and materials. Their target is what they are called on.</summary>
public static class DrawingTweens
{
    public static ValueTween<float> SizeTo(this Camera camera, float orthographicSize, float duration) =>
        Tweens
            .To(() => camera.OrthographicSize, size => camera.OrthographicSize = size, orthographicSize, duration)
            .WithTarget(camera);

    public static ValueTween<Color> ColorTo(this SpriteRenderer sprite, Color color, float duration) =>
        Tweens.To(() => sprite.Color, value => sprite.Color = value, color, duration).WithTarget(sprite);

    /// <summary>
    /// Each step replaces the alpha in the colour as it stands then, so changes made meanwhile to
    /// red, green and blue are kept.
    /// </summary>
    public static ValueTween<float> FadeTo(this SpriteRenderer sprite, float alpha, float duration) =>
        Tweens
            .To(() => sprite.Color.A, value => sprite.Color = sprite.Color.WithAlpha(value), alpha, duration)
            .WithTarget(sprite);

    public static ValueTween<Color> ColorTo(
        this Material material,
        Color color,
        float duration,
        string name = Material.MainColor
    ) =>
        Tweens
            .To(() => material.Colors[name], value => material.Colors[name] = value, color, duration)
            .WithTarget(material);
}
