/*
 * Models tall or striking things: masts, a lookout, a domed building, a dish, a chair lift, a
 * striped tent and a cairn. Each property builds its prop on first read and returns the same one
 * afterwards. Parts are placed by absolute heights, so one that rests on another has to move with
 * it.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>Tall things by which a place is known from across the valley.</summary>
internal static class Landmarks
{
    public const float MastHeight = 36;

    public static Prop CellMast => field ??= Prop.Make(b =>
    {
        b.Block(Concrete, 0, 0, 7, 1.3f, 7, floor: -1);
        // Halving the band number first gives pairs of one colour: bands 0 and 1 are red, 2 and 3
        // white, and 8 and 9 red again at the top.
        b.Lattice(band => band / 2 % 2 == 0 ? Red : White, 2.8f, 0.6f, MastHeight, bands: 10, 0.3f);
        b.Drum(White, 0.12f, MastHeight, MastHeight + 5, 0.05f, 5);
        b.Drum(Iron, 2, 29, 29.2f, sides: 6);
        b.Shapes.Around(6, () =>
        {
            b.Block(White, 0, 1.8f, 0.6f, 3, 0.25f, floor: 31.5f);
            b.Bar(Iron, new(0, 33, 0), new(0, 33, 1.8f), 0.12f);
        });
        // The drums start about where the lattice's face is. An even taper from 2.8 to 0.6 leaves
        // 1.33 at a height of 24 and 1.64 at 19.
        b.Paint(White).Cylinder(new(0, 24, -1.3f), new(0, 24, -2.1f), 1.2f, 10);
        b.Paint(White).Cylinder(new(1.5f, 19, 0), new(2.3f, 19, 0), 0.9f, 10);
    });

    public static Prop Lookout => field ??= Prop.Make(b =>
    {
        b.Lattice(_ => Timber, 3, 1.8f, 15, bands: 5, 0.32f);
        b.Block(DarkTimber, 0, 0, 5.8f, 0.3f, 5.8f, floor: 15);
        b.Block(Cream, 0, 0, 4, 2.8f, 4, floor: 15.2f);
        // The frame of each side lies on the railing, 2.8 from the middle. The cabin's wall is at
        // 2, so 0.8 inwards, and panes at 0.76 sit just in front of it.
        b.OnSides(5.6f, 5.6f, (length, _) =>
        {
            b.Block(DarkTimber, 0, 0, length, 0.12f, 0.12f, floor: 16.2f);
            foreach (var x in Spread(3.8f, 3))
            {
                b.Patch(Pane, x, 16.4f, 1.05f, 1.2f, 0.76f);
                b.Block(DarkTimber, x * 2.1f, 0, 0.1f, 1, 0.1f, floor: 15.2f);
            }
        });
        // A four-sided cone has its corners on the axes, so it takes a turn of 45 degrees to line
        // its edges up with the cabin.
        using (b.At(0, 0, 0, yaw: 45))
            b.Paint(Green).Cone(new(0, 18, 0), new(0, 19.8f, 0), 4, sides: 4, shading: Shading.Flat);
    });

    public static Prop Dome => field ??= Prop.Make(b =>
    {
        b.Drum(DarkStone, 5.5f, -1, 1, sides: 16);
        b.Drum(Cream, 5.3f, 1, 7, sides: 16);
        b.Drum(Blue, 5.7f, 6.7f, 7.3f, sides: 16);
        b.Paint(White).Lathe(Outline.Arc(new(0, 7.3f), 5.3f, 0, 90, 5), 16, Shading.Flat);
        // The dark slit is a wedge 0.12 outside the shell. It runs from near the crown, at 85
        // degrees, down to 12 degrees above the rim at 168, on the side where the steel tube comes
        // out.
        b.Paint(Charcoal).Extrude([new(0, 8), .. Outline.Arc(new(0, 7.3f), 5.42f, 85, 168, 5)], Axis.X, -0.9f, 0.9f);
        b.Paint(Steel).Cone(new(0, 9, -1), new(0, 13.2f, -5.4f), 0.55f, 0.75f, 10);
        b.Block(White, 0, -5.1f, 2.2f, 2.9f, 1.2f);
        b.Patch(Blue, 0, 0.1f, 1.4f, 2.4f, -5.73f);
        b.Solid(0, 0, 9.6f, 10, 9.6f);
    });

    public static Prop Dish => field ??= Prop.Make(b =>
    {
        b.Drum(Concrete, 1.4f, -1, 5, 0.6f, 8);
        b.Solid(0, 0, 2.4f, 5, 2.4f);
        using (b.At(0, 5.2f, 0, pitch: -42))
        {
            // The outline goes out along the back of the bowl and returns along its face, which
            // gives a shell 0.3 thick in the middle and sharp at the rim.
            b.Paint(White).Lathe([new(0, -0.3f), new(2.2f, 0.2f), new(4, 1.3f), new(2.1f, 0.4f), new(0, 0)], 14);
            b.Shapes.Around(3, () => b.Bar(Iron, new(0, 0.9f, 3), new(0, 3.8f, 0), 0.09f));
            b.Drum(Red, 0.3f, 3.5f, 4.1f, sides: 6);
        }
    });

    /// <summary>The foot of a chair lift: two pylons and the chairs between them, along X.</summary>
    public static Prop ChairLift => field ??= Prop.Make(b =>
    {
        // The lift climbs 0.3 for each metre of X, and every height here carries that term. The
        // pylons at -7 and 7 therefore top out at 6.4 and 10.6.
        foreach (var x in Ends(14))
        {
            b.SolidBlock(Blue, x, 0, 0.6f, 10.5f + x * 0.3f, 0.6f, floor: -2);
            b.Paint(Red).Cylinder(new(x, 8.4f + x * 0.3f, 0), new(x, 8.7f + x * 0.3f, 0), 1.6f, 10);
        }

        foreach (var z in Ends(3.1f))
        {
            b.Bar(Charcoal, new(-7, 6.45f, z), new(7, 10.65f, z), 0.07f);
            // Adding z, which is -1.55 or 1.55, staggers the chairs so that those on the two
            // cables do not stand side by side.
            foreach (var x in Spread(12, 2).Select(x => x + z))
            {
                b.Block(Iron, x, z, 0.07f, 2.2f, 0.07f, 6.35f + x * 0.3f);
                b.Block(Amber, x, z, 0.1f, 0.7f, 1.3f, 6.1f + x * 0.3f);
                // The seat is shifted by the sign of z, so chairs on the two cables face opposite
                // ways.
                b.Block(Amber, x + z * 0.18f, z, 0.6f, 0.1f, 1.3f, 6.05f + x * 0.3f);
            }
        }
    });

    public static Prop BigTop => field ??= Prop.Make(b =>
    {
        // The number has to be even, or two stripes of one colour would meet where the ring
        // closes.
        const int Stripes = 16;
        Vector2[] profile = [new(6, -0.5f), new(5.8f, 3), new(6.2f, 3), new(2.6f, 5.4f), new(0, 9)];
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var (left, right) = ((float)stripe / Stripes, (stripe + 1f) / Stripes);
            b.Paint(stripe % 2 == 0 ? Red : White).Sheet(
                [.. profile.Select(
                    at => new[] { NaturalShapes.Radial(left, at.X, at.Y), NaturalShapes.Radial(right, at.X, at.Y) })]);
        }

        b.Paint(Charcoal).Polygon(new(-1.3f, 0, -6.05f), new(0, 2.9f, -5.9f), new(1.3f, 0, -6.05f));
        b.Put(Furniture.Flag(Amber, 3), y: 8.5f);
        b.Solid(0, 0, 10, 5, 10);
    });

    public static Prop Cairn => field ??= Prop.Make(b =>
    {
        // Radii shrink from 1.2 to 0.36 while centres rise by 0.42, less than a stone's height of
        // 0.8, so the stones overlap. The same steps would make a seventh stone's radius negative.
        for (var stone = 0; stone < 5; stone++)
            b.Paint(b.Worn(Stone))
                .Lump(new(0, 0.2f + stone * 0.42f, 0), new Vector3(1.2f - stone * 0.21f) with { Y = 0.4f }, b.Dice);

        b.Put(Furniture.Flag(Red, 6));
        b.Solid(0, 0, 1.6f, 2, 1.6f);
    });
}
