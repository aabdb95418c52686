namespace Ridgehaul.Content;

/// <summary>The lie of the land, for anyone who needs a height, a road or a route. No map has to be loaded.</summary>
public static class Atlas
{
    /// <summary>The X at and below which the valley is its south part.</summary>
    public const float BorderX = -1540f;

    private static readonly Lazy<Land> LazyWorld = new(() => new Land(WorldPlan.Draw()));
    private static readonly Lazy<Land> LazyTutorial = new(() => new Land(TutorialPlan.Draw()));

    /// <summary>Both maps, which share one space.</summary>
    public static Land World => LazyWorld.Value;

    public static Land Tutorial => LazyTutorial.Value;

    public static Land LandOf(Region region) => region == Region.Tutorial ? Tutorial : World;

    public static Region RegionAt(Vector2 place) =>
        place.X <= BorderX ? Region.South : place.X <= Sites.Pass.Position.X ? Region.North : Region.Highlands;

    /// <summary>Where a region has real ground. It reaches at least 80 m into each neighbour.</summary>
    public static Area GroundOf(Region region) => region switch
    {
        Region.North => new(new(-1632, -832), new(-224, 832)),
        Region.South => new(new(-2848, -832), new(-1440, 832)),
        Region.Highlands => new(new(-480, -1024), new(1696, 1024)),
        _ => new(new(-256, -256), new(256, 256)),
    };

    /// <summary>The whole of a map, by map id. Beyond it a vehicle is out of bounds.</summary>
    public static Area BoundsOf(int mapId) =>
        mapId == 0 ? new(new(-2800, -800), new(-270, 800)) : new(new(-430, -1000), new(1600, 1000));
}
