/*
 * Fills the resource table with the builder methods of the gas and connector effects, so that each
 * can be asked for by its path.
 */
namespace Ductlander.Content;

/// <summary>The effects of the gas and of the connectors, by resource path.</summary>
public static class EffectTemplets
{
    public static void Register(ResourceTable table)
    {
        foreach (var gas in (GasType[])[GasType.Remedy, GasType.Poison])
        {
            // The four methods added below stay bound to this instance, and so to its gas.
            var effects = new GasEffects(gas);
            table.Add(ResourcePaths.GasSourceVfx(gas), effects.Source);
            table.Add(ResourcePaths.GasSplineVfx(gas), effects.Spline);
            table.Add(ResourcePaths.GasJetVfx(gas), effects.Jet);
            table.Add(ResourcePaths.GasEndVfx(gas), effects.End);
        }

        table.Add(ResourcePaths.HoseConnectVfx, ConnectorEffects.Plug);
        table.Add(ResourcePaths.HoseDisconnectVfx, ConnectorEffects.Unplug);
        table.Add(ResourcePaths.TutorialLightVfx, ConnectorEffects.TutorialLight);
    }
}
