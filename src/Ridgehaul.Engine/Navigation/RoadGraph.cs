namespace Ridgehaul.Engine;

/// <summary>The roads of a world as points a few metres apart and the links between them. It never changes.</summary>
public sealed class RoadGraph
{
    private readonly Vector3[] _nodes;
    private readonly RoadLink[] _linksByNode;
    private readonly int[] _firstLink;

    public RoadGraph(IEnumerable<Vector3> nodes, IEnumerable<RoadLink> links)
    {
        _nodes = [.. nodes];
        var bothWays = links.SelectMany(link => new[] { link, link with { From = link.To, To = link.From } });
        _linksByNode = [.. bothWays.OrderBy(link => link.From)];
        _firstLink = new int[_nodes.Length + 1];
        foreach (var link in _linksByNode)
            _firstLink[link.From + 1]++;
        for (var node = 0; node < _nodes.Length; node++)
            _firstLink[node + 1] += _firstLink[node];
    }

    public ReadOnlySpan<Vector3> Nodes => _nodes;

    public ReadOnlySpan<RoadLink> LinksFrom(int node) => _linksByNode.AsSpan(_firstLink[node].._firstLink[node + 1]);

    public int NearestNode(Vector3 point)
    {
        var nearest = 0;
        var least = float.MaxValue;
        for (var node = 0; node < _nodes.Length; node++)
        {
            var distance = Vector3.DistanceSquared(_nodes[node], point);
            if (distance < least)
                (nearest, least) = (node, distance);
        }

        return nearest;
    }

    /// <summary>The best way between the nodes nearest to two points. See <see cref="RouteFinder.Trace"/>.</summary>
    public List<Vector3> Route(Vector3 from, Vector3 to, Func<int, bool>? isClosed = null)
    {
        var finder = new RouteFinder(this);
        var route = new List<Vector3>();
        finder.Aim(to);
        finder.Trace(from, route, isClosed);
        return route;
    }

    /// <summary>The length in metres of the best way between two points, with every crossing open.</summary>
    public float RouteLength(Vector3 from, Vector3 to)
    {
        var finder = new RouteFinder(this);
        finder.Aim(to);
        return finder.Trace(from, []);
    }
}
