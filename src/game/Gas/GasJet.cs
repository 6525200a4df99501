namespace Ductlander.Game;

/// <summary>Something that a jet can blow on.</summary>
public interface IGasJetReceiver
{
    /// <summary>Called once in every frame by each jet that reaches it.</summary>
    void ReceiveGasJet(GasContext gasContext);
}

/// <summary>Gas blowing out of an open end, along its object's forward axis.</summary>
public sealed class GasJet(GasContext gasContext) : GameScenelet
{
    private const int UsualColliders = 16;

    // Its x axis runs into the screen, so a hose that is lifted towards the player still reaches the characters.
    private static readonly Vector3 HalfExtents = new(2.5f, 0.2f, 0.3f);

    private readonly List<Collider> hits = new(UsualColliders);
    private readonly HashSet<IGasJetReceiver> receivers = new(UsualColliders);

    public GasContext GasContext => gasContext;

    /// <summary>A jet on a new object of its own.</summary>
    public static GasJet Create(GasContext gasContext) => Scenode.Create(nameof(GasJet)).Add(new GasJet(gasContext));

    protected override void OnStart() => Hub.AssetServices.Gas.InstantiateGasJetVfx(gasContext.GasType, Node);

    protected override void Update()
    {
        Physics.OverlapBox(Node.Position + Node.Forward * HalfExtents.Z, HalfExtents, Node.Rotation, hits);
        receivers.Clear();
        foreach (var hit in hits)
        {
            if (hit.Node.GetInParent<IGasJetReceiver>() is { } receiver && receivers.Add(receiver))
                receiver.ReceiveGasJet(gasContext);
        }
    }
}
