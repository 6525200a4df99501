namespace Ductlander.Game;

/// <summary>The gas in a hose, which leaves one end in the very call in which it enters the other.</summary>
public sealed class HoseGasController : GameScenelet, IGasPipe
{
    private GasEvents gasEvents = null!;
    private CorrugatedHose hose = null!;
    private HoseGasEndPoint freeEnd = null!;
    private HoseGasEndPoint fixedEnd = null!;

    /// <summary>
    /// The gas that it holds. That stays when the hose is cut off, and only gas as strong replaces it.
    /// </summary>
    public GasContext? ActiveGasContext { get; private set; }

    public void TryLaunchGas(HoseGasEndPoint entrance, GasContext gasContext, GasSpreadMode mode)
    {
        if (ActiveGasContext?.Priority > gasContext.Priority)
            return;

        ActiveGasContext = gasContext;
        gasEvents.CompleteGas(new(GetConnectors().Single(end => end != entrance), gasContext, mode));
    }

    public HoseGasEndPoint GetFreeGasEndPoint() => freeEnd;

    public IEnumerable<IGasConnector> GetConnectors() => [freeEnd, fixedEnd];

    public void TryCompleteGas(IGasConnector connector)
    {
        if (ActiveGasContext is { } gas)
            gasEvents.CompleteGas(new(connector, gas, GasSpreadMode.Progressive));
    }

    protected override void OnCreate()
    {
        gasEvents = GasEvents.Get(this);
        hose = Node.Require<CorrugatedHose>();
        freeEnd = HoseGasEndPoint.Create(hose.FreeConnector);
        fixedEnd = HoseGasEndPoint.Create(hose.FixedConnector);
    }

    protected override void OnEnable() => gasEvents.GasDisappearIfSourceDisconnectedRequested += DropCutOffGas;

    // Not sooner: a hose that starts plugged in connects while the rest of the level is still being created.
    protected override void OnStart() => LevelEvents.HoseConnectedStateChanged += OnConnectedStateChanged;

    protected override void OnDisable() => gasEvents.GasDisappearIfSourceDisconnectedRequested -= DropCutOffGas;

    protected override void OnDestroy() => LevelEvents.HoseConnectedStateChanged -= OnConnectedStateChanged;

    private void OnConnectedStateChanged(HoseConnectedStateChangedEventArgs args)
    {
        if (args.HoseConnector != hose.FreeConnector)
            return;

        freeEnd.Enabled = args.IsConnected;
        gasEvents.ChangeHoseGasConnectorStatus(new(freeEnd, args.IsConnected, freeEnd.Node.Position));
    }

    private void DropCutOffGas()
    {
        if (ActiveGasContext is { } gas && !freeEnd.ReachesSourceOf(gas))
            ActiveGasContext = null;
    }
}

/// <summary>An end of a hose. The free one is disabled while it is unplugged, and then no gas passes it.</summary>
public sealed class HoseGasEndPoint : GasConnector<HoseGasController>
{
    public static HoseGasEndPoint Create(HoseConnector hoseConnector) => hoseConnector.Node.Add<HoseGasEndPoint>();

    public HoseGasController GetParentController() => Pipe;

    public override bool CanPassGasToOtherConnectors() => Enabled;

    public override void TryLaunchGas(GasContext gasContext, GasSpreadMode gasSpreadMode) =>
        Pipe.TryLaunchGas(this, gasContext, gasSpreadMode);

    public override void Accept(IGasConnectorVisitor visitor) => visitor.Visit(this);
}
