using QuikGraph;

namespace Ductlander.Game;

/// <summary>One place where gas passes freely between connectors.</summary>
public sealed class GasNetworkVertex(IEnumerable<IGasConnector> connectors)
{
    private readonly HashSet<IGasConnector> members = [.. connectors];

    public IReadOnlySet<IGasConnector> Connectors => members;

    public void Add(IGasConnector connector)
    {
        if (!members.Add(connector))
            throw new InvalidOperationException($"{connector} is at this place already.");
    }

    public void Remove(IGasConnector connector)
    {
        if (!members.Remove(connector))
            throw new InvalidOperationException($"{connector} is not at this place.");
    }
}

/// <summary>The body of a pipe, between the places of two of its connectors.</summary>
public sealed record GasNetworkEdge(GasNetworkVertex Source, GasNetworkVertex Target) : IEdge<GasNetworkVertex>;
