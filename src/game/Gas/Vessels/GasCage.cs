/*
 * Gas enters through GasCageConnector.TryLaunchGas and goes to TryAcceptGas, which stores it in
 * ActiveGasContext and announces it through GasEvents, once for the fill and once for each other
 * opening. TryCompleteGas sends the held gas out of one opening on demand. While enabled, the cage
 * also answers requests to recheck its source. OnCreate must run first, since it finds the events
 * and the openings.
 */
namespace Ductlander.Game;

/// <summary>
/// A closed vessel that fills with the gas that reaches it and passes that on through its other openings. Only a
/// stronger gas replaces the one that it holds; it empties when that is cut off from its source.
/// </summary>
public sealed class GasCage : Scenelet, IGasPipe
{
    private GasEvents gasEvents = null!;
    private List<GasCageConnector> connectors = [];

    public GasContext? ActiveGasContext { get; private set; }

    public void TryAcceptGas(IGasConnector connector, GasContext gasContext)
    {
        GetOrAssertOwnConnector(connector);
        // An empty cage compares null with the priority, which is false, so it takes gas of any
        // priority whose source this opening reaches. Equal priority is refused: with 2 held, 2 is
        // turned away and 3 enters, so gas that comes back round a loop stops here.
        if (ActiveGasContext?.Priority >= gasContext.Priority || !connector.ReachesSourceOf(gasContext))
            return;

        if (ActiveGasContext is not null)
            gasEvents.MixGas(new GasMixEventArgs(ActiveGasContext, gasContext));
        // Stored before the other openings are served, so that gas led straight back is compared
        // with the new one.
        ActiveGasContext = gasContext;
        gasEvents.StartCageFill(new GasCageFillStartedEventArgs(connector, gasContext));
        foreach (var other in connectors.Where(other => other != connector))
            gasEvents.CompleteGas(new(other, gasContext, GasSpreadMode.Progressive));
    }

    public IEnumerable<IGasConnector> GetConnectors() => connectors;

    public void TryCompleteGas(IGasConnector connector)
    {
        GetOrAssertOwnConnector(connector);
        if (ActiveGasContext is { } gas)
            gasEvents.CompleteGas(new(connector, gas, GasSpreadMode.Progressive));
    }

    public GasCageConnector GetOrAssertOwnConnector(IGasConnector connector) =>
        connectors.Find(own => own == connector)
        ?? throw new InvalidOperationException($"{connector} is not an opening of {this}.");

    protected override void OnCreate()
    {
        gasEvents = GasEvents.Get(this);
        connectors = Node.GetAllInChildren<PipeConnectorPoint>()
            .ConvertAll(point => GasCageConnector.Create(point.Node));
    }

    protected override void OnEnable() => gasEvents.CageFillStopIfNeededRequested += StopIfCutOff;

    protected override void OnDisable() => gasEvents.CageFillStopIfNeededRequested -= StopIfCutOff;

    private void StopIfCutOff()
    {
        if (ActiveGasContext is not { } gas || connectors.Exists(connector => connector.ReachesSourceOf(gas)))
            return;

        // Cleared before the event, so that its handlers find the cage empty.
        ActiveGasContext = null;
        gasEvents.StopCageFill(this);
    }
}

/// <summary>An opening of a cage.</summary>
public sealed class GasCageConnector : GasConnector<GasCage>
{
    public static GasCageConnector Create(Scenode opening) => opening.Add<GasCageConnector>();

    public GasCage GetParentCage() => Pipe;

    public override void TryLaunchGas(GasContext gasContext, GasSpreadMode gasSpreadMode)
    {
        // Gas launched in any other mode leaves the cage unchanged.
        if (gasSpreadMode == GasSpreadMode.Progressive)
            Pipe.TryAcceptGas(this, gasContext);
    }

    public override void Accept(IGasConnectorVisitor visitor) => visitor.Visit(this);
}
