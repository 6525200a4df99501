/*
 * Instantiates gas effects by gas type; three come back as bare nodes, the spline wrapped with its
 * particle system.
 */
namespace Ductlander.Game;

/// <summary>The effects that show gas.</summary>
public sealed class GasAssetService : AssetServiceBase
{
    public GasSplineParticles InstantiateGasSplineVfx(GasType gas, Scenode parent)
    {
        var root = Instantiate(ResourcePaths.GasSplineVfx(gas), parent);
        // The particle system is required within the new copy, so a spline templet for any gas has
        // to carry one.
        return new GasSplineParticles(root, root.RequireInChildren<ParticleSystem>());
    }

    public Scenode InstantiateGasEndVfx(GasType gas, Scenode parent) =>
        Instantiate(ResourcePaths.GasEndVfx(gas), parent);

    public Scenode InstantiateGasJetVfx(GasType gas, Scenode parent) =>
        Instantiate(ResourcePaths.GasJetVfx(gas), parent);

    public Scenode InstantiateGasSourceVfx(GasType gas, Scenode parent) =>
        Instantiate(ResourcePaths.GasSourceVfx(gas), parent);
}
