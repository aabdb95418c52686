/*
 * Models dwellings, a chapel, an office and simple shelters. The plain houses are Building plans
 * turned into props by implicit conversion; the lodge and the chapel put such plans together with
 * other parts, and the tent and the shelter are built from shapes alone. Properties build their
 * prop once and keep it, while the methods that take colours or sizes build a new one at each
 * call.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>Where people live, sleep and pray.</summary>
public static class Houses
{
    public static Prop Cabin => field ??=
        new Building(6.5f, 5, 3, 2.2f, Timber, Green, Cladding.Logs)
        {
            GableFront = true,
            HasChimney = true,
            Trim = Cream,
            Door = Red,
        };

    public static Prop Cottage => field ??= Plastered(Cream, Tile, Green);

    public static Prop Farmhouse => field ??=
        new Building(10, 6.5f, 5.6f, 2.8f, White, Slate, Cladding.Boards) { HasChimney = true, HasPorch = true, Door = Red };

    internal static Prop RanchHouse => field ??=
        new Building(13, 6, 3.3f, 2, Timber, BarnRed, Cladding.Logs) { HasChimney = true, HasPorch = true, Trim = Cream };

    internal static Prop Hut => field ??=
        new Building(4.5f, 3.6f, 2.7f, 1.2f, Driftwood, Rust, Cladding.Boards) { Trim = DarkTimber };

    internal static Prop Office => field ??= new Building(8, 4.5f, 3, 1.1f, Amber, Iron, Cladding.Battens) { Door = Blue };

    internal static Prop Lodge => field ??= Prop.Make(b =>
    {
        var wing = new Building(21, 6.5f, 3.4f, 3.2f, Timber, Snow, Cladding.Logs) { Trim = DarkTimber, HasChimney = true };
        b.Put(wing, z: 1);
        // The hall keeps the wing's chimney, trim and logs. Its front stands at z = -4.5 and the
        // wing's at 1 - 3.25 = -2.25, so it projects by 2.25, and its ridge at 11 clears the
        // wing's at 6.6.
        b.Put(wing with { Width = 10, Depth = 9, Eaves = 6, Rise = 5, GableFront = true, HasPorch = true, Door = Red });
    });

    internal static Prop Chapel => field ??= Prop.Make(b =>
    {
        b.Put(new Building(7, 8, 4.6f, 3.8f, White, Slate, Cladding.Boards) { GableFront = true }, z: 1);
        // The nave's front wall is at 1 - 4 = -3 and the tower spans -5.1 to -2.1, so the two
        // overlap by 0.9 and leave no gap.
        using (b.At(0, 0, -3.6f))
        {
            b.SolidBlock(White, 0, 0, 3, 13, 3, floor: -1);
            b.Block(Slate, 0, 0, 3.5f, 0.3f, 3.5f, floor: 12);
            b.Paint(Teal).Cone(new(0, 12.3f, 0), new(0, 19, 0), 1.9f, shading: Shading.Flat);
            b.Paint(Amber).Sphere(new(0, 19.1f, 0), 0.3f, 6);
            // The tower's face is at -1.5; the door lies 0.04 in front of it, as two surfaces in
            // one plane would flicker.
            b.Patch(Red, 0, 0, 1.5f, 2.7f, -1.54f);
            // Within this callback z = 0 is the face of the wall and negative z points outwards.
            // The clock's face ends at -0.08 and its hands lie at -0.11, so they stay visible.
            b.OnSides(3, 3, (_, _) =>
            {
                b.Paint(Charcoal).Extrude(
                    [new(-0.5f, 9.6f), new(0.5f, 9.6f), new(0.5f, 11), new(0, 11.5f), new(-0.5f, 11)], Axis.Z, -0.05f, 0);
                b.Paint(Amber).Cylinder(new(0, 7.9f, -0.08f), new(0, 7.9f, 0), 0.7f, 12);
                b.Patch(Charcoal, 0, 7.85f, 0.1f, 0.6f, -0.11f);
                b.Patch(Charcoal, 0.18f, 7.85f, 0.42f, 0.1f, -0.11f);
            });
        }
    });

    /// <summary>
    /// Each call makes a new prop, so a caller that reads it often should keep the result, as
    /// Cottage does.
    /// </summary>
    internal static Prop Plastered(Color wall, Color roof, Color shutters) =>
        new Building(8, 5.5f, 3.1f, 2.6f, wall, roof, Cladding.Plaster) { HasChimney = true, Door = shutters };

    internal static Prop Townhouse(Color wall, Color shutters) =>
        new Building(7, 7, 5.6f, 3.2f, wall, Tile, Cladding.Plaster) { GableFront = true, HasChimney = true, Door = shutters };

    internal static Prop Tent(Color canvas) => Prop.Make(b =>
    {
        // The canvas starts 0.1 below the ground, which hides the gap on ground that is not quite
        // level.
        b.Paint(canvas).Extrude(
            [new(-1.8f, -0.1f), new(1.8f, -0.1f), new(1.5f, 0.7f), new(0, 2.2f), new(-1.5f, 0.7f)], Axis.Z, -1.9f, 1.9f);
        b.Paint(Charcoal).Polygon(new(-0.6f, 0, -1.93f), new(0, 1.8f, -1.93f), new(0.6f, 0, -1.93f));
        foreach (var end in BothWays)
            b.Bar(Cream, new(0, 2.2f, end * 1.9f), new(0, 0, end * 3.2f), 0.03f);

        b.Solid(0, 0, 3, 2, 3.8f);
    });

    /// <summary>A roof on posts, open to the front.</summary>
    internal static Prop Shelter(float width, float depth, float height, Color roof) => Prop.Make(b =>
    {
        // The whole part of the width is both the number of strips and the divisor of their width,
        // so a width of at least 1 is needed. A width of 9 gives nine strips of 9.8 / 9 = 1.09,
        // which reach 0.4 past each end.
        foreach (var x in Spread(width + 0.8f, (int)width))
            b.Paint(b.Worn(roof)).Beam(
                new(x, height + 0.9f, -depth / 2 - 0.6f), new(x, height, depth / 2 + 0.4f), (width + 0.8f) / (int)width, 0.14f);

        // Rounding up keeps the posts no more than 4.5 apart: a width of 9 makes two bays, and a
        // width of 10 makes three of 3.33.
        foreach (var x in Joints(width, (int)MathF.Ceiling(width / 4.5f)))
        {
            b.SolidBlock(DarkTimber, x, -depth / 2, 0.26f, height + 1.7f, 0.26f, floor: -1);
            b.Post(DarkTimber, x, depth / 2, height, 0.26f);
            b.Bar(DarkTimber, new(x, height - 0.7f, -depth / 2), new(x, height + 0.5f, -depth / 2 + 1.3f), 0.16f);
        }

        // Boards are height / 7 tall but height / 6 apart, which leaves narrow gaps. At a height
        // of 3 they are 0.43 tall and 0.07 apart.
        foreach (var y in Spread(height, 6))
            b.Block(b.Worn(Timber), 0, depth / 2, width, height / 7, 0.08f, y + height * 0.42f);

        b.Solid(0, depth / 2, width, height, 0.3f);
    });
}
