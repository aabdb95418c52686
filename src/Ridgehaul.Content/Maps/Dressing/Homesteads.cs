/*
 * Keeps a fixed table of plots beside the roads, each paired with a layout method, and hands out
 * the scenery of a plot on demand. Plot sites a homestead through LayBys.Beside and fetches the
 * lazy prop for its layout from Built. Plots and Cabins can therefore be read without building
 * scenery; the first call of Of for a layout builds it, and later calls for any plot of that
 * layout reuse it.
 */
using System.Collections.Concurrent;
using static Ridgehaul.Content.Roads;

namespace Ridgehaul.Content;

/// <summary>Houses and camps between the sites, where nothing happens but somebody lives.</summary>
internal static class Homesteads
{
    /// <summary>
    /// The farthest distance a layout uses is 14.5, just inside this radius.
    /// </summary>
    private const float Radius = 15f;

    // A layout is built the same wherever it stands, so all its plots share one prop, and one copy of its meshes.
    private static readonly ConcurrentDictionary<Action<PropBuilder>, Lazy<Prop>> Built = new();

    /// <summary>
    /// Static fields are set in the order they are written, so this table must stay below Built.
    /// Above it, Plot would find Built still null and throw.
    /// </summary>
    private static readonly (Site Plot, Action<PropBuilder> Layout, Lazy<Prop> Scenery)[] All =
    [
        Plot("Ford Cottage", ValleyLoop, new(-780, 280), Cottage), Plot("Mere Cottage", ValleyLoop, new(-1140, 225), Cottage),
        Plot("Lake Cabin", ValleyLoop, new(-760, -90), Cabin), Plot("Brook Farm", ValleyLoop, new(-880, -340), Smallholding),
        Plot("Eastwood Fell", EastRoad, new(-690, -290), Felling), Plot("Hill Cabin", EastRoad, new(-860, -650), Cabin),
        Plot("Border Camp", GorgeRoad, new(-1690, -30), Camp), Plot("Maple Farm", MarshLoop, new(-1810, 240), Smallholding),
        Plot("Reed Hut", MarshLoop, new(-2270, 520), Cabin), Plot("Fen Cottage", MarshLoop, new(-2540, 70), Cottage),
        Plot("Kiln Fell", MarshLoop, new(-2520, -260), Felling), Plot("Quarry Cottage", MarshLoop, new(-2000, -470), Cottage),
        Plot("Fir Fell", HighlandRing, new(90, 430), Felling), Plot("Miner's Cabin", HighlandRing, new(880, 510), Cabin),
        Plot("Saddle Camp", HighlandRing, new(1060, 140), Camp), Plot("Crag Cabin", HighlandRing, new(800, -440), Cabin),
        Plot("Alp Farm", HighlandRing, new(180, -470), Smallholding), Plot("Burn Camp", TarnRoad, new(400, 125), Camp),
        Plot("Gap Fell", WindgapRoad, new(1110, -300), Felling), Plot("Hairpin Hut", Switchbacks, new(1035, 320), Cabin),
        Plot("Glen Cabin", TutorialPlan.Loop, new(50, -40), Cabin),
        Plot("Glen Croft", TutorialPlan.Loop, new(-160, -30), Cottage),
    ];

    public static IEnumerable<Site> Plots => All.Select(homestead => homestead.Plot);

    /// <summary>The plots of both maps that have room for a lockup.</summary>
    public static IEnumerable<Site> Cabins =>
        All.Where(each => each.Layout == Cabin && each.Plot.Region != Region.Tutorial).Select(each => each.Plot);

    /// <summary>
    /// The plot must come from this table, since First throws when nothing matches.
    /// </summary>
    public static Prop Of(Site plot) => All.First(each => each.Plot == plot).Scenery.Value;

    /// <summary>
    /// Delegates made from the same static method compare equal, so the five cottages find one key
    /// in Built, and Cabins can pick its plots by layout. Lazy lets one thread run the build while
    /// others wait for it, which matters because RegionDressing asks for scenery in parallel.
    /// </summary>
    private static (Site, Action<PropBuilder>, Lazy<Prop>) Plot(
        string name, Road road, Vector2 towards, Action<PropBuilder> layout) =>
        (LayBys.Beside(road, towards, SiteKind.Homestead, Radius, id: 0, name), layout,
            Built.GetOrAdd(layout, _ => new Lazy<Prop>(() => Prop.Make(layout))));

    /// <summary>
    /// Rim takes the bearing before the distance, while Plant and Fence take the distance first.
    /// The two fences mirror each other and leave the 60 degrees about bearing 180 open.
    /// </summary>
    private static void Cottage(PropBuilder b)
    {
        b.Rim(Houses.Cottage, bearing: 0, distance: 9);
        b.Rim(Furniture.Well, 70, 10);
        b.Rim(Machines.Car(Palette.Teal), -75, 9, turn: 70);
        b.Plant(Growth.AppleTree, 13, -42, 44, 100);
        b.Fence(Breakables.WhiteFence, 14.5f, 95, 150);
        b.Fence(Breakables.WhiteFence, 14.5f, -150, -95);
    }

    /// <summary>
    /// Cabins selects by this very method, so a plot given another layout drops out of that list,
    /// whatever its name.
    /// </summary>
    private static void Cabin(PropBuilder b)
    {
        b.Rim(Houses.Cabin, bearing: 10, distance: 9);
        b.Rim(Stock.Logs(length: 2, radius: 0.2f, 5, 4, 3), 58, 10);
        b.Rim(Furniture.PicnicTable, -65, 9);
        b.Rim(Roadside.StreetLight, -110, 10);
    }

    /// <summary>
    /// The single fence runs from -150 to -65, clear of the house, the tractor and the haystack.
    /// </summary>
    private static void Smallholding(PropBuilder b)
    {
        b.Rim(Houses.Farmhouse, bearing: -12, distance: 9);
        b.Rim(Machines.Tractor(Palette.Red), 80, 9, turn: 50);
        b.Rim(Stock.Haystack, 48, 11.5f);
        b.Fence(Breakables.Fence, 14.5f, -150, -65);
    }

    /// <summary>
    /// The stumps at 35 and 115 leave room for the hut at 70 between them.
    /// </summary>
    private static void Felling(PropBuilder b)
    {
        b.Row(Stock.LogPile, 10.5f, -55, 5);
        b.Rim(Houses.Hut, 70, 10.5f);
        b.Plant(Growth.Stump, 13.5f, -120, -95, 35, 115, 140);
    }

    /// <summary>
    /// Caravan, tent and fire all stand within 50 degrees of bearing 0, which leaves the rest of
    /// the plot open.
    /// </summary>
    private static void Camp(PropBuilder b)
    {
        b.Rim(Machines.ParkedCaravan(Palette.Red), bearing: -50, distance: 10, turn: 80);
        b.Rim(Houses.Tent(Palette.Amber), 50, 10);
        b.Rim(Furniture.Campfire, 5, 7);
    }
}
