/*
 * Gathers a region's story places under one object and connects them, leaving the play itself to
 * their components. `In` builds the towers before the garages, because the story's garage must be
 * given the tower that follows it. The two opening missions exist only in the north and the open
 * travel point only in the highlands. `BridgeMission` links the trailer's events to the mission,
 * so that hitching and loading move the story on.
 */
namespace Ridgehaul.Content;

/// <summary>The places of a region that the player unlocks, mends or is sent to by the story.</summary>
public static class StoryPlaces
{
    public static Color MaterialColor => Color.Hex(0xE0A779);

    public static SceneObject In(Region region)
    {
        var places = new SceneObject("Story places");
        // The list makes sure that each tower is built once. Left lazy, reading `towers[0]` below
        // would build a second copy that is not in the scene.
        var towers = Sites.Towers.Where(site => site.Region == region).Select(CellTowers.Build).ToList();
        towers.ForEach(tower => places.AddChild(tower.Owner));
        // The story's garage leads to the first tower of its own region, so that region needs at
        // least one tower or the index throws.
        foreach (var garage in Sites.Garages.Where(site => site.Region == region))
            places.AddChild(GarageYards.Build(garage, leadsTo: garage == Sites.Garage0 ? towers[0] : null));
        // A bridge belongs to the region of its near end, so one that joins two regions is still
        // built only once.
        foreach (var bridge in Sites.Bridges.Where(bridge => bridge.Near.Region == region))
            places.AddChild(BridgeWorks.Build(bridge));
        foreach (var yard in Sites.LoadingPlaces.Where(site => site.Region == region))
            places.AddChild(LoadingPlace(yard));

        // This travel point is active from the start, unlike the one at `Bridge0`, which starts
        // hidden and is handed to that bridge's `BridgeRepair`.
        if (region == Region.Highlands)
            places.AddChild(TravelPoint());
        if (region == Region.North)
        {
            places.AddChild(BridgeMission());
            places.AddChild(FirstContract());
        }

        return places;
    }

    internal static SceneObject TravelPoint() =>
        AmbientZones.Zone("Travel point", radius: 18).At(Sites.Pass.Position).With(new MapLoader());

    private static SceneObject LoadingPlace(Site yard) =>
        new Beacon(yard.Name, Icons.Cargo, MaterialColor) { Radius = 6, HasTrigger = true, IsOnMaps = false }.Build()
            .At(yard.Spot(Spots.CargoZone)).With(new CargoLoader { currentCargoPlaceID = yard.Id });

    // The trailer waits in the tower's yard, where the player stands when this mission is offered.
    private static SceneObject BridgeMission()
    {
        var root = new SceneObject("Bridge mission");
        var stand = Sites.Tower0.Spot(Spots.TrailerStand);
        var trailer = root.AddChild(TrailerTemplate.Of(Trailers.BridgeTimber).At(stand.Raised(0.2f)).Hidden());
        var pickup = root.AddChild("Trailer stand").At(stand).Hidden();
        pickup.Add(new NavigatorMapPointer { NavigationDestination = pickup.Transform });
        // The trailer, its stand and both goals start hidden and are handed to the mission to
        // reveal.
        var mission = root.Add(new BridgeRepairMission
        {
            Trailer = trailer,
            TrailerPickupPos = pickup,
            MaterialLoadPos = root.AddChild(Goal(Sites.Sawmill, Icons.Cargo)),
            BridgePos = root.AddChild(Goal(Sites.Bridge1.Near, Icons.Bridge)),
        });

        // Its own marker leads back to the trailer wherever it is left.
        var beacon = new Beacon("Timber trailer", Icons.Hitch, Theme.Amber) { Radius = 0, IsGoal = true };
        // A child of the trailer, so it moves along with it.
        var marker = trailer.AddChild(beacon.Build());
        var (chassis, hold) = (trailer.Require<TrailerController>(), trailer.Require<Trailer>());
        chassis.Attached += () => marker.SetActive(false);
        chassis.Detached += () => marker.SetActive(true);
        chassis.Attached += mission.TrailerPickedUp;
        // `Filled` and `OnTrailerLoadedFull` both report the cargo, so `CargoPickedUp` may run
        // more than once in a mission.
        hold.Filled += mission.CargoPickedUp;
        hold.OnTrailerLoadedFull += mission.CargoPickedUp;
        return root;

        static SceneObject Goal(Site site, Icon icon) =>
            new Beacon(site.Name, icon, Theme.Amber) { Radius = 0, IsGoal = true, IsOnMaps = false }.Build()
                .At(site.Spot(Spots.CargoZone)).Hidden();
    }

    private static SceneObject FirstContract()
    {
        // Shared by the zone and the beacon, so that the ring the player sees matches the area
        // that reacts. The beacon has no trigger of its own, as the zone does the detecting.
        const float radius = 9;
        var depot = Sites.FirstContractBoard;
        var zone = AmbientZones.Zone("First contract", radius).At(depot.Position);
        var beacon = new Beacon(depot.Name, Icons.Contract, Theme.Amber) { Radius = radius, IsGoal = true };
        return zone.With(new FirstContactMission { wayPoint = zone.AddChild(beacon.Build().Hidden()) });
    }
}
