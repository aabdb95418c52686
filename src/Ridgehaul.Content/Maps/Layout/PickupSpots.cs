/*
 * Pairs each stray load's lay-by with the yard that takes it. Spot has LayBys set a small pad
 * beside a road, and the drop is one of the fixed Sites, passed on as it is. The region of the
 * lay-by is read from the Atlas at the pad's centre, so a spot moved near a border needs its drop
 * checked against that region. Ids follow the order of the list.
 */
using static Ridgehaul.Content.Roads;
using static Ridgehaul.Content.Sites;

namespace Ridgehaul.Content;

/// <summary>Where a stray load waits by the road, and the yard it is to be dropped in. Both lie in one region.</summary>
public sealed record PickupSpot(Site LayBy, Site Drop);

/// <summary>The lay-bys in which the stray loads wait.</summary>
public static class PickupSpots
{
    /// <summary>
    /// With the 9 m gap in LayBys, the pad's centre stands 19 m from the edge of the road.
    /// </summary>
    private const float Radius = 10f;

    /// <summary>By id.</summary>
    public static IReadOnlyList<PickupSpot> All { get; } =
    [
        Spot(0, "Creek Bend", ValleyLoop, new(-850, 360), AlderVillage),
        Spot(1, "Birch Corner", ValleyLoop, new(-700, 170), BridgeFuel),
        Spot(2, "Brook Meadow", ValleyLoop, new(-1030, -275), Sawmill),
        Spot(3, "Eastwood Edge", EastRoad, new(-650, -510), LakesideCamp),
        Spot(4, "Ranch Gate", RanchRoad, new(-800, 545), MillFarm),
        Spot(5, "Hawk's Foot", EastRoad, new(-1200, -510), RidgeRanch),
        Spot(6, "Maple Halt", MarshLoop, new(-1850, -120), EelFishery),
        Spot(7, "Reed Bank", MarshLoop, new(-2040, 510), Quarry),
        Spot(8, "Fen End", MarshLoop, new(-2520, 235), AmberOrchard),
        Spot(9, "Kiln Rise", MarshLoop, new(-2250, -540), PeatWorks),
        Spot(10, "Causeway Head", FenCauseway, new(-1930, 100), Scrapyard),
        Spot(11, "Quarry Turn", QuarryRoad, new(-2020, -180), Brickworks),
        Spot(12, "Fir Hollow", HighlandRing, new(-10, 290), SilverMine),
        Spot(13, "Timber Bend", HighlandRing, new(440, 690), WindFarm),
        Spot(14, "High Saddle", HighlandRing, new(1000, -60), RangerStation),
        Spot(15, "Windgap Foot", HighlandRing, new(590, -440), SkiLodge),
        Spot(16, "Burn Side", TarnRoad, new(720, -170), Tower1),
        Spot(17, "Turbine View", WindgapRoad, new(1220, -590), Observatory),
        Spot(18, "Snow Gate", Switchbacks, new(1280, 220), FoothillFuel),
    ];

    /// <summary>
    /// The place need not be exact: it is matched to the nearest stretch of the road, and beyond
    /// that only its side counts.
    /// </summary>
    private static PickupSpot Spot(int id, string name, Road road, Vector2 towards, Site drop) =>
        new(LayBys.Beside(road, towards, SiteKind.LayBy, Radius, id, name), drop);
}
