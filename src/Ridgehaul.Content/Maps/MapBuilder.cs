namespace Ridgehaul.Content;

/// <summary>Puts a region together as one inert object. It runs on any thread.</summary>
public static class MapBuilder
{
    /// <summary>What the game brings to life in a region. Each is handed the region, and its object joins the map.</summary>
    private static readonly Func<Region, SceneObject>[] Inhabitants =
    [
        MapSheets.For,
        AmbientZones.In,
        LivingWorld.In,
        ContractBoards.Depot,
        StoryPlaces.In,
        FuelStations.In,
    ];

    public static SceneObject Build(Region region)
    {
        // What was worked out for another region goes first, so that it is not held while this one is built. A scene
        // still running on it keeps what it uses until it ends. The chart shows the whole map, both parts of the valley.
        RegionGround.KeepOnly(region);
        SiteScenery.KeepOnlyTheGroundOf(region);
        MapChart.KeepOnlyTheMapOf(region);

        // The land comes first, so that no two threads set up the tables behind it at once.
        _ = Atlas.LandOf(region);
        var inhabitants = Task.Run(() => Array.ConvertAll(Inhabitants, build => build(region)));
        var map = Scenery(region);
        foreach (var inhabitant in inhabitants.Result)
            map.AddChild(inhabitant);
        return map;
    }

    /// <summary>The tutorial's glen, which is small enough to have all its vegetation at any setting.</summary>
    public static SceneObject BuildTutorial()
    {
        var (land, area) = (Atlas.Tutorial, Atlas.GroundOf(Region.Tutorial));
        var map = Scenery(Region.Tutorial);
        map.AddChild(Undergrowth.High(land, area).Spawn("Undergrowth"));
        map.AddChild(Undergrowth.VeryHigh(land, area).Spawn("Grass"));
        map.AddChild(MapSheets.For(Region.Tutorial));
        map.AddChild(Wetlands.In(Region.Tutorial));
        return map;
    }

    /// <summary>The land and all that stands on it, with no rules attached.</summary>
    public static SceneObject Scenery(Region region)
    {
        var dressing = Task.Run(() => RegionDressing.Build(region));
        var ground = RegionGround.Of(region);
        var map = new SceneObject(region.ToString());
        map.AddChild("Ground").Add(new Terrain { Field = ground.Field, ColorMap = ground.ColorMap });
        map.AddChild(ground.Forest.Spawn("Forest"));
        map.AddChild(dressing.Result);
        foreach (var sheet in ground.Waters)
            map.AddChild("Water").Add(new Water(sheet.Vertices, sheet.Indices));
        foreach (var strip in ground.RoadSurfaces)
            map.AddChild("Road").Add(RoadRibbons.Renderer(strip));
        foreach (var tile in ground.Scenery)
            map.AddChild("Backdrop").Add(new MeshRenderer(tile, Backdrop.Material) { IsBackdrop = true });
        return map;
    }
}
