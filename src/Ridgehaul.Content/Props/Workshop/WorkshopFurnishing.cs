/*
 * Arranges the workshop's furniture, signs and lights into one cached prop. All calls a helper for
 * each stretch of wall and then places the loose pieces in room coordinates. A helper moves the
 * builder to its wall, so that pieces are set out along X and a negative Z stands them out into
 * the room. The walls' places come from WorkshopHall's constants, so furniture follows a wall that
 * is moved.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.WorkshopFurniture;
using static Ridgehaul.Content.WorkshopHall;

namespace Ridgehaul.Content;

/// <summary>Where everything in the workshop stands and hangs.</summary>
internal static class WorkshopFurnishing
{
    /// <summary>
    /// Workshop looks up PropMaterials.Glow among the spawned renderer's materials and uses the
    /// index directly, so something here must keep glowing or that lookup gives -1 and throws.
    /// </summary>
    public static Prop All => field ??= Prop.Make(b =>
    {
        AlongTheBack(b);
        AlongTheRight(b);
        BehindTheCamera(b);

        b.Put(ToolChest(Red), 8.3f, -2.6f, yaw: 40);
        b.Put(Jack, 5.9f, -6, yaw: -50);
        b.Put(Stock.Tyres, -3.2f, 1.8f, yaw: -20);
        b.Put(Roadside.OilDrum(Amber), -1.6f, 3.2f);
        b.Put(Cone, 6.4f, 5.9f);
        b.Put(Cone, 12.4f, 5.6f);
        foreach (var (x, z) in new[] { (-5.5f, 4.6f), (-1.9f, 4.6f), (10.5f, -3), (10.5f, -8) })
            b.Put(Pendant, x, z, y: 4.1f);
        Festoon(b, new(6, 7, Back - 0.5f), new(Right - 0.5f, 6.2f, -5));
        Festoon(b, new(-10, 6.6f, Back - 0.5f), new(-1.4f, 6.6f, Back - 0.6f));
        Festoon(b, new(Left + 0.5f, 5.2f, -15), new(-7, 5.2f, Front + 0.5f));
    });

    private static void AlongTheBack(PropBuilder b)
    {
        // The scope lasts to the end of the method. It shifts only Z, so the door's X constants
        // can be used below as they are.
        using var wall = b.At(0, 0, Back);
        b.Put(Bench, 0.4f, -0.7f);
        b.Put(ToolChest(Red), 3.4f, -0.7f);
        b.Put(ToolChest(Blue), 5, -0.7f);
        b.Put(Shelves, -3.8f, -0.7f);
        b.Put(TyreRack, -8.2f, -0.7f);
        b.Put(Stock.Barrels, -12, -1.5f);

        // The sign, and the door's frame with the door rolled up above it.
        b.Block(Amber, 2.2f, -0.5f, 6.7f, 1.9f, 0.1f, floor: 4.75f);
        // Smaller than the amber board by 0.1 on each edge and set slightly in front, which leaves
        // an amber border. The letters stand further out again.
        b.Block(Charcoal, 2.2f, -0.55f, 6.5f, 1.7f, 0.1f, floor: 4.85f);
        b.Letter("WILDWOOD GARAGE", new(2.2f, 5.9f, -0.65f), height: 0.95f, width: 6, Amber);
        b.Letter("HAULAGE  ·  RECOVERY  ·  REPAIRS", new(2.2f, 5.15f, -0.65f), height: 0.42f, width: 5.8f, White);
        foreach (var x in new[] { DoorLeft, DoorRight })
        {
            // Twelve bands of 0.4 make up the door's height of 4.8. Only the lowest four
            // alternate, amber first; the rest are amber.
            for (var band = 0; band < 12; band++)
                b.Block(band % 2 == 0 || band > 3 ? Amber : Charcoal, x, -0.15f, 0.45f, 0.4f, 0.4f, floor: band * 0.4f);
        }

        using (b.At(0, DoorHeight + 0.3f, -0.4f))
            b.Paint(Iron).Cylinder(new(DoorLeft - 0.3f, 0, 0), new(DoorRight + 0.3f, 0, 0), 0.42f, sides: 12);
    }

    private static void AlongTheRight(PropBuilder b)
    {
        // Placed before the wall's scope opens, so these are room coordinates, unlike those that
        // follow.
        b.Put(Lift, 10.6f, 0.2f, yaw: 8);
        // Turned by 90, local X runs towards the room's -Z: the rack at 4.4 stands at z = -4.4.
        using var wall = b.At(Right, 0, 0, yaw: 90);
        b.Put(TyreRack, 4.4f, -0.7f);
        b.Put(Bench, 8.8f, -0.7f);
        b.Put(Shelves, 13.5f, -0.7f);
        b.Put(Stock.Barrels, -5, -1.2f);
        b.Put(Stock.Crates, 18, -2);
    }

    // Seen from the poses that look at the vehicle's tail.
    private static void BehindTheCamera(PropBuilder b)
    {
        using (b.At(Left, 0, 0, yaw: -90))
        {
            b.Put(Bench, -8, -0.7f);
            b.Put(ToolChest(Teal), -11.3f, -0.7f);
            b.Put(Shelves, -14, -0.7f);
            b.Put(TyreRack, -19, -0.7f);
        }

        using (b.At(0, 0, Front, yaw: 180))
        {
            b.Put(Stock.Crates, 12.5f, -2);
            b.Put(Shelves, 7.2f, -0.7f);
            b.Put(Bench, 2, -0.7f);
            b.Put(Stock.Barrels, -2.5f, -1.2f);
        }
    }

    /// <summary>A sagging string of bulbs.</summary>
    private static void Festoon(PropBuilder b, Vector3 from, Vector3 to)
    {
        const int Bulbs = 22;
        // The sag is 0 at the ends and 1 at the middle, where 4 × 0.5 × 0.5 = 1. Twenty-two gaps
        // give 23 points, and a bulb hangs under each.
        Vector3[] line = [.. Enumerable.Range(0, Bulbs + 1).Select(bulb => (float)bulb / Bulbs)
            .Select(share => Vector3.Lerp(from, to, share) - Vector3.UnitY * 4 * share * (1 - share))];
        b.Paint(Charcoal).Tube(line, 0.015f, sides: 3);
        foreach (var point in line)
            b.Glow(Lamplight).Sphere(point - Vector3.UnitY * 0.08f, 0.07f, sides: 6);
    }
}
