namespace Ridgehaul.Content;

/// <summary>Everything of the maps that the game loads by label.</summary>
public static class MapLabels
{
    public static readonly AssetLabel North = new("Wildwood Valley north", () => MapBuilder.Build(Region.North));
    public static readonly AssetLabel South = new("Wildwood Valley south", () => MapBuilder.Build(Region.South));
    public static readonly AssetLabel Highlands = new("Evergreen Highlands", () => MapBuilder.Build(Region.Highlands));

    /// <summary>Map 0 high and very high, then map 1 high and very high.</summary>
    public static IReadOnlyList<AssetLabel> Vegetation { get; } = [High(0), VeryHigh(0), High(1), VeryHigh(1)];

    public static AssetLabel HighVegetationOf(Region region) => Vegetation[region == Region.Highlands ? 2 : 0];

    private static AssetLabel High(int mapId) =>
        new($"Map {mapId} high vegetation", () => Undergrowth.High(Atlas.World, Reachable(mapId)).Spawn("High vegetation"));

    private static AssetLabel VeryHigh(int mapId) =>
        new($"Map {mapId} very high vegetation",
            () => Undergrowth.VeryHigh(Atlas.World, Reachable(mapId)).Spawn("Very high vegetation"));

    /// <summary>The outermost strip of a map is mountainside that nobody comes close to.</summary>
    private static Area Reachable(int mapId) => Atlas.BoundsOf(mapId).Grown(-20);
}
