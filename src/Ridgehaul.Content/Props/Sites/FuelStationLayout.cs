/*
 * Builds the forecourt, shop, price sign and surroundings of a fuel station around the pump
 * positions in Spots. Build opens a frame with At for each group, so the numbers inside are local
 * to it, and disposing the frame returns to the pad's space. AddForecourt works in a frame centred
 * on the pumps' line.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>A fuel station's scenery. Its working parts are in <see cref="FuelStations"/>.</summary>
internal static class FuelStationLayout
{
    // Clears the tallest load on the tallest trailer.
    private const float CanopyHeight = 5.4f;

    public static void Build(PropBuilder b, Site site)
    {
        // Takes x from the first pump, so the canopy and island follow if the pumps move along x.
        // The canopy then spans x 1 to 13, which covers the FuelLane at 4.
        using (b.At(Spots.Pumps[0].Position.X, 0, 0))
            AddForecourt(b, site.Name);

        foreach (var pump in Spots.Pumps)
        {
            // The body goes at the pose's own origin because the nozzle's holster is measured from
            // there. The pose's height of 0.15 sets it on top of the island.
            using (b.At(pump))
                b.Put(FuelPump.Body);
        }

        using (b.At(Spots.Facing(-10, 26)))
        {
            b.Put(new Building(13, 6.5f, 3.6f, 2, White, Red, Cladding.Boards) { HasPorch = true, Door = Red });
            b.Signboard("Shop & diner", new Vector3(0, 4.6f, -3.5f), 6, 1, Teal);
        }

        using (b.At(-11, 0, -30))
        {
            b.SolidBlock(Steel, 0, 0, 0.45f, 9, 0.45f, floor: -1);
            b.Signboard("Fuel", new Vector3(0, 9, 0), 4.2f, 2.2f, Red);
            b.Signboard("$5", new Vector3(0, 6.9f, -0.2f), 2.4f, 1.2f, Charcoal);
        }

        b.Rim(Works.Tank(White), 62, 26, turn: 90);
        b.Rim(Stock.Barrels, 45, 25);
        b.Rim(Machines.Car(Blue), 20, 25, turn: 8);
        b.Rim(Houses.Shelter(8, 4.5f, 3, Red), -48, 27);
        b.Rim(Stock.Tyres, -48, 27);
        b.Row(Furniture.PicnicTable, 25, -82, -95);
        b.Plant(site.Region == Region.Highlands ? Growth.Fir : Growth.Birch, 30, -74, -104, 32, 88);
        b.Plant(Growth.Bush, 26, -66, 100, 112, -118);
        b.Fence(Breakables.WhiteFence, 29, 76, 146);
        b.Entrance(site, Red);
    }

    private static void AddForecourt(PropBuilder b, string name)
    {
        b.Slabs(13, 16);
        foreach (var z in Spread(16, 5))
            b.Shapes.BothSides(() => b.Block(Amber, 5.8f, z, 0.18f, 0.08f, 1.8f));

        b.Block(White, 0, 0, 1.3f, 0.15f, 10.4f, bevel: 0.05f);
        b.Block(White, 0, 0, 12, 0.9f, 13, CanopyHeight);
        // Is 0.1 m wider than the white slab on each side, so the band shows instead of being
        // buried in it.
        b.Block(Red, 0, 0, 12.2f, 0.45f, 13.2f, CanopyHeight + 0.25f);
        // The gable starts at 0.9 above CanopyHeight, which is the top of the white slab.
        b.Paint(Red).Extrude(
            [new(-5.8f, CanopyHeight + 0.9f), new(5.8f, CanopyHeight + 0.9f), new(0, CanopyHeight + 1.7f)], Axis.Z, -6.3f, 6.3f);
        b.Signboard(name, new Vector3(0, CanopyHeight + 0.7f, -6.7f), 7, 1.2f, Charcoal);
        foreach (var z in Ends(8.8f))
        {
            b.SolidBlock(White, 0, z, 0.5f, CanopyHeight, 0.5f);
            b.Block(Red, 0, z, 0.56f, 1.2f, 0.56f);
        }

        foreach (var x in Ends(6))
            b.Lamp(new Vector3(x, CanopyHeight - 0.05f, 0));
    }
}
