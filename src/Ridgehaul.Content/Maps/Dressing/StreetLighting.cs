namespace Ridgehaul.Content;

/// <summary>Lights the main roads where side roads join them, and where they pass villages, garages and fuel stations.</summary>
internal static class StreetLighting
{
    private const float Spacing = 32;
    private const float SetbackMetres = 2f;
    private const float AtJunctionMetres = 58;
    private const float AtVillageMetres = 115;

    // The power lines have the other side.
    private const int Side = -1;

    public static IEnumerable<Fixture> Of(Land land, Road road)
    {
        if (road.Kind != RoadKind.Main || !Roads.All.Contains(road))
            return [];

        var junctions = Roads.All.Where(other => other != road && !other.Course.IsLoop)
            .SelectMany(other => new[] { other.Course.Points[0].XZ, other.Course.Points[^1].XZ })
            .Where(end => Vector2.Distance(road.Near(end.X, end.Y).XZ, end) < road.Kind.HalfWidth);
        var services = Sites.Garages.Concat(Sites.FuelStations).Select(site => site.Gate);
        var lit = junctions.Concat(services).Select(place => (Place: place, Reach: AtJunctionMetres))
            .Concat(Sites.Deliveries.Where(site => site.Theme == SiteTheme.Village).Select(site => (Place: site.Gate, Reach: AtVillageMetres)))
            .ToList();
        return from step in Enumerable.Range(0, (int)(road.Course.Length / Spacing))
               let place = road.Course.PoseAt(step * Spacing).Position.XZ
               where lit.Exists(centre => Vector2.Distance(centre.Place, place) < centre.Reach)
               let spot = Verges.Beside(land, road, step * Spacing, Side, SetbackMetres)
               where spot is not null
               select new Fixture(Roadside.StreetLight, new Pose(spot.Value.Position, spot.Value.Yaw + 90 * Side));
    }
}
