namespace Ductlander.Game;

/// <summary>The skins of sockets.</summary>
public enum ConnectorSkinType
{
    None,
    Yellow,
}

/// <summary>Shows the connector on its object as a socket or, when another lies on it, as a fixed joint.</summary>
public sealed class ConnectorSkin : GameScenelet
{
    public const ConnectorSkinType SkinType = ConnectorSkinType.Yellow;

    public required Scenode SkinRoot { get; init; }

    // By now the whole level has been created, and it has not been drawn yet.
    protected override void OnStart()
    {
        var pipes = Hub.AssetServices.Pipe;
        var skin =
            Node.Get<HoseConnector>()?.IsCovered([]) == true
                ? pipes.InstantiateConnectorDeactivated(SkinType, SkinRoot)
                : pipes.InstantiateConnector(SkinType, SkinRoot);
        skin.SetLayerRecursively(Node.Layer);
    }
}
