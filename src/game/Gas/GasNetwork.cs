using QuikGraph;
using QuikGraph.Algorithms.Search;

namespace Ductlander.Game;

/// <summary>
/// Everything that is joined to one connector at this moment, as a graph of places and the pipes between them. It is
/// built for one question and then thrown away, so it can never be out of date.
/// </summary>
public sealed class GasNetwork
{
    private readonly UndirectedGraph<GasNetworkVertex, GasNetworkEdge> graph = new(allowParallelEdges: false);
    private readonly Dictionary<IGasConnector, GasNetworkVertex> verticesByConnectors = [];
    private readonly IGasConnector rootConnector;

    public GasNetwork(IGasConnector rootConnector)
    {
        this.rootConnector = rootConnector;
        Fill(rootConnector);
    }

    public bool IsConnectedToGasContextSource(GasContext gasContext)
    {
        var isFound = false;
        var detector = new SourceGasContextDetector();
        var search = new UndirectedDepthFirstSearchAlgorithm<GasNetworkVertex, GasNetworkEdge>(graph);
        // Not aborted once found: aborting throws inside the search, which costs more than searching the rest of so
        // small a graph, and gas asks at every end that it reaches.
        search.DiscoverVertex += vertex => isFound = isFound || vertex.Connectors.Any(IsTheSource);
        search.Compute(verticesByConnectors[rootConnector]);
        return isFound;

        bool IsTheSource(IGasConnector connector)
        {
            connector.Accept(detector);
            return detector.GasContext == gasContext;
        }
    }

    private void Fill(IGasConnector connector)
    {
        if (verticesByConnectors.ContainsKey(connector))
            return;

        // A loose hose end is a place of its own: nothing crosses from it into whatever it happens to lie on.
        var passes = connector.OverlapConnectors().ToLookup(other => other.CanPassGasToOtherConnectors());
        List<GasNetworkVertex> vertices =
        [
            .. passes[false].Select(loose => new GasNetworkVertex([loose])),
            new(passes[true]),
        ];

        // All are known before any pipe is followed, since a pipe may lead back to this very place.
        foreach (var vertex in vertices)
        {
            graph.AddVertex(vertex);
            foreach (var member in vertex.Connectors)
                verticesByConnectors[member] = vertex;
        }

        foreach (var vertex in vertices)
            FollowPipes(vertex);
    }

    private void FollowPipes(GasNetworkVertex vertex)
    {
        foreach (var member in vertex.Connectors)
        {
            foreach (var otherEnd in member.GetPipe().GetConnectors().Where(end => end != member))
            {
                Fill(otherEnd);
                graph.AddEdge(new GasNetworkEdge(vertex, verticesByConnectors[otherEnd]));
            }
        }
    }

    private sealed class SourceGasContextDetector : IGasConnectorVisitor
    {
        public GasContext? GasContext { get; private set; }

        public void Visit(GasCageConnector connector) { }

        public void Visit(HoseGasEndPoint connector) { }

        public void Visit(GasSplineEndPoint connector) { }

        public void Visit(GasSourceConnector connector) => GasContext = connector.GetGasContext();
    }
}
