namespace Ridgehaul.Content;

/// <summary>What it takes to rebuild a bridge, in pieces of each material and in blueprints.</summary>
public sealed record BridgeBill(int Wood, int Metal, int Rocks, int Blueprints);

/// <summary>Brings a bridge to life: broken, being rebuilt and whole, with the building site at its near end.</summary>
public static class BridgeWorks
{
    private const float UnloadingRadius = 8;

    // Wide enough for the unloading ring to appear well ahead of a vehicle.
    private const float SiteRadius = 40;

    private static readonly FlagKey[] Repaired = [.. Sites.Bridges.Select(bridge => Keys.BridgeRepaired(bridge.Id))];
    private static readonly IntKey Timber = Keys.CollectedWood(BridgeRepair.StoryBridge);

    /// <summary>By bridge id. A pickup with the larger trailer carries six pieces, and the lent trailer four.</summary>
    public static IReadOnlyList<BridgeBill> Bills { get; } =
    [
        new(Wood: 6, Metal: 6, Rocks: 6, Blueprints: 15),
        new(Wood: Trailers.BridgeTimber.CargoSlots.Count, Metal: 0, Rocks: 0, Blueprints: 3),
    ];

    /// <summary>The story's bridge has all the wood that it needs.</summary>
    public static bool IsTimberDelivered => Timber.Value >= Bills[BridgeRepair.StoryBridge].Wood;

    public static bool IsBroken(int bridgeId) => !Repaired[bridgeId].IsSet;

    public static SceneObject Build(BridgeSite bridge)
    {
        var (root, bill, repair) = (new SceneObject(bridge.Name), Bills[bridge.Id], new Later<BridgeRepair>());
        var panels = new BridgePanels(root, bridge, repair);
        var (zone, camera) = (bridge.Near.Spot(Spots.CargoZone), bridge.Near.Spot(Spots.BridgeCamera));
        var site = root.AddChild(AmbientZones.Zone("Building site", SiteRadius).At(zone));
        var marker = new Beacon(bridge.Name, Icons.Hammer, Theme.Blueprint) { Radius = 0, IsOnMaps = false };
        var unloader = marker with { Radius = UnloadingRadius, HasTrigger = true };
        repair.Set(site.Add(new BridgeRepair
        {
            bridgeID = bridge.Id,
            marker = site.AddChild(marker.Build()),
            cargoUnloader = site.AddChild(unloader.Build().With(new CargoUnloader { bridgeID = bridge.Id }).Hidden()),
            brokenBridge = root.AddChild(BridgeScenery.Broken(bridge)),
            MainBridge = root.AddChild(BridgeScenery.Whole(bridge).Hidden()),
            AnimBridge = root.AddChild(BridgeScenery.Pieces(bridge).With(Crew(bridge)).Hidden()),
            MapTravelLoaders = bridge == Sites.Bridge0 ? root.AddChild(StoryPlaces.TravelPoint().Hidden()) : null,
            woodRequired = bill.Wood,
            metalRequired = bill.Metal,
            rocksRequired = bill.Rocks,
            blueprintRequired = bill.Blueprints,
            BridgeRepairInstructionPanel = panels.Instructions?.Owner,
            BridgeRepairPanel = panels.Plans,
            woodText = panels.Wood,
            metalText = panels.Metal,
            rockText = panels.Rocks,
            blueprintText = panels.Blueprints,
            RepairButton = panels.RepairButton,
            Rebuilding = new Scenario(bridge.Name, "The crew sets to work", camera, SubjectMetres: 43)
            {
                EstablishingSeconds = 2,
                RiseMetres = 6,
            }.Stage(root),
        }));
        return root;
    }

    private static Assembling Crew(BridgeSite bridge) => new()
    {
        Seconds = 3.6f,
        DropMetres = 14,
        Landed = bridge == Sites.Bridge0
            ? () => VehicleSoundEffects.Instance?.PlayHeavyMetalSound()
            : () => VehicleSoundEffects.Instance?.PlayTireHitSound(),
    };
}
