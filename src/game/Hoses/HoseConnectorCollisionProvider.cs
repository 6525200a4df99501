namespace Ductlander.Game;

/// <summary>Finds the nearest socket that the free end on its object could be plugged into.</summary>
public sealed class HoseConnectorCollisionProvider : Scenelet
{
    public const float OuterRadiusCast = 0.7f;

    private const int UsualCount = 8;

    private readonly List<HoseConnector> nearby = new(UsualCount);
    private readonly List<HoseConnector> scratch = new(UsualCount);

    private HoseConnector Connector => field ??= Node.Require<HoseConnector>();

    /// <summary>The nearest socket that the end would take if it were at a position.</summary>
    public HoseConnector? FindSocketNear(Vector3 position)
    {
        var freeEnd = Connector.HoseConnectorFree!;
        var nearest = float.PositiveInfinity;
        HoseConnector? found = null;
        Connector.OverlapHoseConnectors(position, OuterRadiusCast, nearby);
        foreach (var socket in nearby)
        {
            var distance = Vector3.Distance(socket.Node.Position, position);
            if (distance < nearest && freeEnd.CanConnect(socket.Node.Position) && !socket.IsCovered(scratch))
                (found, nearest) = (socket, distance);
        }

        return found;
    }
}
