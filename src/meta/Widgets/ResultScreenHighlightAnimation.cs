/*
 * Starts two endless tweens on creation, a pulse and a turn, both tied to this object so that a
 * single kill in OnDestroy ends them.
 */
namespace Ductlander.Meta;

/// <summary>Makes a glow pulse and turn for ever, each one at a pace of its own.</summary>
public sealed class ResultScreenHighlightAnimation : Scenelet
{
    private const float PeakScale = 1.2f;
    private const float ShortestSwell = 0.5f;
    private const float LongestSwell = 0.75f;
    private const float SlowestDegreesPerSecond = 20;
    private const float FastestDegreesPerSecond = 30;

    protected override void OnCreate()
    {
        // Used for growing and for shrinking, so a whole pulse takes 1 to 1.5 seconds.
        var swell = Rng.Range(ShortestSwell, LongestSwell);
        Tweens
            .Sequence(this)
            .Append(Node.ScaleTo(PeakScale, swell).WithEase(Ease.Linear))
            .Append(Node.ScaleTo(1, swell).WithEase(Ease.Linear))
            .Forever();

        // 360 degrees at 20 to 30 a second gives 18 to 12 seconds.
        var secondsPerTurn = 360 / Rng.Range(SlowestDegreesPerSecond, FastestDegreesPerSecond);
        var turn = new Vector3(0, 0, Rng.Value > 0.5f ? 360 : -360);
        Node.LocalRotateBy(turn, secondsPerTurn).WithEase(Ease.Linear).WithId(this).Forever();
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
