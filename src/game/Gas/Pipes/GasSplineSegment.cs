namespace Ductlander.Game;

/// <summary>
/// A static pipe. Gas creeps along its spline from either end, a stronger gas pushing a weaker one back, and is
/// announced at the far end when it gets there.
/// </summary>
public sealed class GasSplineSegment : GameScenelet, IGasPipe
{
    private readonly List<GasSplineFill> fills = [];
    private GasEvents gasEvents = null!;
    private GasSplineEndPoint first = null!;
    private GasSplineEndPoint last = null!;

    public float FillSpeedAbsMetersPerSecond { get; init; } = 3.5f;

    public Spline Spline => field ??= Node.Require<Spline>();

    /// <summary>The gases in it, strongest first and otherwise in the order in which they came.</summary>
    public IReadOnlyList<GasSplineFill> Fills => fills;

    /// <summary>Where on the spline a fill of that direction ends.</summary>
    public static float GetTfByCompleteFillDirection(GasFillDirection direction) =>
        direction switch
        {
            GasFillDirection.Forward => 1,
            GasFillDirection.Backward => 0,
            _ => throw new InvalidOperationException($"Gas cannot fill in the direction {direction}."),
        };

    /// <summary>Where on the spline one of its two ends lies.</summary>
    public float GasSplineEndPointTf(IGasConnector endPoint) =>
        endPoint == first ? 0
        : endPoint == last ? 1
        : throw new InvalidOperationException($"{endPoint} is not an end of {this}.");

    public void TryLaunchGas(GasFillDirection direction, GasContext gas, GasSpreadMode mode)
    {
        var farEnd = GetTfByCompleteFillDirection(direction);
        if (fills.Exists(fill => fill.GasContext == gas && fill.FillRange.IsInside(farEnd)))
            gasEvents.CompleteGas(new(ExitOf(direction), gas, mode));
        else if (!fills.Exists(fill => fill.GasContext == gas && fill.FillDirection == direction))
            StartFill(direction, gas, mode);
    }

    public IEnumerable<IGasConnector> GetConnectors() => [first, last];

    public void TryCompleteGas(IGasConnector connector)
    {
        var end = GasSplineEndPointTf(connector);
        foreach (var fill in fills.FindAll(fill => fill.FillRange.IsInside(end)))
            gasEvents.CompleteGas(new(connector, fill.GasContext, GasSpreadMode.Progressive));
    }

    /// <summary>The fills that run one way, weakest first.</summary>
    public IEnumerable<GasSplineFill> GetOrderedFillsByDirection(GasFillDirection direction) =>
        fills.Where(fill => fill.FillDirection == direction).OrderBy(fill => fill.GasContext.Priority);

    public void RunUpdate(float deltaTime)
    {
        foreach (var fill in fills)
            fill.Advance(FillSpeedAbsMetersPerSecond * deltaTime / Spline.Length);

        for (var stronger = 0; stronger < fills.Count; stronger++)
        {
            for (var weaker = stronger + 1; weaker < fills.Count; weaker++)
                fills[weaker].FillRange = fills[weaker].FillRange.PushedBy(fills[stronger].FillRange);
        }

        RemoveFills(static fill => fill.FillRange.IsEmpty());
        AnnounceArrivals();
    }

    protected override void OnCreate()
    {
        gasEvents = GasEvents.Get(this);
        first = GasSplineEndPoint.Create(Spline.ControlPoints[0], GasFillDirection.Forward);
        last = GasSplineEndPoint.Create(Spline.ControlPoints[^1], GasFillDirection.Backward);
    }

    protected override void OnEnable() => gasEvents.GasDisappearIfSourceDisconnectedRequested += DropCutOffGas;

    protected override void Update() => RunUpdate(Hub.TimeService.DeltaTime());

    protected override void OnDisable() => gasEvents.GasDisappearIfSourceDisconnectedRequested -= DropCutOffGas;

    private GasSplineEndPoint ExitOf(GasFillDirection direction) =>
        direction == GasFillDirection.Forward ? last : first;

    private void StartFill(GasFillDirection direction, GasContext gas, GasSpreadMode mode)
    {
        var fill = GasSplineFill.Create(this, direction, gas, mode);
        GasSplineVfx.Create(fill);
        fills.Insert(fills.FindLastIndex(other => other.GasContext.Priority >= gas.Priority) + 1, fill);
        if (mode != GasSpreadMode.Immediate)
            return;

        fill.FillRange = new GasFillRange(0, 1);
        RunUpdate(0);
    }

    // An announcement can come round and launch more gas in here, so the list is searched anew after each.
    private void AnnounceArrivals()
    {
        while (fills.Find(static fill => fill.WasActiveRangeSideChanged) is { } fill)
        {
            fill.MarkActiveRangeSideUnchanged();
            if (fill.IsCompleted())
                gasEvents.CompleteGas(new(ExitOf(fill.FillDirection), fill.GasContext, fill.GasSpreadMode));
        }
    }

    private void DropCutOffGas()
    {
        var network = new GasNetwork(last);
        RemoveFills(fill => !network.IsConnectedToGasContextSource(fill.GasContext));
    }

    private void RemoveFills(Predicate<GasSplineFill> isGone)
    {
        for (var i = fills.Count - 1; i >= 0; i--)
        {
            if (!isGone(fills[i]))
                continue;

            fills[i].Destroy();
            fills.RemoveAt(i);
        }
    }
}

/// <summary>An end of a static pipe, with the direction in which gas that enters here fills it.</summary>
public sealed class GasSplineEndPoint(GasFillDirection fillDirection) : GasConnector<GasSplineSegment>
{
    public static GasSplineEndPoint Create(Scenode controlPoint, GasFillDirection fillDirection) =>
        controlPoint.Add(new GasSplineEndPoint(fillDirection));

    public GasSplineSegment GetParentSegment() => Pipe;

    public override void TryLaunchGas(GasContext gasContext, GasSpreadMode gasSpreadMode) =>
        Pipe.TryLaunchGas(fillDirection, gasContext, gasSpreadMode);

    public override void Accept(IGasConnectorVisitor visitor) => visitor.Visit(this);
}
