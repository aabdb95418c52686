namespace Ridgehaul.Engine;

/// <summary>Searches a graph once, outwards from a target, so that the way from anywhere can then just be read off.</summary>
public sealed class RouteFinder(RoadGraph graph)
{
    private readonly float[] _effortToGo = new float[graph.Nodes.Length];
    private readonly RoadLink?[] _arrivals = new RoadLink?[graph.Nodes.Length];
    private readonly PriorityQueue<int, float> _frontier = new();

    public void Aim(Vector3 target)
    {
        Array.Fill(_effortToGo, float.PositiveInfinity);
        Array.Clear(_arrivals);
        var goal = graph.NearestNode(target);
        _effortToGo[goal] = 0;
        _frontier.Enqueue(goal, 0);
        while (_frontier.TryDequeue(out var node, out var effort))
        {
            if (effort <= _effortToGo[node])
                Spread(node);
        }
    }

    /// <summary>
    /// Fills <paramref name="route"/> with the nodes from the one nearest to a point up to the target. A crossing is the
    /// only way over what it spans, so the route ends in front of one that is closed.
    /// </summary>
    /// <returns>The route's length in metres.</returns>
    public float Trace(Vector3 from, List<Vector3> route, Func<int, bool>? isClosed = null)
    {
        var node = graph.NearestNode(from);
        var length = 0f;
        route.Clear();
        route.Add(graph.Nodes[node]);
        while (_arrivals[node] is { } link && !(link.Crossing is { } crossing && isClosed?.Invoke(crossing) == true))
        {
            node = link.From;
            length += Vector3.Distance(route[^1], graph.Nodes[node]);
            route.Add(graph.Nodes[node]);
        }

        return length;
    }

    private void Spread(int node)
    {
        foreach (var link in graph.LinksFrom(node))
        {
            var effort = _effortToGo[node] + Vector3.Distance(graph.Nodes[node], graph.Nodes[link.To]) * link.Effort;
            if (effort >= _effortToGo[link.To])
                continue;

            _effortToGo[link.To] = effort;
            _arrivals[link.To] = link;
            _frontier.Enqueue(link.To, effort);
        }
    }
}
