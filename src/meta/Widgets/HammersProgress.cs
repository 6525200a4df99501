/*
 * Turns a collected and a needed count into a curtain fill and a label. Initialize sets both
 * counts and jumps to the result, IncrementStar adds one and lets it animate, and both go through
 * UpdateProgress.
 */
namespace Ductlander.Meta;

/// <summary>A curtain that rises, with a count such as "3/5", as things are collected.</summary>
public sealed class HammersProgress : Scenelet
{
    private const float Duration = 0.2f;

    private int amount;
    private int amountNeed;

    public required Image Curtain { get; init; }
    public required ParticleSystem Confetti { get; init; }
    public required Label Label { get; init; }

    public void Initialize(int collected, int needed)
    {
        (amount, amountNeed) = (collected, needed);
        UpdateProgress(isAnimated: false);
    }

    public void IncrementStar()
    {
        amount++;
        UpdateProgress(isAnimated: true);
    }

    public void UpdateProgress(bool isAnimated)
    {
        // Ends a rise still under way, so that two tweens do not drive the same fill.
        Tweens.Kill(Curtain);
        // 3 of 5 fills 0.6, the cast keeping the fraction, while 0 of 0 gives 1 without reaching
        // the division.
        var target = amount >= amountNeed ? 1 : Maths.Clamp01((float)amount / amountNeed);
        var rise = Curtain.FillTo(target, Duration).OnComplete(() => Label.Text = $"{amount}/{amountNeed}");
        if (!isAnimated)
            rise.Complete();
    }

    public Sequence Show(float delay) => Tweens.Sequence().AppendInterval(delay).Append(Node.ScaleTo(1, Duration));

    public Sequence Hide() => Tweens.Sequence().Append(Node.ScaleTo(0, Duration));

    public void HideImmediately() => Node.LocalScale = Vector3.Zero;

    public void ShowConfetti() => Confetti.Play();

    protected override void OnDestroy() => Tweens.Kill(Curtain);
}
