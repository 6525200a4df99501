namespace Ductlander.Game;

/// <summary>Opens a jet at a connector, turned to blow out of it. A cage's openings get none.</summary>
public sealed class GasJetCreateVisitor(GasContext gasContext) : IGasConnectorVisitor
{
    private static readonly Quaternion AlongForward = Rotations.Euler(0, 0, 270);
    private static readonly Quaternion AlongUp = Rotations.Euler(270, 90, 0);

    public GasJet? CreatedJet { get; private set; }

    /// <summary>Makes a jet at the origin of an object.</summary>
    public GasJet CreateWithLocalRotation(Scenode parent, Quaternion localRotation)
    {
        var jet = GasJet.Create(gasContext);
        jet.Node.SetParent(parent, keepWorldPose: false);
        jet.Node.LocalRotation = localRotation;
        return jet;
    }

    public void Visit(GasCageConnector connector) { }

    public void Visit(HoseGasEndPoint connector) => Open(connector, AlongForward);

    public void Visit(GasSplineEndPoint connector) => Open(connector, AlongUp);

    public void Visit(GasSourceConnector connector) => Open(connector, AlongForward);

    private void Open(Scenelet connector, Quaternion localRotation)
    {
        CreatedJet = CreateWithLocalRotation(connector.Node, localRotation);
        CreatedJet.Node.Name = $"{connector.GetType().Name}_{nameof(GasJet)}";
    }
}
