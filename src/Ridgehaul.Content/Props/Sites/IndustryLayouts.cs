/*
 * Lays out five trades and the depot that serves as the first contract board. Each method sets its
 * large works along the rim by bearing, then adds stock, plants and the way in. Sawmill, Scrapyard
 * and Quarry finish through AddLoadingBay, which paints the loading circle as well; the others
 * call Entrance directly. Where a stack needs several props on one spot, the code opens a frame
 * there and raises each prop by y.
 */
using static Ridgehaul.Content.Palette;

namespace Ridgehaul.Content;

/// <summary>The valley's mills, yards and works.</summary>
internal static class IndustryLayouts
{
    public static void Sawmill(PropBuilder b, Site site)
    {
        b.Rim(Works.Hall(18, Timber, Green, DarkTimber), 0, 28);
        b.Rim(Works.Conveyor(CutWood), 46, 28);
        b.Rim(Works.Gantry(Amber, 10, 7), -48, 28);
        b.Rim(Stock.LogPile, -48, 28, turn: 90);
        b.Row(Stock.LogPile, 27, -72, -84, -110);
        b.Rim(Houses.Shelter(12, 5.5f, 3.4f, Green), 88, 27);
        // The first three piles lie within the 12 m shelter at 88: at 27 m, 7 degrees is about 3.3
        // m and 8 degrees about 3.8 m.
        b.Row(Stock.Lumber, 27, 80, 87, 96, -26);
        b.Rim(Houses.Hut, 120, 26);
        b.Plant(Growth.Stump, 25, -96, -124, 108);
        b.Plant(Growth.Pine, 33, -28, 68, -98);
        AddLoadingBay(b, site, Green);
    }

    public static void Scrapyard(PropBuilder b, Site site)
    {
        b.Rim(Works.Hall(13, Rust, Iron, Teal), 0, 27);
        b.Rim(Works.Gantry(Orange, 12, 10), 44, 27);
        b.Rim(Stock.Heap(Rust.Shaded(0.8f), 4), 44, 28);
        b.Rim(Machines.Excavator, -92, 27, turn: 100);
        b.Rim(Stock.Container(Teal), 78, 26, turn: 90);
        b.Rim(Stock.Pipes(Rust, 5, 0.35f, 4, 3, 2), 98, 26);
        b.Rim(Houses.Office, 122, 27);
        b.Row(Stock.Tyres, 24, 22, -114, -120);
        Prop[] wrecks = [.. new[] { Blue, Cream, Red, Green }.Select(color => Machines.Car(color, wrecked: true))];
        foreach (var (stack, bearing) in new[] { -30, -44, -58, -72 }.Index())
        {
            using var place = b.At(Spots.Facing(bearing, 26));
            // Stacks are 2, 3, 2 and 3 cars high. The colour index starts one further on for each
            // stack and wraps at four, so the last holds green, blue and cream; no stack repeats a
            // colour while it is at most four high.
            for (var level = 0; level < 2 + stack % 2; level++)
                b.Put(wrecks[(stack + level) % wrecks.Length], yaw: 90 + b.Dice.Range(-20, 20), y: level * 1.05f);
        }

        // Fence takes breakable panels, so the rail uses a Row with the same bearings. Both
        // distances must be 33, since the angle between panels depends on the distance.
        b.Row(Roadside.GuardRail, 33, RimLayout.PanelBearings(33, -150, -20));
        AddLoadingBay(b, site, Rust);
    }

    public static void Quarry(PropBuilder b, Site site)
    {
        b.Rim(Works.Conveyor(Redstone), 0, 28);
        b.Rim(Works.Conveyor(Stone), -62, 28);
        b.Rim(Stock.Heap(Redstone.Shaded(0.9f), 5.5f), 36, 28);
        b.Rim(Machines.Excavator, 62, 26, turn: -80);
        b.Rim(Works.Crusher, -28, 28);
        b.Row(Stock.Blocks(Redstone), 26, 84, -98);
        b.Rim(Houses.Office, 116, 27);
        b.Plant(Growth.Boulder, 29, 52, 72, 96, -112, -120, -88);
        AddLoadingBay(b, site, Brick);
    }

    public static void PeatWorks(PropBuilder b, Site site)
    {
        b.Rim(Works.Hall(14, Green, Rust, Amber), 0, 28);
        b.Rim(Works.Conveyor(Peat), -48, 28);
        b.Rim(Stock.Heap(Peat, 5), -84, 28);
        b.Rim(Machines.Excavator, -112, 27, turn: 90);
        foreach (var bearing in new[] { 44, 78 })
        {
            b.Rim(Houses.Shelter(11, 5, 3, Driftwood), bearing, 27);
            // Puts a stack about 2.6 m to either side of the shelter's middle, inside its 11 m
            // width.
            b.Row(Stock.Blocks(Peat), 27, bearing - 5.6f, bearing + 5.6f);
        }

        b.Rim(Houses.Hut, 112, 26);
        b.Plant(Growth.DeadTree, 32, 24, 100, -128);
        b.Entrance(site, Green);
    }

    public static void Brickworks(PropBuilder b, Site site)
    {
        b.Rim(new Building(19, 8, 5.8f, 2.8f, Brick, Slate, Cladding.Boards) { Trim = Cream, Door = Green }, 0, 28);
        b.Rim(Works.Chimney, 28, 29);
        b.Row(Works.Kiln, 27, 46, 64, 82);
        b.Rim(Houses.Shelter(12, 5, 3.2f, Tile), -48, 27);
        b.Row(Stock.Blocks(Tile), 26.5f, -42, -54, -78, 108);
        b.Rim(Stock.Heap(Redstone, 4.5f), -106, 28);
        b.Plant(Growth.Maple, 32, -88, 122);
        b.Entrance(site, Brick);
    }

    public static void Depot(PropBuilder b, Site site)
    {
        b.Rim(Works.Hall(20, Steel, Blue, Orange), 0, 28);
        b.Rim(Works.Gantry(Amber, 10, 8), 56, 27);
        b.Rim(Stock.Container(Orange), 56, 27, turn: 90);
        foreach (var (stack, color) in new[] { Teal, Red, Blue }.Index())
        {
            // The stacks stand at bearings -48, -64 and -80, about 7.3 m apart. The frame closes
            // at the end of each pass, so the next one starts from the pad's space again.
            using var place = b.At(Spots.Facing(-48 - stack * 16, 26));
            b.Put(Stock.Container(color), yaw: 90);
            // The middle stack stays one high. The upper containers are turned 2 degrees off the
            // lower ones, and y must match a container's height or they would float or sink.
            if (stack != 1)
                b.Put(Stock.Container(stack == 0 ? Amber : Cream), yaw: 92, y: 2.44f);
        }

        b.Rim(Houses.Office, 94, 27);
        b.Row(Stock.Crates, 24, 32, -32, -100);
        b.ServiceCircle(Spots.Board, "Jobs", Orange);
        b.Rim(Furniture.NoticeBoard, Spots.Board.Yaw, 27);
        b.Entrance(site, Blue);
    }

    private static void AddLoadingBay(PropBuilder b, Site site, Color color)
    {
        // The circle is centred on the same pose as the loading spot and reaches from z 4 to 12,
        // within the open yard.
        b.ServiceCircle(Spots.CargoZone, "Load", Amber);
        b.Entrance(site, color);
    }
}
