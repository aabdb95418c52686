/*
 * Sets models out in rows on the studio floor, through Lineup, which wraps each model as a scene
 * object and arranges them in a grid.
 */
namespace Ridgehaul.Dev;

/// <summary>The growth, the loads and each site's scenery, on the studio floor.</summary>
internal sealed class PropShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("growth-trees", () => Lineup(Growth.Trees.Select(tree => tree.Model), columns: 5, yaw: 0, pitch: 22)),
        new("growth-levels", () => Lineup(Enumerable.Range(0, 3).SelectMany(TreesAt), Growth.Trees.Count, yaw: 0, pitch: 40)),
        new("growth-low", () => Lineup(Growth.Undergrowth.Select(kind => kind.Model), columns: 5, yaw: 0, pitch: 25)),
        new(
            "loads",
            () => Lineup(Loads.Pickups.Concat(Loads.Materials).Select(load => load.Model), columns: 8, yaw: -50, pitch: 35)),
    ];

    /// <summary>
    /// One level of detail for every tree. The caller joins levels 0 to 2 with a column for each
    /// tree, so each row is a level and every tree needs three.
    /// </summary>
    private static IEnumerable<Model> TreesAt(int level) => Growth.Trees.Select(tree => tree.Levels[level].Model);

    private static TestGame Lineup(IEnumerable<Model> models, int columns, float yaw, float pitch) =>
        Studio.Showing(Studio.Grid(models.Select(Studio.Of), columns, yaw), yaw: 0, pitch);
}
