/*
 * Gathers the sites into lists by kind and holds the helpers that make them. A helper settles the
 * kind, radius and default id, so each field gives only what differs. The lists are built anew on
 * each read, and their order is part of the data, since an index serves as the saved id. The
 * helpers use only constants and their arguments, so the fields can be initialised in any order.
 */
namespace Ridgehaul.Content;

/// <summary>Every named place of the two maps, which share one space: north is +X and west is +Z.</summary>
public static partial class Sites
{
    private const float GarageRadius = 45f;
    private const float YardRadius = 35f;
    private const float BridgeEndRadius = 25f;
    private const float ViewpointRadius = 14f;
    private const float MusicRadius = 70f;

    public static IReadOnlyList<Site> Garages => [Garage0, Garage1, Garage2, Garage3, Garage4, Garage5, Garage6];

    public static IReadOnlyList<Site> Towers => [Tower0, Tower1];

    public static IReadOnlyList<BridgeSite> Bridges => [Bridge0, Bridge1];

    public static IReadOnlyList<Site> FuelStations => [BridgeFuel, LakeFuel, MarshFuel, FoothillFuel, HighFuel];

    /// <summary>In the order of the cargo types: wood, metal, rocks.</summary>
    public static IReadOnlyList<Site> LoadingPlaces => [Sawmill, Scrapyard, Quarry];

    public static IReadOnlyList<Site> Deliveries =>
    [
        MillFarm, RidgeRanch, LakesideCamp, AlderVillage,
        PeatWorks, EelFishery, AmberOrchard, Brickworks,
        RangerStation, SilverMine, SkiLodge, Observatory, WindFarm,
    ];

    public static IReadOnlyList<Site> Summits => [BaldKnob, HawkHill, RustKnob, GoatCrag, EaglePeak];

    public static IReadOnlyList<Site> Lakes => [MirrorLake, HeronMere, AmberPond, BlueTarn, ColdTarn];

    public static IReadOnlyList<Site> MusicZones => [ValleyMusic, MarshMusic, HighlandMusic];

    public static IReadOnlyList<Site> PinataCourses => [ValleyPinata, HighlandPinata];

    /// <summary>The default spawn point of each map, by map id.</summary>
    public static IReadOnlyList<Site> Spawns => [ValleySpawn, HighlandSpawn];

    /// <summary>
    /// A site gets in here through one of the lists or by name in the last row, so a new site that
    /// belongs to no list has to be added there.
    /// </summary>
    public static IReadOnlyList<Site> All =>
    [
        .. Garages, .. Towers, .. FuelStations, .. LoadingPlaces, .. Deliveries, .. Summits, .. Lakes, .. MusicZones,
        .. PinataCourses, .. Spawns, .. Bridges.SelectMany(bridge => new[] { bridge.Near, bridge.Far }),
        .. ChallengeTrails.All.Select(trail => trail.Start), .. PickupSpots.All.Select(spot => spot.LayBy),
        FirstSpawn, FirstContractBoard, Wreck, Pass,
    ];

    private static Site Garage(int id, string name, Region region, Vector3 at, Vector2 gate) =>
        new(name, SiteKind.Garage, region, at, gate, GarageRadius) { Id = id };

    /// <summary>
    /// The default id of 0 suits kinds with one site or without numbers; for numbered kinds, pass
    /// the list index.
    /// </summary>
    private static Site Yard(SiteKind kind, string name, Region region, Vector3 at, Vector2 gate, int id = 0) =>
        new(name, kind, region, at, gate, YardRadius) { Id = id };

    private static Site Loading(int id, string name, SiteTheme theme, Region region, Vector3 at, Vector2 gate) =>
        Yard(SiteKind.LoadingPlace, name, region, at, gate, id) with { Theme = theme };

    private static Site Delivery(string name, SiteTheme theme, Region region, Vector3 at, Vector2 gate) =>
        Yard(SiteKind.Delivery, name, region, at, gate) with { Theme = theme };

    private static Site Fairground(int id, string name, Region region, Vector3 at, Vector2 gate) =>
        new(name, SiteKind.PinataCourse, region, at, gate, GarageRadius) { Id = id };

    private static Site Summit(int id, string name, Region region, Vector3 at, Vector2 gate) =>
        new(name, SiteKind.Summit, region, at, gate, ViewpointRadius) { Id = id };

    private static Site Shore(int id, string name, Region region, Vector3 at, Vector2 gate) =>
        new(name, SiteKind.Lake, region, at, gate, ViewpointRadius) { Id = id };

    /// <summary>
    /// A music zone has no drive, so a gate 1 m away along Z is made up. Were it equal to the
    /// centre, Forward would normalise a zero vector and give NaN.
    /// </summary>
    private static Site Music(int id, string name, Region region, Vector3 at) =>
        new(name, SiteKind.MusicZone, region, at, new Vector2(at.X, at.Z - 1), MusicRadius) { Id = id };

    /// <summary>
    /// The point behind serves as the gate, so the spawn looks away from it. It must differ from
    /// the spawn point, or there is no heading.
    /// </summary>
    private static Site Spawn(string name, Region region, Vector3 at, Vector2 behind) =>
        new(name, SiteKind.Spawn, region, at, behind, Radius: 0);

    /// <summary>A bridge that is crossed northwards (direction 1) or southwards (direction -1).</summary>
    private static BridgeSite Bridge(int id, string name, Vector3 middle, int direction)
    {
        // The near end lies on the side one comes from, opposite to the direction of travel.
        return new BridgeSite(id, name, End(name, -direction), End($"{name}, far end", direction));

        Site End(string endName, int side)
        {
            // Half the span plus the pad's radius, 28 + 25 = 53 m, puts the rim of the pad at the
            // end of the deck. The gate goes on the outer rim, so both pads face the middle.
            var at = middle + new Vector3(side * (BridgeSite.Span / 2 + BridgeEndRadius), 0, 0);
            var gate = new Vector2(at.X + side * BridgeEndRadius, at.Z);
            return new Site(endName, SiteKind.BridgeEnd, Region.North, at, gate, BridgeEndRadius) { Id = id };
        }
    }
}
