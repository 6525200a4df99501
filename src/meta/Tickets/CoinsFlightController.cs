namespace Ductlander.Meta;

/// <summary>The tickets that fly into a counter. There is one flight at a time.</summary>
public sealed class CoinsFlightController : UiKit.Widgets.CoinsFlightController
{
    private const int DefaultCoinsCount = 7;

    public CoinsFlightController() => FlyingCoinsCount = DefaultCoinsCount;

    public bool IsAnimating() => Tweens.IsTweening(this);

    /// <summary>Lands the tickets that are in the air at once, and calls back for them.</summary>
    public void CompleteFlight() => Tweens.Kill(this, complete: true);

    public override void ProcessCoinsAnimation(Scenode startTransform, Action? onFinished = null)
    {
        CompleteFlight();
        base.ProcessCoinsAnimation(startTransform, onFinished);
    }
}
