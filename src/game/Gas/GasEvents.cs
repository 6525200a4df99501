namespace Ductlander.Game;

/// <summary>
/// How the plumbing of one level talks. It lies on the root of the level, so nothing crosses to the next one.
/// </summary>
public sealed class GasEvents : Scenelet
{
    /// <summary>Gas is at a connector and may leave it. Handling one raises more before it returns.</summary>
    public event Action<GasCompletedEventArgs>? GasCompleted;

    /// <summary>Gas is to be put into a connector from nowhere.</summary>
    public event Action<GasRequestedEventArgs>? GasRequested;

    /// <summary>A gas has left a pipe.</summary>
    public event Action<GasSplineFill>? GasSplineFillDestroyPreparing;

    /// <summary>A hose was plugged or unplugged.</summary>
    public event Action<HoseGasConnectorStatusChangedEventArgs>? HoseGasConnectorStatusChanged;

    /// <summary>A cage took a gas.</summary>
    public event Action<GasCageFillStartedEventArgs>? CageFillStarted;

    /// <summary>A cage lost its gas.</summary>
    public event Action<IGasPipe>? CageFillStopped;

    /// <summary>Cages are to let go of gas that is cut off from its source.</summary>
    public event Action? CageFillStopIfNeededRequested;

    /// <summary>Every source is to give out its gas again.</summary>
    public event Action<GasSpreadMode>? GasSourcesCompleteRequested;

    /// <summary>A stronger gas replaced the one in a cage.</summary>
    public event Action<GasMixEventArgs>? GasMixed;

    /// <summary>Poison reached a tank of remedy.</summary>
    public event Action? GasSourceInfected;

    /// <summary>Pipes and hoses are to let go of gas that is cut off from its source.</summary>
    public event Action? GasDisappearIfSourceDisconnectedRequested;

    public void CompleteGas(GasCompletedEventArgs args) => GasCompleted?.Invoke(args);

    public void RequestGas(GasRequestedEventArgs args) => GasRequested?.Invoke(args);

    public void PrepareGasSplineFillDestroy(GasSplineFill fill) => GasSplineFillDestroyPreparing?.Invoke(fill);

    public void ChangeHoseGasConnectorStatus(HoseGasConnectorStatusChangedEventArgs args) =>
        HoseGasConnectorStatusChanged?.Invoke(args);

    public void StartCageFill(GasCageFillStartedEventArgs args) => CageFillStarted?.Invoke(args);

    public void StopCageFill(IGasPipe cage) => CageFillStopped?.Invoke(cage);

    public void RequestCageFillStopIfNeeded() => CageFillStopIfNeededRequested?.Invoke();

    public void RequestGasSourcesComplete(GasSpreadMode mode) => GasSourcesCompleteRequested?.Invoke(mode);

    public void MixGas(GasMixEventArgs args) => GasMixed?.Invoke(args);

    public void InfectGasSource() => GasSourceInfected?.Invoke();

    public void RequestGasDisappearIfSourceDisconnected() => GasDisappearIfSourceDisconnectedRequested?.Invoke();

    public static GasEvents Get(Scenelet component) => component.Node.RequireInParent<GasEvents>();
}
