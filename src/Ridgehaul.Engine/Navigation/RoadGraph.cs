namespace Ridgehaul.Engine;

/// <summary>The roads of a world as points a few metres apart and the links between them. It never changes.</summary>
public sealed class RoadGraph
{
    private readonly Vector3[] nodes;
    private readonly RoadLink[] linksByNode;
    private readonly int[] firstLink;

    public RoadGraph(IEnumerable<Vector3> nodes, IEnumerable<RoadLink> links)
    {
        this.nodes = [.. nodes];
        var bothWays = links.SelectMany(link => new[] { link, link with { From = link.To, To = link.From } });
        linksByNode = [.. bothWays.OrderBy(link => link.From)];
        firstLink = new int[this.nodes.Length + 1];
        foreach (var link in linksByNode)
            firstLink[link.From + 1]++;
        for (var node = 0; node < this.nodes.Length; node++)
            firstLink[node + 1] += firstLink[node];
    }

    public ReadOnlySpan<Vector3> Nodes => nodes;

    public ReadOnlySpan<RoadLink> LinksFrom(int node) => linksByNode.AsSpan(firstLink[node]..firstLink[node + 1]);

    public int NearestNode(Vector3 point)
    {
        var nearest = 0;
        var least = float.MaxValue;
        for (var node = 0; node < nodes.Length; node++)
        {
            var distance = Vector3.DistanceSquared(nodes[node], point);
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
