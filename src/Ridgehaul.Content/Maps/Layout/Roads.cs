/*
 * Draws the road net as courses through knots, most of them placed by hand with heights in metres.
 * Near and Ford take only X and Z and find the height on the road or water they are asked about,
 * so junctions and crossings follow when those move, while the hand-placed knots beside them do
 * not. Static fields are set in textual order, so a road used before its own line would still be
 * null. RoadNetwork later links any road end that comes within 3 m of another point, which is how
 * separate courses become one net.
 */
using static Ridgehaul.Content.RoadKind;
using static Ridgehaul.Content.Sites;

namespace Ridgehaul.Content;

/// <summary>The roads of both maps. Each comes after those it branches from. The challenges have trails of their own.</summary>
public static class Roads
{
    /// <summary>
    /// The first and last knots are the same, which lets RoadNetwork close the ring by linking its
    /// two ends; change both together. Sites that appear here only by their turnoff, such as the
    /// Sawmill, are not reached by the road itself, and those with a pad get a lane from
    /// WithDrives.
    /// </summary>
    public static readonly Road ValleyLoop = new("Valley Loop", Main,
        new(-1200, 42, 0), new(-1212, 44.5f, 80), Sawmill.Turnoff, new(-1183, 44, 235), ValleyMusic.Position,
        new(-1080, 48, 350), ValleySpawn.Position, Garage0.Turnoff, new(-885, 45, 402), new(-830, 42.8f, 382),
        Waters.AlderCreek.Ford(-785, 348), new(-745, 44.5f, 310), FirstSpawn.Position, new(-668, 52, 195), new(-662, 54, 115),
        LakeFuel.Turnoff, new(-680, 48.5f, -35), new(-728, 44, -85), new(-738, 43, -145), LakesideCamp.Turnoff,
        new(-815, 41, -250), new(-880, 40.6f, -305), Waters.MillBrook.Ford(-950, -320), new(-1010, 41, -312),
        new(-1050, 43.5f, -275), new(-1105, 43, -255), AlderVillage.Turnoff, BridgeFuel.Turnoff, new(-1200, 42, 0));

    /// <summary>
    /// Leaves the Valley Loop and comes back to it, so it forms a second ring with the loop's
    /// southern side. It crosses Mill Brook at a different place from the loop.
    /// </summary>
    public static readonly Road EastRoad = new("East Road", Main,
        ValleyLoop.Near(-815, -250), new(-780, 42, -280), new(-710, 49, -325), Garage3.Turnoff, new(-668, 57, -470),
        new(-695, 56, -535), ValleyPinata.Turnoff, new(-835, 53, -610), new(-895, 49, -612),
        Waters.MillBrook.Ford(-950, -603), new(-1025, 49, -595), MillFarm.Turnoff, new(-1180, 53, -505), new(-1198, 50, -440),
        new(-1178, 46, -375), new(-1140, 44, -300), ValleyLoop.Near(-1105, -255));

    /// <summary>
    /// Ends on the tower's own position, so WithDrives finds the pad already reached and adds no
    /// second lane. The side roads below that finish with a turnoff and a position work the same
    /// way.
    /// </summary>
    public static readonly Road TowerRoad = new("Tower Road", Lane,
        ValleyLoop.Near(-1080, 350), new(-1100, 49, 385), new(-1098, 56, 450), new(-1105, 62.5f, 505), new(-1145, 68, 526),
        Tower0.Turnoff, Tower0.Position);

    /// <summary>
    /// Climbs from about 45 m at the loop to 63 m before the ranch's turnoff.
    /// </summary>
    public static readonly Road RanchRoad = new("Ranch Road", Lane,
        ValleyLoop.Near(-885, 402), new(-876, 46.5f, 445), new(-852, 54, 520), new(-808, 63, 585), RidgeRanch.Turnoff,
        RidgeRanch.Position);

    /// <summary>
    /// Branches from the East Road rather than the loop, and rises from 53 to 81 m over its three
    /// free knots.
    /// </summary>
    public static readonly Road HawkTrail = new("Hawk Trail", Trail,
        EastRoad.Near(-1050, -585), new(-1058, 53, -625), new(-1095, 65, -680), new(-1155, 81, -682), HawkHill.Turnoff,
        HawkHill.Position);

    /// <summary>
    /// Stops at the viewpoint. The vista in Patches opens the ground ahead of that site, so moving
    /// Mirror Lake shifts both.
    /// </summary>
    public static readonly Road LakeTrail = new("Lake Trail", Trail,
        ValleyLoop.Near(-1050, 370), new(-1032, 46, 325), MirrorLake.Turnoff, MirrorLake.Position);

