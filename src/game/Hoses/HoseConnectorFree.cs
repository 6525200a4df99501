namespace Ductlander.Game;

/// <summary>The end of a hose that the player drags, and how it is plugged and unplugged.</summary>
public sealed partial class HoseConnectorFree : GameScenelet
{
    /// <summary>How far, in degrees, a hose bends away from the way that it leaves its fixed end.</summary>
    public const float MaxAngle = 90;

    private const float SnapDelay = 0.1f;
    private const float SnapSeconds = 0.1f;

    // Rounding must not refuse a socket that a level puts exactly on a limit.
    private const float Tolerance = 1e-3f;

    private HoseConnectorCollisionProvider? collisionProvider;

    public bool IsDragging { get; set; }

    /// <summary>The socket that it is plugged into.</summary>
    public HoseConnector? ConnectedConnector { get; private set; }

    private HoseConnector Connector => field ??= Node.Require<HoseConnector>();

    private CorrugatedHose Hose => field ??= Node.RequireInParent<CorrugatedHose>();

    private Scenode FixedEnd => Hose.FixedConnector.Node;

    /// <summary>Whether a socket at that place is within the hose's reach.</summary>
    public bool CanConnect(Vector3 connectorPosition)
    {
        var offset = connectorPosition - FixedEnd.Position;
        return offset.Length() > Hose.MinDragDistance + Tolerance
            && offset.Length() <= Hose.MaxDragDistance + Tolerance
            && Vectors.Angle(-FixedEnd.Forward, offset) <= MaxAngle + Tolerance;
    }

    /// <summary>Snaps onto the nearest socket, if it has been let go near one.</summary>
    public void TryConnect()
    {
        if (Connector.IsConnected || IsDragging || Tweens.IsTweening(this))
            return;

        // The end trails the pointer, and whatever it passes on the way is not what the player chose: only the place
        // where the pointer let go decides, so that one drag has one outcome however fast it was made.
        var socket = collisionProvider?.FindSocketNear(dragPosition);
        if (socket is not null && socket.Node.Parent != Node.Parent)
            ConnectAnimated(socket);
    }

    public void ConnectImmediately(HoseConnector socket)
    {
        Initialize();
        Place(PoseOn(socket));
        ConnectedConnector = socket;
        Connector.IsConnected = true;
        socket.IsConnected = true;
    }

    public void TryDisconnect()
    {
        if (ConnectedConnector is not { } socket)
            return;

        Tweens.Kill(this);
        Connector.IsConnected = false;
        socket.IsConnected = false;
        ConnectedConnector = null;
    }

    protected override void OnCreate() => Initialize();

    protected override void OnDestroy() => Tweens.Kill(this);

    private static Pose PoseOn(HoseConnector socket) =>
        new(socket.Node.Position, Rotations.Look(-socket.Node.Forward, Vectors.Back));

    // A hose that starts plugged in is connected before its end has been created.
    private void Initialize()
    {
        if (collisionProvider is not null)
            return;

        collisionProvider = Node.Add<HoseConnectorCollisionProvider>();
        Node.Add<HoseConnectorFreeVfxController>();
        Node.Add<HoseConnectorVibration>();
        rest = new Pose(Node.Position, Node.Rotation);
        dragPosition = rest.Position;
        Place(rest);
    }

    private void ConnectAnimated(HoseConnector socket)
    {
        Pose from = default;
        Tweens
            .Sequence(this)
            .AppendInterval(SnapDelay)
            .AppendCallback(() => from = new Pose(Node.Position, Node.Rotation))
            .Append(
                Tweens
                    .Between(0, 1, SnapSeconds, t => Place(Pose.Lerp(from, PoseOn(socket), t)))
                    .WithEase(Ease.OutCubic)
            )
            .OnComplete(() =>
            {
                if (socket.IsVacant)
                    ConnectImmediately(socket);
            });
    }
}
