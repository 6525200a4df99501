namespace Ductlander.UiKit.Widgets;

/// <summary>Scatters a handful of coins round a point and flies them into a target.</summary>
public class CoinsFlightController : Scenelet
{
    /// <summary>The coins become its children, and fly to its origin.</summary>
    public required Scenode TargetRoot { get; init; }

    public required Scenode CoinTemplet { get; init; }

    /// <summary>The easing of the scatter.</summary>
    public AnimationCurve? FlightOutCure { get; init; }

    public float FlightOutTime { get; init; } = 0.3f;

    public AnimationCurve? FlightCurve { get; init; }

    public float FlightTime { get; init; } = 0.5f;

    public float ScaleTime { get; init; } = 0.2f;

    public int FlyingCoinsCount { get; init; } = 5;

    /// <summary>How far a coin may scatter along each axis, in the target's units.</summary>
    public float MovementRandomSide { get; init; } = 120;

    public float AnimationTime => FlightOutTime + FlightTime;

    /// <summary>Plays one flight. Disabling the controller ends it at once, callback and all.</summary>
    public virtual void ProcessCoinsAnimation(Scenode startTransform, Action? onFinished = null)
    {
        var sequence = Tweens.Sequence().WithTarget(this);
        for (var i = 0; i < FlyingCoinsCount; i++)
        {
            var coin = CreateCoin($"Coin{i}", startTransform.Position);
            var scattered = coin.LocalPosition + new Vector3(RandomOffset(), RandomOffset(), 0);
            sequence
                .Insert(0, coin.ScaleTo(1, ScaleTime))
                .Insert(0, coin.LocalMoveTo(scattered, FlightOutTime).WithEase(FlightOutCure))
                .Insert(FlightOutTime, coin.LocalMoveTo(Vector3.Zero, FlightTime).WithEase(FlightCurve))
                .OnComplete(coin.Destroy)
                .OnKill(coin.Destroy);
        }

        sequence.OnComplete(onFinished);
    }

    protected override void OnDisable() => Tweens.Kill(this, complete: true);

    private Scenode CreateCoin(string name, Vector3 position)
    {
        var coin = Scenode.Instantiate(CoinTemplet, TargetRoot);
        coin.Name = name;
        coin.Position = position;
        coin.LocalPosition = coin.LocalPosition with { Z = 0 };
        coin.LocalScale = Vector3.Zero;
        return coin;
    }

    private float RandomOffset() => Rng.Range(-MovementRandomSide, MovementRandomSide);
}
