/*
 * Places the mast, service circle, buildings, stores and fence of a cell tower's yard through the
 * site's PropBuilder, and separately makes a cached model of red lights. The two are tied by
 * Spots.TowerMast: Build puts the mast there, and the lights are measured from that same spot.
 */
using static Ridgehaul.Content.Palette;

namespace Ridgehaul.Content;

/// <summary>A cell tower's compound.</summary>
public static class TowerLayout
{
    /// <summary>The beacons that burn once the tower works, to stand at <see cref="Spots.TowerMast"/>.</summary>
    public static Model Beacons => field ??= Prop.Make(b =>
    {
        b.Glow(Color.Red).Sphere(new(0, Landmarks.MastHeight + 5, 0), 0.7f, 6);
        // The pair is repeated four times about the axis, so eight lights burn below the top one.
        b.Shapes.Around(
            4, () => b.Glow(Color.Red).Sphere(new(1.3f, 29.6f, 1.3f), 0.45f, 5).Sphere(new(2.1f, 14.6f, 2.1f), 0.45f, 5));
    }).Model;

    internal static void Build(PropBuilder b, Site site)
    {
        using (b.At(Spots.TowerMast))
            b.Put(Landmarks.CellMast);

        b.ServiceCircle(Spots.TowerRepair, "Tower", Blue);
        b.Rim(new Building(6, 4, 3, 0.9f, Concrete, Slate, Cladding.Plaster) { Door = Blue }, 24, 24);
        b.Rim(Works.Transformer, -22, 24);
        b.Row(Furniture.SolarPanel, 25, -40, -52, -64);
        b.Rim(Stock.Crates, 42, 23);
        b.Rim(Stock.Barrels, 50, 24);
        b.Row(Roadside.PowerPole, 27, 70, 115);
        b.Fence(Breakables.WhiteFence, 30, -75, 62);
        b.Entrance(site, Blue);
    }
}
