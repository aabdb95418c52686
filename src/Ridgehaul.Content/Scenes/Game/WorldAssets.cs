/*
 * Gathers into one WorldData what the game scene needs to load its maps. GameScene hands Describe
 * to DrivingScene as a callback, and Describe draws the maps and the two border triggers from its
 * helpers. The triggers flank Atlas.BorderX, and share one later spawner with the travel screens.
 */
namespace Ridgehaul.Content;

/// <summary>What the game scene loads, and the triggers that lead from one map, or one part, to the next.</summary>
internal static class WorldAssets
{
    private const float BorderMargin = 20;

    // Deep and tall enough that no jump, and no placing of the vehicle just over the border, misses it.
    private static Vector3 BorderTriggerSize => new(200, 2000, 4000);

    public static WorldData Describe(DrivingScene scene, IReadOnlyList<SceneObject> jobs)
    {
        var root = scene.Root;
        var screens = new TravelScreens(root, scene.LaterSpawner);
        return new WorldData
        {
            BorderX = Atlas.BorderX,
            NorthPart = MapLabels.North,
            SouthPart = MapLabels.South,
            SecondMap = MapLabels.Highlands,
            Maps = [Map(0, "Wildwood Valley", jobs), Map(1, "Evergreen Highlands", jobs)],
            vehicleLabelReferences = [.. Fleet.All.Select(vehicle => vehicle.Chassis.Select(VehicleTemplate.Label).ToList())],
            MapLoadParent = root.AddChild("Map"),
            WorldPartLoaders = [BorderTrigger(scene, isLoadSouth: false), BorderTrigger(scene, isLoadSouth: true)],
            TempCamera = root.AddChild("Waiting camera").At(Sites.Spawns[0].Pose.Raised(400)).With(new Camera { Far = 1 }),
            TravelInteractor = screens.Offer,
            MapLoadingScreen = screens.Curtain,
            LoadFailedPanel = screens.Failure,
        };
    }

    /// <summary>
    /// The id picks the map's spawn, its jobs and its pair of vegetation labels, so those lists
    /// must keep the same order. Map 0 takes labels 0 and 1, and map 1 takes 2 and 3.
    /// </summary>
    private static MapData Map(int id, string name, IReadOnlyList<SceneObject> jobs) =>
        new(name, Sites.Spawns[id].Pose.Raised(0.2f), jobs[id], MapLabels.Vegetation[2 * id], MapLabels.Vegetation[2 * id + 1]);

    private static WorldPartLoader BorderTrigger(DrivingScene scene, bool isLoadSouth)
    {
        // With a margin of 20 and a depth of 200, the centre lies 120 from the border and the near
        // face 20. The southern trigger sits on the side of lesser X, and a strip 40 wide between
        // the two belongs to neither.
        var x = Atlas.BorderX + (isLoadSouth ? -1 : 1) * (BorderMargin + BorderTriggerSize.X / 2);
        return scene.Root.AddChild("Border").At(new Vector3(x, 0, 0)).Hidden()
            .With(new BoxCollider { Size = BorderTriggerSize, IsTrigger = true })
            .Add(new WorldPartLoader { playerSpawner = scene.LaterSpawner, isLoadSouth = isLoadSouth });
    }
}
