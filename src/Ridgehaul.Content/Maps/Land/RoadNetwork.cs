namespace Ridgehaul.Content;

/// <summary>Joins the roads of a landscape to its sites and to each other.</summary>
internal static class RoadNetwork
{
    // More than half the step between a course's points, so an end that lies on a road always finds one of them.
    private const float JunctionMetres = 3f;

    public static IReadOnlyList<Road> WithDrives(Landscape plan)
    {
        Vector3[] paved = [.. plan.Roads.SelectMany(road => road.Course.Points)];
        var unreached = plan.Sites.Where(site =>
            site.Kind == SiteKind.ChallengeStart || (site.HasPad && !Array.Exists(paved, point => Meet(point, site.Position))));
        return [.. plan.Roads, .. unreached.Select(site => new Road(site.Name, RoadKind.Lane, site.Turnoff, site.Position))];
    }

    public static RoadGraph Graph(IReadOnlyList<Road> roads, IReadOnlyList<BridgeSite> bridges)
    {
        List<Vector3> nodes = [];
        List<RoadLink> links = [];
        List<int> ends = [];
        foreach (var road in roads)
        {
            var first = nodes.Count;
            nodes.AddRange(road.Course.Points);
            ends.AddRange(first, nodes.Count - 1);
            for (var node = first + 1; node < nodes.Count; node++)
                links.Add(new RoadLink(node - 1, node, road.Kind.Effort, BridgeUnder(nodes[node], bridges)));
        }

        foreach (var end in ends)
        {
            for (var node = 0; node < nodes.Count; node++)
            {
                if (node != end && Meet(nodes[node], nodes[end]))
                    links.Add(new RoadLink(end, node));
            }
        }

        return new RoadGraph(nodes, links);
    }

    private static bool Meet(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < JunctionMetres * JunctionMetres;

    /// <summary>A bridge counts from the middle of one pad to the middle of the other, where a route to it should end.</summary>
    private static int? BridgeUnder(Vector3 point, IReadOnlyList<BridgeSite> bridges) => bridges
        .FirstOrDefault(bridge => Vector3.Distance(point, bridge.Position) < BridgeSite.Span / 2 + bridge.Near.Radius - 6)?.Id;
}
