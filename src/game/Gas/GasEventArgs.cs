namespace Ductlander.Game;

/// <summary>Gas that is at a connector and may leave it.</summary>
public readonly record struct GasCompletedEventArgs(
    IGasConnector GasConnector,
    GasContext GasContext,
    GasSpreadMode SpreadMode
);

/// <summary>Gas to launch into a connector.</summary>
public readonly record struct GasRequestedEventArgs(IGasConnector GasConnector, GasContext GasContext);

/// <summary>The gas that a cage took, and the opening that it came through.</summary>
public readonly record struct GasCageFillStartedEventArgs(IGasConnector Connector, GasContext GasContext);

/// <summary>The gas that a cage held, and the one that replaced it.</summary>
public readonly record struct GasMixEventArgs(GasContext Source, GasContext Target);

/// <summary>A hose's free end, its new state, and where in the world it lies.</summary>
public readonly record struct HoseGasConnectorStatusChangedEventArgs(
    IGasConnector Connector,
    bool IsConnected,
    Vector3 Position
);

/// <summary>Something that a jet blows on, and the jet's gas.</summary>
public readonly record struct GasJetTouchEventArgs(IGasJetReceiver Receiver, GasContext GasContext);
