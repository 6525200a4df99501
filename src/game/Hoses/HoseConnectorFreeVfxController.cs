/*
 * Restarts one of two particle effects when the connector on its own object is plugged or
 * unplugged. Each effect is created under that object on first use and then kept.
 */
namespace Ductlander.Game;

/// <summary>The puffs of a free end being plugged and unplugged.</summary>
public sealed class HoseConnectorFreeVfxController : GameScenelet
{
    private ParticleSystem ConnectVfx => field ??= CreateVfx(ResourcePaths.HoseConnectVfx);

    private ParticleSystem DisconnectVfx => field ??= CreateVfx(ResourcePaths.HoseDisconnectVfx);

    protected override void OnEnable() => LevelEvents.HoseConnectedStateChanged += OnConnectedStateChanged;

    protected override void OnDisable() => LevelEvents.HoseConnectedStateChanged -= OnConnectedStateChanged;

    private void OnConnectedStateChanged(HoseConnectedStateChangedEventArgs args)
    {
        // The socket raises the same event as the end, so this test gives one puff for each plug.
        if (args.HoseConnector.Node == Node)
            (args.IsConnected ? ConnectVfx : DisconnectVfx).Restart();
    }

    private ParticleSystem CreateVfx(string path)
    {
        var vfx = Scenode.Instantiate(Resources.Require<Scenode>(path), Node);
        vfx.Rotation = Rotations.Look(Node.Up, Vector3.UnitY);
        // Comes after the rotation, because the shift follows the new forward axis.
        vfx.Position += vfx.Forward;
        return vfx.RequireInChildren<ParticleSystem>();
    }
}
