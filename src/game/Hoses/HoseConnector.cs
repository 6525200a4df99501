namespace Ductlander.Game;

/// <summary>
/// A place where a hose can be plugged, or an end of a hose. Its forward axis points out of its opening, and its up
/// axis at the player.
/// </summary>
public sealed class HoseConnector : GameScenelet
{
    /// <summary>Connectors that are this close lie on each other: they are a fixed joint, and take no hose.</summary>
    public const float SamePlaceRadius = 0.05f;

    private const int UsualColliders = 15;

    private readonly List<Collider> hits = new(UsualColliders);

    public bool IsConnected
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            LevelEvents.ChangeHoseConnectedState(new(this, value));
        }
    }

    /// <summary>What makes it the end of a hose that can be dragged. Every other connector is fixed.</summary>
    public HoseConnectorFree? HoseConnectorFree => Node.Get<HoseConnectorFree>();

    /// <summary>Whether it is fixed and has no hose plugged into it.</summary>
    public bool IsVacant => !IsConnected && HoseConnectorFree is null;

    /// <summary>Fills a list with the vacant connectors near a point in the plane of the level.</summary>
    public void OverlapHoseConnectors(Vector3 position, float radius, List<HoseConnector> buffer)
    {
        buffer.Clear();
        Physics.OverlapSphere(position.XY().WithZ(), radius, hits);
        foreach (var hit in hits)
        {
            if (hit.Node.GetInParent<HoseConnector>() is { IsVacant: true } other && !buffer.Contains(other))
                buffer.Add(other);
        }
    }

    /// <summary>Whether it is vacant and another vacant connector lies on it. The list is scratch space.</summary>
    public bool IsCovered(List<HoseConnector> buffer)
    {
        OverlapHoseConnectors(Node.Position, SamePlaceRadius, buffer);
        buffer.Remove(this);
        return IsVacant && buffer.Count > 0;
    }
}
