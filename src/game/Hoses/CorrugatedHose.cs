namespace Ductlander.Game;

/// <summary>A hose with one fixed end, and one that can be dragged within its reach.</summary>
public sealed class CorrugatedHose : Scenelet
{
    private const float RibsPerUnit = 5;

    private HoseMesh mesh = null!;

    public required HoseConnector FixedConnector { get; init; }
    public required HoseConnector FreeConnector { get; init; }
    public float MinDragDistance { get; init; } = 0.7f;
    public float MaxDragDistance { get; init; } = 1.5f;

    /// <summary>The socket that it is plugged into when the level is built.</summary>
    public HoseConnector? StartConnect { get; init; }

    public HoseConnectorFree FreeEnd => FreeConnector.Node.Require<HoseConnectorFree>();

    protected override void OnCreate()
    {
        mesh = Node.RequireInChildren<HoseMesh>();
        if (StartConnect is not null)
            FreeEnd.ConnectImmediately(StartConnect);
    }

    protected override void OnStart()
    {
        if (!FreeConnector.IsConnected)
            FreeEnd.StartShaking();
    }

    protected override void Update()
    {
        var length = Vector3.Distance(FixedConnector.Node.Position, FreeConnector.Node.Position);
        mesh.FlexCycles = Math.Max(1, (int)(length * RibsPerUnit));
    }
}
