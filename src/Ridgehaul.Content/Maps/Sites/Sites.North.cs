/*
 * Places the sites of the northern valley, both bridges and the pass to the highlands as static
 * fields. The ids of a kind form one series across the regions, so they skip here: the garages are
 * 0 and 3, with 1 and 2 placed elsewhere. A new site needs the next free id and a place at that
 * index in its list.
 */
using static Ridgehaul.Content.Region;

namespace Ridgehaul.Content;

public static partial class Sites
{
    /// <summary>Where a new player starts: above the ford, with the first garage round the bend beyond it.</summary>
    public static readonly Site FirstSpawn = Spawn("Alder Rise", North, new(-705, 50, 265), behind: new(-695, 251));
    /// <summary>
    /// The default spawn of map 0, by way of Spawns. FirstSpawn isn't in that list and has to be
    /// asked for by name.
    /// </summary>
    public static readonly Site ValleySpawn = Spawn("Valley Loop", North, new(-1020, 49, 385), behind: new(-1000, 394));

    public static readonly Site Garage0 = Garage(0, "Wildwood Garage", North, new(-958, 47, 482), gate: new(-955, 405));
    public static readonly Site Garage3 = Garage(3, "Eastwood Garage", North, new(-602, 54, -400), gate: new(-678, -400));
    /// <summary>
    /// This tower and Bridge Fuel lean on Yard's default id of 0, which is right only while they
    /// come first in their lists.
    /// </summary>
    public static readonly Site Tower0 = Yard(SiteKind.Tower, "Valley Tower", North, new(-1225, 72, 470), gate: new(-1185, 505));

    public static readonly Site BridgeFuel =
        Yard(SiteKind.FuelStation, "Bridge Fuel", North, new(-1132, 42, -68), gate: new(-1192, -78));

    public static readonly Site LakeFuel =
        Yard(SiteKind.FuelStation, "Lakeview Fuel", North, new(-732, 51, 40), gate: new(-670, 30), id: 1);

    /// <summary>
    /// Index 0 of LoadingPlaces stands for wood, so the id has to stay in step with the cargo
    /// types.
    /// </summary>
    public static readonly Site Sawmill =
        Loading(0, "Wildwood Sawmill", SiteTheme.Sawmill, North, new(-1124, 43, 145), gate: new(-1186, 160));

    public static readonly Site MillFarm =
        Delivery("Mill Farm", SiteTheme.Farm, North, new(-1078, 50, -500), gate: new(-1105, -560));

    public static readonly Site RidgeRanch =
        Delivery("Ridge Ranch", SiteTheme.Ranch, North, new(-690, 68, 620), gate: new(-750, 610));

    public static readonly Site LakesideCamp =
        Delivery("Lakeside Camp", SiteTheme.Campsite, North, new(-822, 41, -150), gate: new(-768, -190));

    public static readonly Site AlderVillage =
        Delivery("Alder Village", SiteTheme.Village, North, new(-1222, 44, -200), gate: new(-1163, -170));

    public static readonly Site FirstContractBoard =
        Yard(SiteKind.FirstContractBoard, "Gorge Depot", North, new(-1462, 42, 60), gate: new(-1462, 0));

    public static readonly Site ValleyPinata =
        Fairground(0, "Valley Fairground", North, new(-812, 52, -508), gate: new(-780, -572));

    public static readonly Site BaldKnob = Summit(0, "Bald Knob", North, new(-590, 98, -150), gate: new(-600, -180));
    public static readonly Site HawkHill = Summit(1, "Hawk Hill", North, new(-1230, 92, -640), gate: new(-1200, -650));
    public static readonly Site MirrorLake = Shore(0, "Mirror Lake", North, new(-985, 38, 222), gate: new(-1000, 255));
    public static readonly Site ValleyMusic = Music(0, "Lakeside Drive", North, new(-1130, 46, 295));

    /// <summary>
    /// Crossed northwards: the near pad is centred at X = -492 - 53 = -545 and the far one at -439.
    /// </summary>
    public static readonly BridgeSite Bridge0 = Bridge(0, "Raven Bridge", new(-492, 62, 100), direction: 1);
    /// <summary>
    /// Crossed southwards, so the near pad is the northern one, at X = -1297, and the far pad is at
    /// -1403.
    /// </summary>
    public static readonly BridgeSite Bridge1 = Bridge(1, "Gorge Bridge", new(-1350, 42, 0), direction: -1);

    /// <summary>The travel point between the maps. Its +Z axis points into the highlands.</summary>
    public static readonly Site Pass = Yard(SiteKind.Pass, "Raven Pass", North, new(-350, 63, 100), gate: new(-385, 100));
}
