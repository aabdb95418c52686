/*
 * Builds the scene object that holds the furnishings of one region. Build narrows the plan to the
 * roads and sites that touch the region, then gathers the fixtures of verges, lighting, clutter,
 * site fences, farmland and power lines into one sequence for Fixture.Spawn. Wires, places, road
 * signs, waterfalls and turbines are then added as children of the result. Roads can run on past
 * the region, so fixtures, wires and signs are tested against its area one by one.
 */
namespace Ridgehaul.Content;

/// <summary>What stands on the land of a region, apart from its growth and its bridges.</summary>
internal static class RegionDressing
{
    /// <summary>
    /// This must stay beyond the 22 metres that Verges.Beside keeps clear at the end of a side
    /// road, or the sign would be refused its spot.
    /// </summary>
    private const float SignMetres = 26f;
    private const float SignSeenMetres = 160f;

    /// <summary>On the rise round the wind farm, where they show from most of the highlands.</summary>
    private static readonly Vector2[] Turbines =
    [
        new(1000, -790), new(1135, -775), new(1225, -690), new(915, -790), new(1085, -610), new(985, -625), new(1245, -500),
        new(820, -785),
    ];

    public static SceneObject Build(Region region)
    {
        var (land, area) = (Atlas.LandOf(region), Atlas.GroundOf(region));
        // One point inside is enough, so a road that crosses the border is handled by the regions
        // on both sides.
        var roads = land.Plan.Roads.Where(road => road.Course.Points.Any(point => area.Contains(point.XZ))).ToList();
        var lines = roads.Where(road => road.Kind == RoadKind.Main).Select(road => new PowerLine(land, road)).ToList();
        // ToList runs the query here, so scenery is made on several threads at once and SceneryOf
        // has to allow for that.
        var sites = land.Plan.Sites.Where(site => site.HasPad && area.Contains(site.Centre)).AsParallel().AsOrdered()
            .Select(site => (site.Name, site.Pose, Scenery: SceneryOf(site)))
            .ToList();
        // Nothing here runs until Spawn reads the sequence. AsSequential ends the parallel part;
        // without it the Concat calls would bind to the parallel version, which does not accept a
        // plain sequence.
        var fixtures = roads.AsParallel().AsOrdered()
            .SelectMany(road => Verges.Of(land, road).Concat(StreetLighting.Of(land, road))).AsSequential()
            .Concat(Clutter.In(region))
            .Concat(sites.SelectMany(site => site.Scenery.Fences.Select(panel => panel.Within(site.Pose))))
            .Concat(land.Plan.Patches.SelectMany(patch => Farmland.Of(land, patch)))
            .Concat(lines.SelectMany(line => line.Poles));

        // Area leaves out its upper edges, so two regions that share a border do not both draw a
        // fixture standing on it.
        var dressing = Fixture.Spawn("Dressing", fixtures.Where(fixture => area.Contains(fixture.Pose.Position.XZ)));
        foreach (var wires in lines.SelectMany(line => line.Wires(area)))
            dressing.AddChild("Wires").Add(wires);
        var waterfalls = land.Plan.Rivers.SelectMany(Waterfalls.On);
        var places = sites.Select(site => site.Scenery.Spawn(site.Name).At(site.Pose));
        foreach (var place in places.Concat(RoadSigns(land, roads, area)).Concat(waterfalls))
            dressing.AddChild(place);
        foreach (var turbine in region == Region.Highlands ? Turbines : [])
            dressing.AddChild(Turbine(land.OnGround(turbine)));
        return dressing;
    }

    private static Prop SceneryOf(Site site) => site.Kind == SiteKind.Homestead ? Homesteads.Of(site) : SiteScenery.Of(site);

    /// <summary>Each side road is named where it begins.</summary>
    private static IEnumerable<SceneObject> RoadSigns(Land land, List<Road> roads, Area area) =>
        from road in roads.Intersect(Roads.All)
        where !road.Course.IsLoop
        let spot = Verges.Beside(land, road, SignMetres, side: -1, setback: 4.5f)
        where spot is { } pose && area.Contains(pose.Position.XZ)
        let color = road.Kind.TakesRigs ? Palette.Green : Palette.DarkTimber
        select Roadside.NameSign(road.Name, color).Spawn(road.Name, SignSeenMetres).At(spot.GetValueOrDefault());

    private static SceneObject Turbine(Vector3 foot)
    {
        var turbine = WindTurbine.Spawn().At(foot);
        // Hashing the position gives each turbine a speed of its own that stays the same from one
        // build to the next.
        var speed = float.Lerp(42, 58, Noise.Hash01((int)foot.X, (int)foot.Z, seed: 70));
        // First throws if the spawned turbine has no child with the rotor's name.
        turbine.Children.First(child => child.Name == WindTurbine.RotorName).Add(new windTurbine { rotationSpeed = speed });
        return turbine;
    }
}
