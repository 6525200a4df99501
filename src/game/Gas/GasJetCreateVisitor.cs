namespace Ductlander.Game;

/// <summary>Opens a jet at a connector, turned to blow out of it. A cage's openings get none.</summary>
public sealed class GasJetCreateVisitor(GasContext gasContext) : IGasConnectorVisitor
{
    private static readonly Quaternion AlongForward = Rotations.Euler(0, 0, 270);
    private static readonly Quaternion AlongUp = Rotations.Euler(270, 90, 0);

    public GasJet? CreatedJet { get; private set; }

    public void Visit(GasCageConnector connector) { }

    public void Visit(HoseGasEndPoint connector) => CreateWithLocalRotation(connector, AlongForward);

    public void Visit(GasSplineEndPoint connector) => CreateWithLocalRotation(connector, AlongUp);

    public void Visit(GasSourceConnector connector) => CreateWithLocalRotation(connector, AlongForward);

    private void CreateWithLocalRotation(Scenelet connector, Quaternion localRotation)
    {
        var node = connector.Node.AddChild($"{connector.GetType().Name}_GasJet");
        node.LocalRotation = localRotation;
        CreatedJet = node.Add(new GasJet(gasContext));
    }
}
