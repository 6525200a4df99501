/*
 * Instantiates pipe and connector skins from the paths that ResourcePaths builds for them.
 */
namespace Ductlander.Game;

/// <summary>The skins of pipes and of their connectors.</summary>
public sealed class PipeAssetService : AssetServiceBase
{
    public Scenode InstantiatePipeSkin(string pipeId, PipeSkinType skin, Scenode parent) =>
        Instantiate(ResourcePaths.PipeSkin(pipeId, skin), parent);

    public Scenode InstantiateConnector(ConnectorSkinType skin, Scenode parent) =>
        Instantiate(ResourcePaths.Connector(skin), parent);

    /// <summary>
    /// The deactivated look is a separate templet, so a connector skin needs content at both paths.
    /// </summary>
    public Scenode InstantiateConnectorDeactivated(ConnectorSkinType skin, Scenode parent) =>
        Instantiate(ResourcePaths.ConnectorDeactivated(skin), parent);
}
