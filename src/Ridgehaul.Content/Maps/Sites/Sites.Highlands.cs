/*
 * Places the sites of the highland map, each as a static field made by a helper such as Garage or
 * Yard, which fills in the kind and radius. Positions are world X, height and Z; a gate, or a
 * point behind, is X and Z only and sets which way the site faces. The ids run on from those of
 * the valley, and where a helper takes one it must equal the site's index in the list of its kind.
 */
using static Ridgehaul.Content.Region;

namespace Ridgehaul.Content;

public static partial class Sites
{
    /// <summary>
    /// The spawn faces from the second point towards the first, along (20, -2), so almost due
    /// north.
    /// </summary>
    public static readonly Site HighlandSpawn = Spawn("Pass Road", Highlands, new(-250, 68, 98), behind: new(-270, 100));

    public static readonly Site Garage2 = Garage(2, "Passfoot Garage", Highlands, new(-126, 76, 146), gate: new(-150, 72));
    public static readonly Site Garage5 = Garage(5, "Timberline Garage", Highlands, new(588, 122, 678), gate: new(580, 600));
    public static readonly Site Garage6 = Garage(6, "Windgap Garage", Highlands, new(466, 116, -598), gate: new(470, -520));

    public static readonly Site Tower1 =
        Yard(SiteKind.Tower, "Highland Tower", Highlands, new(490, 146, 375), gate: new(465, 425), id: 1);

    public static readonly Site FoothillFuel =
        Yard(SiteKind.FuelStation, "Foothill Fuel", Highlands, new(-27, 88, -190), gate: new(30, -160), id: 3);

    public static readonly Site HighFuel =
        Yard(SiteKind.FuelStation, "Last Chance Fuel", Highlands, new(926, 164, 46), gate: new(990, 40), id: 4);

    /// <summary>
    /// Deliveries are given no id, so Id stays 0 for each of them and can't tell them apart.
    /// </summary>
    public static readonly Site RangerStation =
        Delivery("Ranger Station", SiteTheme.RangerStation, Highlands, new(178, 106, 540), gate: new(220, 490));

    public static readonly Site SilverMine =
        Delivery("Silver Mine", SiteTheme.Mine, Highlands, new(793, 134, 586), gate: new(760, 530));

    public static readonly Site SkiLodge =
        Delivery("Snowcap Lodge", SiteTheme.SkiLodge, Highlands, new(1385, 250, 444), gate: new(1370, 380));

    public static readonly Site Observatory =
        Delivery("Observatory", SiteTheme.Observatory, Highlands, new(1430, 260, 85), gate: new(1432, 150));

    public static readonly Site WindFarm =
        Delivery("Wind Farm", SiteTheme.WindFarm, Highlands, new(1068, 172, -762), gate: new(1050, -700));

    public static readonly Site HighlandPinata =
        Fairground(1, "Alpine Fairground", Highlands, new(255, 104, -528), gate: new(290, -460));

    public static readonly Site GoatCrag = Summit(3, "Goat Crag", Highlands, new(60, 168, 760), gate: new(90, 775));
    public static readonly Site EaglePeak = Summit(4, "Eagle Peak", Highlands, new(1380, 305, -220), gate: new(1410, -205));
    /// <summary>
    /// The gate lies 34 m to the +Z side, so the site faces -Z, which is east, and the water lies
    /// that way.
    /// </summary>
    public static readonly Site BlueTarn = Shore(3, "Blue Tarn", Highlands, new(330, 100, 16), gate: new(330, 50));
    public static readonly Site ColdTarn = Shore(4, "Cold Tarn", Highlands, new(800, 140, 265), gate: new(822, 272));
    public static readonly Site HighlandMusic = Music(2, "The Switchbacks", Highlands, new(1170, 201, 240));
}