    /// <summary>
    /// Closed like the Valley Loop, by the same knot at both ends. The Gorge Road joins close to
    /// that seam, so a change to the knot moves that junction too.
    /// </summary>
    public static readonly Road MarshLoop = new("Marsh Loop", Main,
        new(-1762, 33, 45), Garage1.Turnoff, new(-1825, 30, 180), new(-1842, 31.5f, 260), AmberOrchard.Turnoff,
        new(-1965, 25, 385), new(-1995, 26.5f, 455), new(-2065, 25, 470), new(-2120, 23, 455), PeatWorks.Turnoff,
        new(-2265, 24.5f, 480), new(-2330, 22.6f, 425), new(-2420, 22.4f, 385), EelFishery.Turnoff, new(-2470, 24.5f, 235),
        new(-2520, 27, 195), new(-2530, 28, 130), new(-2505, 31, 55), Garage4.Turnoff, new(-2558, 37, -105),
        new(-2505, 40, -165), new(-2490, 42.5f, -250), new(-2430, 45.5f, -300), Brickworks.Turnoff, new(-2335, 52, -440),
        new(-2250, 55, -500), new(-2170, 51, -485), Scrapyard.Turnoff, new(-2010, 45.5f, -430), new(-1950, 42, -370),
        new(-1890, 40, -315), MarshFuel.Turnoff, new(-1835, 39.5f, -165), new(-1778, 35, -95), new(-1756, 33.5f, -20),
        new(-1762, 33, 45));

    /// <summary>Over the gorge, and level and straight across the border between the halves of the valley.</summary>
    public static readonly Road GorgeRoad = new("Gorge Road", Main,
        ValleyLoop.Near(-1200, 0), new(-1240, 42, 0), Bridge1.Near.Turnoff, Bridge1.Near.Position, Bridge1.Far.Position,
        FirstContractBoard.Turnoff, new(-1620, 42, 0), new(-1640, 42, 0), new(-1700, 37.5f, 18), MarshLoop.Near(-1762, 45));

    /// <summary>
    /// Cuts across the Marsh Loop from east to west and sinks to about 22 m in the middle. Two mud
    /// holes, a lay-by and the starts of two challenges are placed from its course, so they shift
    /// with it.
    /// </summary>
    public static readonly Road FenCauseway = new("Fen Causeway", Causeway,
        MarshLoop.Near(-1825, 180), new(-1875, 28.5f, 160), new(-1970, 24, 130), new(-2090, 21.9f, 148), MarshMusic.Position,
        new(-2360, 22, 135), new(-2465, 24.8f, 128), MarshLoop.Near(-2530, 135));

    /// <summary>
    /// Runs from the causeway to the far side of the Marsh Loop, so it needs both of them set
    /// before it.
    /// </summary>
    public static readonly Road QuarryRoad = new("Quarry Road", Lane,
        FenCauseway.Near(-2090, 148), new(-2092, 22.5f, 85), new(-2112, 23.2f, 30), HeronMere.Turnoff, new(-2085, 26.5f, -75),
        new(-2088, 29, -130), new(-2065, 33, -200), new(-2005, 37.5f, -250), new(-1990, 40.5f, -325),
        MarshLoop.Near(-1950, -370));

    /// <summary>
    /// The last link of a chain: Marsh Loop, Fen Causeway, Quarry Road, then this. The four must
    /// keep that order.
    /// </summary>
    public static readonly Road PitRoad = new("Pit Road", Lane,
        QuarryRoad.Near(-2088, -130), new(-2122, 29.4f, -160), new(-2155, 30, -215), Quarry.Turnoff, Quarry.Position);

    /// <summary>
    /// Climbs gently from 25 m at the loop to 30 m before the pond's turnoff.
    /// </summary>
    public static readonly Road PondTrail = new("Pond Trail", Trail,
        MarshLoop.Near(-1965, 385), new(-1935, 27.5f, 435), new(-1885, 30, 505), AmberPond.Turnoff, AmberPond.Position);

    /// <summary>
    /// The only road here of the mud kind. Patches puts a hole on it through Near, so the hole
    /// stays on the trail if its knots move.
    /// </summary>
    public static readonly Road BarnTrail = new("Barn Trail", MudTrail,
        MarshLoop.Near(-2330, 425), new(-2358, 22.6f, 470), new(-2440, 23.5f, 520), Wreck.Turnoff, Wreck.Position);

    /// <summary>
    /// Closed by its repeated first knot, beside which the Pass Road comes in. It climbs from 84 m
    /// there to 166 m on the eastern side, and its knots share that rise out on both ways round.
    /// </summary>
    public static readonly Road HighlandRing = new("Highland Ring", Main,
        new(-25, 84, 20), new(0, 89, 100), new(-25, 93, 185), new(10, 97, 260), new(100, 98, 340), new(125, 101, 425),
        RangerStation.Turnoff, new(300, 111, 560), new(365, 116, 640), new(445, 118, 650), new(505, 119, 605),
        Garage5.Turnoff, new(680, 130, 590), SilverMine.Turnoff, new(850, 141, 490), new(900, 148, 400), new(910, 153, 330),
        new(975, 160, 230), new(1020, 166, 135), HighFuel.Turnoff, new(975, 161, -60), new(930, 156, -150),
        new(915, 150, -240), new(820, 142, -330), new(770, 136, -420), new(660, 128, -470), new(590, 123, -475),
        new(535, 118.5f, -515), Garage6.Turnoff, new(375, 111, -495), HighlandPinata.Turnoff, new(205, 101, -440),
        new(170, 96, -365), new(105, 93, -305), new(80, 90, -225), FoothillFuel.Turnoff, new(10, 85, -90), new(-28, 84, -40),
        new(-25, 84, 20));

