namespace Ductlander.Game;

/// <summary>
/// Moves gas from pipe to pipe. A pipe only announces that gas is at one of its connectors; this offers it to whatever
/// else lies there or, at an open end, lets it out as a jet.
/// </summary>
public sealed class GasSpread : GameScenelet
{
    private readonly Dictionary<IGasConnector, GasJet> runningJets = [];
    private readonly HashSet<IGasConnector> connectorsInHand = [];
    private GasEvents gasEvents = null!;

    public void DisposeGasJetAtConnector(IGasConnector connector)
    {
        if (runningJets.Remove(connector, out var jet))
            jet.Node.Destroy();
    }

    protected override void OnCreate() => gasEvents = GasEvents.Get(this);

    protected override void OnEnable()
    {
        gasEvents.GasCompleted += OnGasCompleted;
        gasEvents.GasRequested += OnGasRequested;
        gasEvents.HoseGasConnectorStatusChanged += OnHoseStatusChanged;
    }

    protected override void OnDisable()
    {
        gasEvents.GasCompleted -= OnGasCompleted;
        gasEvents.GasRequested -= OnGasRequested;
        gasEvents.HoseGasConnectorStatusChanged -= OnHoseStatusChanged;
    }

    // A hose that has just been pulled out still lies on its socket, but no gas crosses between them either way.
    private static bool AreJoined(IGasConnector a, IGasConnector b) =>
        a.GetPipe() != b.GetPipe() && a.CanPassGasToOtherConnectors() && b.CanPassGasToOtherConnectors();

    private void OnGasCompleted(GasCompletedEventArgs args)
    {
        // Passing gas on raises further completions at once. One that has come round in a ring ends here.
        if (!connectorsInHand.Add(args.GasConnector))
            return;

        try
        {
            PassOn(args.GasConnector, args.GasContext, args.SpreadMode);
        }
        finally
        {
            connectorsInHand.Remove(args.GasConnector);
        }
    }

    private void PassOn(IGasConnector connector, GasContext gas, GasSpreadMode mode)
    {
        var neighbours = connector.OverlapConnectors().FindAll(other => AreJoined(connector, other));
        if (neighbours.Count == 0 && runningJets.GetValueOrDefault(connector)?.GasContext == gas)
            return;

        DisposeGasJetAtConnector(connector);
        foreach (var neighbour in neighbours)
            neighbour.TryLaunchGas(gas, mode);
        if (neighbours.Count == 0 && connector.ReachesSourceOf(gas))
            OpenJet(connector, gas);
    }

    private void OpenJet(IGasConnector connector, GasContext gas)
    {
        var visitor = new GasJetCreateVisitor(gas);
        connector.Accept(visitor);
        if (visitor.CreatedJet is { } jet)
            runningJets[connector] = jet;
    }

    private void OnGasRequested(GasRequestedEventArgs args) =>
        args.GasConnector.TryLaunchGas(args.GasContext, GasSpreadMode.Progressive);

    private void OnHoseStatusChanged(HoseGasConnectorStatusChangedEventArgs args)
    {
        if (args.IsConnected)
            OpenJoint(args.Connector);
        else
            CloseWhatIsCutOff();
    }

    private void OpenJoint(IGasConnector hoseEnd)
    {
        foreach (var connector in hoseEnd.OverlapConnectors())
        {
            DisposeGasJetAtConnector(connector);
            connector.GetPipe().TryCompleteGas(connector);
        }
    }

    private void CloseWhatIsCutOff()
    {
        foreach (var (connector, jet) in runningJets.ToArray())
        {
            if (!connector.ReachesSourceOf(jet.GasContext))
                DisposeGasJetAtConnector(connector);
        }

        gasEvents.RequestCageFillStopIfNeeded();
        gasEvents.RequestGasSourcesComplete(GasSpreadMode.Progressive);
        if (AbTestData.isGasDisappearingOnSourceDisconnect)
            gasEvents.RequestGasDisappearIfSourceDisconnected();
    }
}
