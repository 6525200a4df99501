namespace Ductlander.Game;

/// <summary>The way that gas runs along a pipe's spline.</summary>
public enum GasFillDirection
{
    None,

    /// <summary>From 0 towards 1.</summary>
    Forward,

    /// <summary>From 1 towards 0.</summary>
    Backward,
}

/// <summary>What can be asked of a direction.</summary>
public static class GasFillDirectionExtension
{
    public static GasFillDirection GetOpposite(this GasFillDirection fillDirection) =>
        fillDirection switch
        {
            GasFillDirection.Forward => GasFillDirection.Backward,
            GasFillDirection.Backward => GasFillDirection.Forward,
            _ => throw new ArgumentException(nameof(fillDirection)),
        };
}

/// <summary>One gas that has entered a pipe from one end, and how far it has come.</summary>
public sealed class GasSplineFill : Scenelet
{
    private GasFillRange fillRange;

    private GasSplineFill() { }

    public required GasSplineSegment ParentSegment { get; init; }
    public required GasFillDirection FillDirection { get; init; }
    public required GasContext GasContext { get; init; }
    public required GasSpreadMode GasSpreadMode { get; init; }

    public GasFillRange FillRange
    {
        get => fillRange;
        set
        {
            if (GasFillRange.Approximately(fillRange, value))
                return;

            // The mark stays until it is cleared, so that a push from behind cannot hide the front's arrival.
            WasActiveRangeSideChanged |= !Maths.Approximately(FrontOf(fillRange), FrontOf(value));
            fillRange = value;
        }
    }

    /// <summary>Whether its front has moved since <see cref="MarkActiveRangeSideUnchanged"/>.</summary>
    public bool WasActiveRangeSideChanged { get; private set; }

    private bool IsForward => FillDirection == GasFillDirection.Forward;

    /// <summary>Adds an empty fill at the end of a segment where gas of that direction enters.</summary>
    public static GasSplineFill Create(
        GasSplineSegment segment,
        GasFillDirection direction,
        GasContext gasContext,
        GasSpreadMode mode
    )
    {
        var start = 1 - GasSplineSegment.GetTfByCompleteFillDirection(direction);
        return segment.Node.Add(
            new GasSplineFill
            {
                ParentSegment = segment,
                FillDirection = direction,
                GasContext = gasContext,
                GasSpreadMode = mode,
                fillRange = new GasFillRange(start, start),
            }
        );
    }

    public bool IsCompleted() => IsForward ? fillRange.High >= 1 : fillRange.Low <= 0;

    public void MarkActiveRangeSideUnchanged() => WasActiveRangeSideChanged = false;

    /// <summary>Moves its front on by a fraction of the pipe.</summary>
    public void Advance(float step)
    {
        // Left a hair short of the end it would never arrive, for so small a last step counts as no change.
        var high = fillRange.High + step;
        if (Maths.Approximately(high, 1))
            high = 1;
        FillRange = IsForward ? fillRange.WithHigh(high) : fillRange.WithLow(fillRange.Low - step);
    }

    protected override void OnDestroy() => Node.GetInParent<GasEvents>()?.PrepareGasSplineFillDestroy(this);

    private float FrontOf(GasFillRange range) => IsForward ? range.High : range.Low;
}
