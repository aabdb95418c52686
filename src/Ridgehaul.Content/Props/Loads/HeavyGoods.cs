/*
 * Shapes heavy cargo from blocks, lathes and lumps, with the base at y = 0 and the length along Z.
 * Each method is a recipe that writes into the builder it is given; Loads passes it to Prop.Make
 * and keeps only the resulting model. Some recipes stand their goods on the pallet from
 * SmallGoods. Shades and lumps draw on the builder's dice, so the order of draws affects the look.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;
using static Ridgehaul.Content.SmallGoods;

namespace Ridgehaul.Content;

/// <summary>The loads of iron, stone and bulk.</summary>
internal static class HeavyGoods
{
    public static void Girders(PropBuilder b)
    {
        for (var layer = 0; layer < 2; layer++)
        {
            foreach (var x in Spread(1.18f, 3))
            {
                // Drawn once per girder, so that its two flanges and web share a shade.
                var color = b.Worn(layer == 0 ? Iron : Steel);
                b.Block(color, x, 0, 0.34f, 0.05f, 0.95f, layer * 0.3f);
                b.Block(color, x, 0, 0.05f, 0.28f, 0.94f, layer * 0.3f);
                b.Block(color, x, 0, 0.34f, 0.05f, 0.95f, layer * 0.3f + 0.24f);
            }
        }

        // A strap round the stack: the girders reach x = 0.563 and y = 0.59, just inside its 0.58
        // and 0.6.
        b.Block(Orange, 0, 0, 1.16f, 0.6f, 0.07f);
    }

    public static void Rocks(PropBuilder b)
    {
        b.Block(Timber, 0, 0, 1.16f, 0.28f, 0.96f);
        b.Shapes.Around(5, () => b.Paint(b.Worn(Stone)).Lump(new(0, 0.33f, 0.24f), new Vector3(0.24f), b.Dice, 4));
        b.Paint(Redstone).Lump(new(0, 0.44f, 0), new Vector3(0.22f), b.Dice, 4);
    }

    public static void Bales(PropBuilder b)
    {
        foreach (var z in Spread(3.1f, 2))
            b.Put(Roadside.HayBale, z: z, y: 0.04f);
    }

    public static void EngineBlock(PropBuilder b) => OnPallet(b, 1, 1, () =>
    {
        b.Block(Iron, 0, 0, 0.5f, 0.5f, 1, bevel: 0.06f);
        b.Paint(Steel).Cylinder(new(0, 0.66f, 0), new(0, 0.84f, 0), 0.22f, 10);
        b.Paint(Charcoal).Cylinder(new(0, 0.32f, 0.5f), new(0, 0.32f, 0.6f), 0.26f, 10);
        b.Shapes.BothSides(() =>
        {
            b.Paint(Red).Extrude(
                [new(0.05f, 0.5f), new(0.25f, 0.35f), new(0.45f, 0.58f), new(0.25f, 0.75f)], Axis.Z, -0.45f, 0.45f, 0.03f);
            foreach (var z in Spread(0.8f, 4))
                b.Paint(Steel).Tube([new(0.3f, 0.48f, z), new(0.48f, 0.38f, z), new(0.48f, 0.15f, z - 0.1f)], 0.04f, 5);
        });
    });

    public static void Bell(PropBuilder b) => OnPallet(b, 1, 1, () =>
    {
        b.Paint(Amber.Shaded(0.8f)).Lathe([new(0.5f, 0), new(0.36f, 0.2f), new(0.28f, 0.65f), new(0.16f, 0.8f), new(0, 0.84f)]);
        // The yoke starts at 0.84, where the bell's profile closes, and its ends rest in posts 0.9
        // high.
        b.Block(DarkTimber, 0, 0, 0.2f, 0.2f, 1.4f, floor: 0.84f);
        foreach (var z in Ends(1.24f))
            b.Block(DarkTimber, 0, z, 0.14f, 0.9f, 0.12f);
    });

    public static void CableDrum(PropBuilder b)
    {
        // The drum is drawn upright, then tipped onto its rim. The lift of 0.65 equals the cheeks'
        // radius, so change both together. The scope lasts until the method returns.
        using var onEdge = b.At(0, 0.65f, 0, roll: 90);
        b.Drum(Orange, 0.46f, -0.4f, 0.4f);
        b.Drum(Charcoal, 0.1f, -0.5f, 0.5f);
        foreach (var y in Ends(0.86f))
            b.Drum(CutWood, 0.65f, y - 0.04f, y + 0.04f);
    }

    public static void MineCart(PropBuilder b)
    {
        // Extruded along X, the outline's first coordinate is Z: 1.1 long at the floor, 1.56 at
        // the top.
        b.Paint(Rust)
            .Extrude([new(-0.55f, 0.25f), new(0.55f, 0.25f), new(0.78f, 0.95f), new(-0.78f, 0.95f)], Axis.X, -0.45f, 0.45f);
        b.Block(Iron, 0, 0, 1, 0.08f, 1.64f, floor: 0.9f);
        b.Paint(Steel).Lump(new(0, 0.96f, 0), new(0.42f, 0.3f, 0.7f), b.Dice, 7);
        foreach (var z in Ends(0.8f))
            Machines.AddAxle(b, z, 0.2f, 0.48f, 0.08f, Steel);
    }
}
