/*
 * Holds one gas and sends it out of its single outlet through CompleteGas, either when GasEvents
 * asks the sources to or when TryCompleteGas is called. Gas coming the other way passes from
 * GasSourceConnector.TryLaunchGas to TryAcceptGas, which keeps a stronger one as the infection.
 * From then on GasContext returns the infection in place of the starting gas.
 */
namespace Ductlander.Game;

/// <summary>A tank with one outlet. A stronger gas that reaches the outlet infects it for good.</summary>
public sealed class GasSource : Scenelet, IGasPipe
{
    private GasEvents gasEvents = null!;
    private GasSourceConnector connector = null!;
    private GasContext? infection;

    public event Action<GasSource, GasContext>? GasContextChanged;

    /// <summary>The gas that it starts with.</summary>
    public required GasType GasType { get; init; }

    /// <summary>The gas that it holds now.</summary>
    public GasContext GasContext => infection ?? (field ??= new GasContext(GasType));

    public void TryAcceptGas(GasContext newGasContext)
    {
        // Equal priority is refused too, so the tank's own gas coming back to the outlet changes
        // nothing.
        if (GasContext.Priority >= newGasContext.Priority)
            return;

        // Must be set before the calls below, because CompleteGas reads GasContext and would
        // otherwise send out the old gas.
        infection = newGasContext;
        GasContextChanged?.Invoke(this, newGasContext);
        if (newGasContext.GasType.IsKilling())
            gasEvents.InfectGasSource();
        CompleteGas(GasSpreadMode.Progressive);
    }

    public void CompleteGas(GasSpreadMode mode) => gasEvents.CompleteGas(new(connector, GasContext, mode));

    public IEnumerable<IGasConnector> GetConnectors() => [connector];

    public void TryCompleteGas(IGasConnector connector)
    {
        if (connector != this.connector)
            throw new InvalidOperationException($"{connector} is not the outlet of {this}.");
        CompleteGas(GasSpreadMode.Progressive);
    }

    protected override void OnCreate()
    {
        gasEvents = GasEvents.Get(this);
        // Single throws unless exactly one opening is marked under the tank.
        connector = GasSourceConnector.Create(Node.GetAllInChildren<PipeConnectorPoint>().Single().Node);
    }

    protected override void OnEnable() => gasEvents.GasSourcesCompleteRequested += CompleteGas;

    protected override void OnDisable() => gasEvents.GasSourcesCompleteRequested -= CompleteGas;
}

/// <summary>The outlet of a tank.</summary>
public sealed class GasSourceConnector : GasConnector<GasSource>
{
    public static GasSourceConnector Create(Scenode outlet) => outlet.Add<GasSourceConnector>();

    public GasSource GetParentSource() => Pipe;

    public GasContext GetGasContext() => Pipe.GasContext;

    /// <summary>
    /// The mode is not looked at, so unlike a cage a tank can be infected by gas launched in any
    /// mode.
    /// </summary>
    public override void TryLaunchGas(GasContext gasContext, GasSpreadMode gasSpreadMode) =>
        Pipe.TryAcceptGas(gasContext);

    public override void Accept(IGasConnectorVisitor visitor) => visitor.Visit(this);
}
