/*
 * Builds piles and packs of goods, either from finished Roadside props set down with Put or from
 * shapes drawn here. Logs and Pipes take their positions from Stacked, which turns a list of row
 * counts into a pyramid of lines along Z. Properties are built once and kept; the methods build on
 * each call, since colour, size or rows differ. Dice and Worn vary position and colour so that
 * repeated items don't look alike.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>Goods that lie about in yards and ride on trailers.</summary>
internal static class Stock
{
    public static Prop LogPile => field ??= Logs(length: 6, radius: 0.36f, 5, 4, 3, 2);

    public static Prop Lumber => field ??= Planks(1.8f, 4, layers: 8);

    public static Prop Barrels => field ??= Prop.Make(b =>
    {
        b.Put(Roadside.OilDrum(Blue), -0.4f);
        b.Put(Roadside.Barrel, 0.35f, -0.15f);
        b.Put(Roadside.OilDrum(Amber), 0.1f, 0.55f);
    });

    public static Prop Crates => field ??= Prop.Make(b =>
    {
        b.Put(Roadside.Crate, -0.6f, yaw: 5);
        b.Put(Roadside.Crate, 0.6f, 0.1f, -8);
        // Raised by 1, the height of a crate's corner posts, to rest on the two below.
        b.Put(Roadside.Crate, 0, 0.05f, 20, y: 1);
    });

    public static Prop Haystack => field ??= Prop.Make(b =>
    {
        foreach (var x in Spread(4.5f, 3))
            b.Put(Roadside.HayBale, x, yaw: 90);

        // Two bales at -0.75 and 0.75 lie over the hollows between the three below. Bales 1.5
        // across would just touch at a rise of 1.3, so 1.25 settles them in slightly.
        foreach (var x in Spread(3, 2))
            b.Put(Roadside.HayBale, x, yaw: 90, y: 1.25f);
    });

    public static Prop Tyres => field ??= Prop.Make(b =>
    {
        for (var tyre = 0; tyre < 6; tyre++)
        {
            // The whole-number division comes first and picks the stack: tyres 0 to 3 go to x =
            // -0.55, and 4 and 5 to 0.6. The remainder gives the level, so tyre 5 lies second in
            // its stack, at 0.44.
            using (b.At(tyre / 4 * 1.15f - 0.55f + b.Dice.Range(-0.06f, 0.06f), 0.15f + tyre % 4 * 0.29f, 0))
                b.Paint(b.Worn(Charcoal)).Torus(0.37f, 0.18f, 8, 4);
        }

        b.Solid(0, 0, 2.1f, 1.1f, 1);
    });

    public static Prop Blocks(Color color) => Prop.Make(b =>
    {
        foreach (var x in Spread(5.4f, 3))
        {
            b.Block(Timber, x, 0, 1.5f, 0.16f, 1.5f);
            // The layer count is drawn once, before the loop; drawn in the condition it would
            // change at every test. Layers are 0.28 high and 0.3 apart, which leaves a visible
            // seam.
            for (int layer = 0, layers = b.Dice.Between(3, 6); layer < layers; layer++)
                b.Block(b.Worn(color), x + b.Dice.Range(-0.04f, 0.04f), 0, 1.35f, 0.28f, 1.35f, 0.16f + layer * 0.3f);
        }

        b.Solid(0, 0, 5.2f, 1.4f, 1.5f);
    });

    public static Prop Heap(Color color, float radius) => Prop.Make(b =>
    {
        b.Paint(color).Lump(Vector3.Zero, new Vector3(radius, radius * 0.62f, radius), b.Dice, 8);
        b.Paint(color.Shaded(1.08f))
            .Cone(Vector3.Zero, new(0, radius * 0.95f, 0), radius * 1.05f, sides: 9, shading: Shading.Flat);
        // Smaller than the heap, so its sloping skirt can be entered: at radius 2 the solid is 2.8
        // wide, the cone 4.2.
        b.Solid(0, 0, radius * 1.4f, radius * 0.7f, radius * 1.4f);
    });

    /// <summary>Logs along Z, in rows from the bottom up.</summary>
    public static Prop Logs(float length, float radius, params int[] rows) => Prop.Make(b =>
    {
        foreach (var (from, to) in Stacked(length, radius, rows))
        {
            // Slides the log by up to 3% of its length, 0.18 for one of 6. Bark and wood use the
            // same shift, so the cut faces stay in place.
            var shift = Vector3.UnitZ * b.Dice.Range(-0.03f, 0.03f) * length;
            var end = Vector3.UnitZ * 0.02f;
            b.Paint(b.Worn(Bark.Shaded(1.2f))).Cylinder(from + shift, to + shift, radius, 7);
            b.Paint(b.Worn(CutWood)).Cylinder(from + shift - end, to + shift + end, radius * 0.8f, 7);
        }

        // The bottom row sets the width, so rows needs at least one entry and the widest must come
        // first.
        b.Solid(0, 0, rows[0] * radius * 2, rows.Length * radius * 1.6f, length);
    });

    /// <summary>Hollow pipes along Z, in rows from the bottom up.</summary>
    public static Prop Pipes(Color color, float length, float radius, params int[] rows) => Prop.Make(b =>
    {
        var end = Vector3.UnitZ * 0.01f;
        foreach (var (from, to) in Stacked(length, radius, rows))
        {
            b.Paint(b.Worn(color)).Cylinder(from, to, radius, 10);
            // A dark core that juts out 0.01 at each end makes the solid cylinder look hollow.
            b.Paint(Charcoal).Cylinder(from - end, to + end, radius * 0.78f, 10);
        }

        b.Solid(0, 0, rows[0] * radius * 2, rows.Length * radius * 1.6f, length);
    });

    /// <summary>Sawn boards along Z, strapped in a pack.</summary>
    public static Prop Planks(float width, float length, int layers) => Prop.Make(b =>
    {
        const float Thickness = 0.15f;
        for (var layer = 0; layer < layers; layer++)
        {
            // Each board takes 0.31 of the width where a third is available, and 0.88 of the
            // layer's height, so gaps show all round.
            foreach (var x in Spread(width, 3))
                b.Block(
                    b.Worn(CutWood),
                    x,
                    b.Dice.Range(-0.05f, 0.05f),
                    width * 0.31f,
                    Thickness * 0.88f,
                    length,
                    layer * Thickness);
        }

        // The straps are full blocks through the pack. They show only because the boards stop just
        // short of its sides and top.
        foreach (var z in Spread(length, 2))
            b.Block(Iron, 0, z, width, layers * Thickness, 0.06f);

        b.Solid(0, 0, width, layers * Thickness, length);
    });

    /// <summary>A shipping container along Z, with its doors at the front.</summary>
    public static Prop Container(Color color) => Prop.Make(b =>
    {
        b.SolidBlock(color, 0, 0, 2.3f, 2.4f, 5.9f);
        b.OnSides(2.3f, 5.9f, (length, isFront) =>
        {
            b.Block(color.Shaded(0.75f), length / 2, 0, 0.16f, 2.44f, 0.16f);
            b.Block(color.Shaded(0.75f), 0, 0, length, 0.14f, 0.12f, floor: 2.29f);
            // The front gets four thin steel bars for its doors. Other sides get ribs by length,
            // rounded down: 14 for 5.9 and 5 for 2.3.
            foreach (var x in Spread(length - 0.2f, isFront ? 4 : (int)(length * 2.4f)))
                b.Block(isFront ? Steel : color.Shaded(0.9f), x, 0, isFront ? 0.05f : 0.2f, 2.2f, 0.09f, floor: 0.1f);
        });
    });

    /// <summary>
    /// Row 0 has its centres one radius up, so it rests on the ground. Each further row rises 1.72
    /// radii, just under the 1.732 at which round logs touch when lying in the hollows below. That
    /// fit needs each row to hold one fewer than the row beneath.
    /// </summary>
    private static IEnumerable<(Vector3 From, Vector3 To)> Stacked(float length, float radius, int[] rows) =>
        rows.SelectMany(
            (count, row) => Spread(count * radius * 2, count).Select(x => new Vector3(x, radius * (1 + row * 1.72f), 0)))
            .Select(middle => (middle with { Z = -length / 2 }, middle with { Z = length / 2 }));
}
