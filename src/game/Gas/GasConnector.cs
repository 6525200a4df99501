namespace Ductlander.Game;

/// <summary>
/// A connector as a small sphere in the scene, which belongs to the nearest pipe of its kind above it.
/// </summary>
public abstract class GasConnector<TPipe> : Scenelet, IGasConnector
    where TPipe : class, IGasPipe
{
    public const float Radius = 0.05f;

    protected TPipe Pipe => field ??= Node.RequireInParent<TPipe>();

    public virtual bool CanPassGasToOtherConnectors() => true;

    public abstract void TryLaunchGas(GasContext gasContext, GasSpreadMode gasSpreadMode);

    public IGasPipe GetPipe() => Pipe;

    public void OverlapNonAlloc(List<Collider> hits) => Physics.OverlapSphere(Node.Position, Radius, hits);

    public abstract void Accept(IGasConnectorVisitor visitor);

    protected override void OnCreate() => Node.Add(new SphereCollider { Radius = Radius });
}

/// <summary>What can be asked of any connector.</summary>
public static class GasConnectorExtension
{
    private const int UsualCollidersAtOnePlace = 16;

    private static readonly RunLocal<List<Collider>> HitsBuffer = new(() => new(UsualCollidersAtOnePlace));

    /// <summary>The connectors at its place, itself among them, in a list that further queries leave alone.</summary>
    public static List<IGasConnector> OverlapConnectors(this IGasConnector connector)
    {
        var hits = HitsBuffer.Value;
        connector.OverlapNonAlloc(hits);
        return [.. hits.Select(hit => hit.Node.Get<IGasConnector>()).OfType<IGasConnector>()];
    }

    /// <summary>Whether an unbroken way leads from it to a source whose gas is now this very flow.</summary>
    public static bool ReachesSourceOf(this IGasConnector connector, GasContext gasContext) =>
        new GasNetwork(connector).IsConnectedToGasContextSource(gasContext);
}
