/*
 * Scales its node up to 1.2 and back to 1 in an endless sequence, from creation until it is
 * destroyed.
 */
namespace Ductlander.Meta;

/// <summary>Makes the icon of the current level pulse.</summary>
public sealed class ProgressMapItemIconBounce : Scenelet
{
    private const float PeakScale = 1.2f;
    /// <summary>
    /// Seconds each way, so a full pulse takes 4/3 seconds.
    /// </summary>
    private const float HalfBeat = 2f / 3;

    protected override void OnCreate() =>
        Tweens
            .Sequence(this)
            .Append(Node.ScaleTo(PeakScale, HalfBeat).WithEase(Ease.OutQuad))
            .Append(Node.ScaleTo(1, HalfBeat).WithEase(Ease.InQuad))
            .Forever();

    protected override void OnDestroy() => Tweens.Kill(this);
}