    /// <summary>
    /// Joins the valley to the highlands, so it needs both rings. The knots on the two bridge pads
    /// carry the course over the bridge, where RoadNetwork marks the links with the bridge's id.
    /// The knot 40 m along the Pass's own Z axis leads the road off that pad in line with it.
    /// </summary>
    public static readonly Road PassRoad = new("Pass Road", Main,
        ValleyLoop.Near(-662, 115), new(-630, 56, 106), Bridge0.Near.Turnoff, Bridge0.Near.Position, Bridge0.Far.Position,
        Bridge0.Far.Turnoff, Sites.Pass.Turnoff, Sites.Pass.Position, Sites.Pass.ToWorld(new(0, 0, 40)), HighlandSpawn.Position,
        Garage2.Turnoff, new(-80, 81, 34), HighlandRing.Near(-25, 20));

    /// <summary>
    /// A short cut through the middle of the Highland Ring, with both ends on it. The burn crossing
    /// takes its height from the water.
    /// </summary>
    public static readonly Road TarnRoad = new("Tarn Road", Lane,
        HighlandRing.Near(100, 340), new(145, 99, 298), new(175, 102.5f, 235), new(250, 104, 215), new(345, 106, 145),
        new(390, 112, 85), new(450, 117.4f, 70), Waters.TarnBurn.Ford(501, 25), new(570, 122, -42), new(600, 127, -125),
        new(680, 132, -170), new(740, 137, -215), new(765, 139.5f, -280), HighlandRing.Near(820, -330));

    /// <summary>
    /// Branches from the Tarn Road at 104 m and climbs to 138 m before the tower's turnoff.
    /// </summary>
    public static readonly Road MastRoad = new("Mast Road", Lane,
        TarnRoad.Near(250, 215), new(280, 106.5f, 255), new(305, 116, 340), new(340, 127, 425), new(405, 138, 462),
        Tower1.Turnoff, Tower1.Position);

    /// <summary>
    /// Gains height by doubling back. The road turns at Z 424 and again at Z 90, with legs less
    /// than 80 m apart, and rises from 160 m at the ring to 254 m before the observatory. Moving
    /// one leg alone brings it close to its neighbour at another height, which leaves the ground
    /// between them steep.
    /// </summary>
    public static readonly Road Switchbacks = new("The Switchbacks", Main,
        HighlandRing.Near(975, 230), new(1020, 162.5f, 245), new(1075, 169, 300), new(1090, 177, 385), new(1129, 182, 424),
        new(1168, 186, 385), HighlandMusic.Position, new(1172, 213, 130), new(1210, 217, 90), new(1248, 221, 130),
        new(1250, 234, 260), new(1290, 244, 352), SkiLodge.Turnoff, new(1430, 254, 300), Observatory.Turnoff,
        Observatory.Position);

    /// <summary>
    /// A loop outside the Highland Ring that leaves it near 128 m, tops out at 184 m and returns
    /// near 156 m.
    /// </summary>
    public static readonly Road WindgapRoad = new("Windgap Road", Lane,
        HighlandRing.Near(660, -470), new(680, 130, -520), new(750, 141, -610), new(790, 149, -695), new(875, 157, -725),
        new(960, 165, -690), WindFarm.Turnoff, new(1145, 180, -670), new(1180, 184, -580), new(1140, 181, -500),
        new(1155, 177, -400), new(1085, 171, -325), new(1050, 165, -235), new(985, 159, -182), HighlandRing.Near(930, -150));

    /// <summary>
    /// Drops a little from the Tarn Road to a viewpoint whose clearing Patches opens.
    /// </summary>
    public static readonly Road BlueTarnTrail = new("Blue Tarn Trail", Trail,
        TarnRoad.Near(345, 145), new(328, 104, 105), BlueTarn.Turnoff, BlueTarn.Position);

    /// <summary>
    /// Leaves the ring between two of its knots, where Near supplies the height.
    /// </summary>
    public static readonly Road ColdTarnTrail = new("Cold Tarn Trail", Trail,
        HighlandRing.Near(912, 325), new(878, 149, 300), ColdTarn.Turnoff, ColdTarn.Position);

    /// <summary>
    /// Must stay below every road, since a field not yet set would go into the list as null. The
    /// rows are the valley, the marsh with the gorge crossing, and the highlands with the pass. A
    /// new road has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<Road> All { get; } =
    [
        ValleyLoop, EastRoad, TowerRoad, RanchRoad, HawkTrail, LakeTrail,
        MarshLoop, GorgeRoad, FenCauseway, QuarryRoad, PitRoad, PondTrail, BarnTrail,
        HighlandRing, PassRoad, TarnRoad, MastRoad, Switchbacks, WindgapRoad, BlueTarnTrail, ColdTarnTrail,
    ];
}
