/*
 * Plays a marker's entrance: Initialize makes it transparent and squashes it to 0.8 of full
 * height, then a tween sequence stretches it to 1.2 while fading it in, and settles it at 1.
 */
namespace Ductlander.UiKit.Widgets;

/// <summary>One marker of a <see cref="ProgressMap"/>.</summary>
public class ProgressMapItem : Scenelet
{
    private const float StartHeight = 0.8f;
    private const float PeakHeight = 1.2f;
    private const float RiseDuration = 0.05f;
    private const float SettleDuration = 0.025f;

    public Image? IconImage { get; init; }

    /// <summary>Takes its icon, and springs up after a delay.</summary>
    public void Initialize(Sprite? icon, float animationDelay)
    {
        IconImage?.Sprite = icon;
        var group = Node.GetOrAdd<CanvasGroup>();
        group.Alpha = 0;
        Node.LocalScale = WithHeight(StartHeight);
        // With a delay of 0.2, the rise and the joined fade run from 0.2 to 0.25 s, and the
        // settling ends at 0.275 s.
        Tweens
            .Sequence(Node)
            .AppendInterval(animationDelay)
            .Append(Node.ScaleTo(WithHeight(PeakHeight), RiseDuration))
            .Join(group.FadeTo(1, RiseDuration))
            .Append(Node.ScaleTo(WithHeight(1), SettleDuration));
    }

    protected override void OnDestroy() => Tweens.Kill(Node);

    private Vector3 WithHeight(float height) => Node.LocalScale with { Y = height };
}
