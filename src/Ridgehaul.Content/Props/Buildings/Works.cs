/*
 * Models industrial buildings and plant from plain shapes, with Building and Stock.Heap supplying
 * whole parts. Fixed designs are properties that build once and keep their prop; those with a
 * choice of colour or size are methods that build a new prop at each call. Where a part is easier
 * to draw upright, it is drawn so within a turned frame, which ends with its using block.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>The halls and heavy plant of the industries.</summary>
internal static class Works
{
    public static Prop Chimney => field ??= Prop.Make(b =>
    {
        b.SolidBlock(Brick.Shaded(0.85f), 0, 0, 3.6f, 4, 3.6f, floor: -1);
        b.Drum(Brick, 1.5f, 3, 24, 0.9f, 8);
        b.Drum(Cream, 1.1f, 19, 20, 1.08f, 8);
        b.Drum(Charcoal, 1.1f, 23.6f, 24.4f, sides: 8);
    });

    public static Prop Kiln => field ??= Prop.Make(b =>
    {
        b.Paint(Brick).Lathe([new(3.1f, -1), new(3.3f, 2.5f), new(2.4f, 5), new(0.9f, 7.5f), new(0.8f, 9.5f)], 10, Shading.Flat);
        // The band needs the same ten sides as the kiln. With its corners elsewhere, its flats at
        // 3.36 × cos 18° = 3.2 would sink into the kiln's corners at 3.3.
        b.Drum(Iron, 3.36f, 2.3f, 2.55f, sides: 10);
        b.Block(Stone, 0, -3, 2, 2.1f, 1.2f);
        b.GlowingPatch(Orange, 0, 0.2f, 1.3f, 1.4f, -3.63f);
        b.Solid(0, 0, 5.8f, 6, 5.8f);
    });

    public static Prop Headframe => field ??= Prop.Make(b =>
    {
        b.Lattice(_ => Red, 2.4f, 1.4f, 15, bands: 5, 0.34f);
        b.Block(Iron, 0, 0, 4, 0.25f, 4, floor: 15);
        b.Block(Charcoal, 0, 0, 2, 3, 2);
        foreach (var z in Ends(1.8f))
        {
            b.Bar(Red, new(8, -0.5f, z * 2), new(1.2f, 15, z), 0.42f);
            // The rope leaves the wheel on a tangent: its start lies 1.66 from the wheel's centre
            // at (0, 16.9), at right angles to its run. Moving the wheel means moving this point
            // as well.
            b.Bar(Charcoal, new(1.4f, 17.8f, z), new(11, 4, z), 0.08f);
            // A ring is drawn lying flat, so the pitch stands it upright, and its spokes turn with
            // it.
            using (b.At(0, 16.9f, z, pitch: 90))
            {
                b.Paint(Charcoal).Torus(1.7f, 0.14f, 12, 4);
                b.Shapes.Around(6, () => b.Bar(Iron, Vector3.Zero, new(1.7f, 0, 0), 0.1f));
            }
        }
    });

    public static Prop Crusher => field ??= Prop.Make(b =>
    {
        b.Lattice(_ => Amber, 2.8f, 2.6f, 7, bands: 2, 0.4f);
        b.Drum(Iron, 0.6f, 3, 7, topRadius: 2.6f, sides: 8);
        // Building lays its plinth from 2 below its own floor, here from 6 up, which closes the
        // gap between the lattice's top at 7 and the walls at 8.
        b.Put(new Building(6, 6, 3.6f, 1.6f, Teal, Rust, Cladding.Battens) { GableFront = true }, y: 8);
        b.Put(Stock.Heap(Stone, 2.2f));
    });

    /// <summary>A belt that climbs along +X from a hopper and pours a heap.</summary>
    public static Prop Conveyor(Color spoil) => Prop.Make(b =>
    {
        var (foot, head) = (new Vector3(-7, 0.9f, 0), new Vector3(4, 6.6f, 0));
        b.Paint(Amber).Beam(foot, head, 1.3f, 0.45f);
        b.Paint(spoil.Shaded(0.7f)).Beam(foot + Vector3.UnitY * 0.15f, head + Vector3.UnitY * 0.15f, 0.9f, 0.4f);
        // The second leg is the first turned by half a circle, so the pair leans together under
        // the belt, which passes x = 0 at a height of about 4.5.
        b.Shapes.Around(2, () => b.Bar(Iron, new(0, -0.3f, 1.4f), new(0, 4.4f, 0.5f), 0.2f));
        using (b.At(-6.5f, 0, 0, yaw: 45))
            b.Paint(Iron).Cone(new(0, 0, 0), new(0, 3, 0), 0.8f, 2, 4, Shading.Flat);

        b.Solid(-3.5f, 0, 8, 3, 2);
        b.Put(Stock.Heap(spoil, 4), x: 4.5f);
    });

    /// <summary>A portal crane that spans X, with its hook over the middle.</summary>
    public static Prop Gantry(Color color, float span, float height) => Prop.Make(b =>
    {
        // Each pair of legs stands 3.2 apart on the ground and meets under the beam. The solid
        // boxes cover the legs alone, so the way between them stays open.
        foreach (var x in Ends(span))
        {
            foreach (var z in Ends(3.2f))
                b.Bar(color, new(x, 0, z), new(x, height, 0), 0.32f);

            b.Block(Charcoal, x, 0, 0.55f, 0.9f, 3.8f, floor: -0.5f);
            b.Solid(x, 0, 0.6f, height, 3.8f);
        }

        b.Block(color, 0, 0, span + 1.2f, 0.7f, 0.55f, height - 0.1f);
        b.Block(Charcoal, 0, 0, 1.1f, 0.6f, 0.8f, height - 0.6f);
        b.Block(Iron, 0, 0, 0.07f, 0.9f, 0.07f, height - 1.5f);
        // The hook's underside hangs at height - 1.8, so the height has to be well above that.
        b.Block(Red, 0, 0, 0.35f, 0.4f, 0.25f, height - 1.8f, bevel: 0.08f);
    });

    /// <summary>
    /// One gate goes to each full 6 of width: 20 gives 3, and less than 6 gives none. The ridge
    /// runs along the width, so the roof keeps its height of 7.4 however long the hall is.
    /// </summary>
    public static Prop Hall(float width, Color wall, Color roof, Color door) =>
        new Building(width, 8, 5.2f, 2.2f, wall, roof, Cladding.Battens) { Gates = (int)(width / 6), Door = door, Trim = Cream };

    /// <summary>A tank that lies along Z on two saddles.</summary>
    public static Prop Tank(Color color) => Prop.Make(b =>
    {
        using (b.At(0, 1.65f, 0, pitch: 90))
        {
            b.Paint(color)
                .Lathe([new(0, -3), new(0.8f, -2.85f), new(1.15f, -2.4f), new(1.15f, 2.4f), new(0.8f, 2.85f), new(0, 3)]);
            b.Drum(Red, 1.18f, -0.3f, 0.3f);
        }

        // The saddles rise to 1, where a shell of radius 1.15 about a height of 1.65 is 0.95 from
        // the middle, so their top corners just meet it.
        foreach (var z in Ends(3.2f))
            b.Block(Concrete, 0, z, 1.9f, 1.5f, 0.4f, floor: -0.5f);

        b.Drum(Iron, 0.3f, 2.7f, 3.05f, sides: 8);
        b.Solid(0, 0, 2.3f, 2.8f, 5.8f);
    });

    public static Prop Transformer => field ??= Prop.Make(b =>
    {
        b.Block(Concrete, 0, 0, 4, 0.8f, 3, floor: -0.5f);
        b.SolidBlock(Slate, 0, 0, 2.8f, 2.4f, 1.8f);
        // The plate has to clear the fins, which reach z = -1.2, and not just the body, whose face
        // is at -0.9.
        b.Patch(Amber, 0, 1.2f, 0.6f, 0.6f, -1.24f);
        foreach (var x in Spread(2.6f, 6))
            b.Block(Steel, x, 0, 0.14f, 1.6f, 2.4f, floor: 0.5f);

        // The tops stand at 1.3 times the spacing of the feet, which fans the insulators out.
        foreach (var x in Spread(2.6f, 3))
            b.Paint(Brick).Cone(new(x, 2.4f, 0), new(x * 1.3f, 3.6f, 0), 0.2f, 0.08f, 6);
    });
}
