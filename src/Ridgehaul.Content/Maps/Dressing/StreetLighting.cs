/*
 * Chooses where street lights stand along a main road. Of gathers the centres to be lit, each with
 * its own reach: ends of side roads that meet this road, gates of garages and fuel stations, and
 * gates of villages. It then steps along the road and asks Lamp for a fixture wherever a centre is
 * in reach.
 */
namespace Ridgehaul.Content;

/// <summary>Lights the main roads where side roads join them, and where they pass villages, garages and fuel stations.</summary>
internal static class StreetLighting
{
    private const float Spacing = 26;
    private const float SetbackMetres = 2f;
    private const float AtJunctionMetres = 58;
    private const float AtVillageMetres = 115;

    public static IEnumerable<Fixture> Of(Land land, Road road)
    {
        if (road.Kind != RoadKind.Main || !Roads.All.Contains(road))
            return [];

        // A side road may join by its first or its last point, so both are tried. An end counts
        // when it lies within half a road's width of this road's nearest point.
        var junctions = Roads.All.Where(other => other != road && !other.Course.IsLoop)
            .SelectMany(other => new[] { other.Course.Points[0].XZ, other.Course.Points[^1].XZ })
            .Where(end => Vector2.Distance(road.Near(end.X, end.Y).XZ, end) < road.Kind.HalfWidth);
        var services = Sites.Garages.Concat(Sites.FuelStations).Select(site => site.Gate);
        var villages = Sites.Deliveries.Where(site => site.Theme == SiteTheme.Village);
        // Reach is a straight line, not a distance by road: a junction lights about 116 metres of
        // straight road, or four to five lamps.
        var lit = junctions.Concat(services).Select(place => (Place: place, Reach: AtJunctionMetres))
            .Concat(villages.Select(site => (Place: site.Gate, Reach: AtVillageMetres)))
            .ToList();
        return from step in Enumerable.Range(0, (int)(road.Course.Length / Spacing))
               let place = road.Course.PoseAt(step * Spacing).Position.XZ
               where lit.Exists(centre => Vector2.Distance(centre.Place, place) < centre.Reach)
               let lamp = Lamp(land, road, step * Spacing, side: -1) ?? Lamp(land, road, step * Spacing, side: 1)
               where lamp is not null
               select lamp.Value;
    }

    /// <summary>
    /// Null means there is no room on this side. Of tries side -1 first and side 1 only after a
    /// null, so a step gets one lamp at most.
    /// </summary>
    private static Fixture? Lamp(Land land, Road road, float metres, int side) =>
        Verges.Beside(land, road, metres, side, SetbackMetres) is { } spot
            ? new Fixture(Roadside.StreetLight, new Pose(spot.Position, spot.Yaw + 90 * side))
            : null;
}
