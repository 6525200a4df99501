namespace Ductlander.Game;

/// <summary>A debugging aid that puts a new flow of gas into the connector on its object.</summary>
public sealed class DebugGasStarter : Scenelet
{
    public required GasType GasType { get; init; }

    public void Run() => GasEvents.Get(this).RequestGas(new(Node.Require<IGasConnector>(), new GasContext(GasType)));
}
