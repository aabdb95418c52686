/*
 * Shapes the loads that a single trailer carries: a generator, stacked hay, a tank and an
 * excavator on a carrier deck. Trailers passes each method to a TrailerBody as its build delegate,
 * and Add runs it with the origin already raised to the deck. Heights therefore count from the
 * deck, and negative ones reach down into the frame. HayLoad and LowLoader start from the shared
 * Planking and Carrier, while the other two draw no planks.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

// The bodies that only one trailer has.
internal static partial class TrailerBodies
{
    public static void Generator(PropBuilder b, TrailerChassis chassis)
    {
        var (width, length) = (chassis.Width - 0.15f, chassis.Length - 0.4f);
        b.Block(Charcoal, 0, 0, chassis.Width, 0.2f, chassis.Length - 0.2f, floor: -0.02f);
        b.Block(Amber, 0, 0, width, 1.05f, length, floor: 0.1f, bevel: 0.12f);
        b.Paint(Iron).Tube([new(0.3f, 1.1f, 0.7f), new(0.3f, 1.5f, 0.7f), new(0.3f, 1.62f, 0.55f)], 0.07f);
        b.Block(Red, -0.2f, -0.5f, 0.25f, 0.08f, 0.25f, floor: 1.14f);
        // Offsets and widths are fractions of the side being drawn. The slats take 0.02 to 0.38 of
        // it and the white panel -0.34 to -0.06, so they stay apart on long and short sides alike.
        b.OnSides(width, length, (side, _) =>
        {
            foreach (var y in Spread(0.55f, 5))
                b.Patch(Charcoal, side * 0.2f, 0.65f + y, side * 0.36f, 0.06f, -0.01f);

            b.Patch(White, side * -0.2f, 0.5f, side * 0.28f, 0.45f, -0.01f);
            b.Patch(Pane, side * -0.2f, 0.72f, side * 0.2f, 0.16f, -0.02f);
        });
    }

    public static void HayLoad(PropBuilder b, TrailerChassis chassis)
    {
        Planking(b, chassis);
        for (var layer = 0; layer < 3; layer++)
        {
            // Integer division gives layers 0 and 1 four rows over 4.3 m and layer 2 three rows
            // over 3.23 m. Either way a row has about 1.08 m for its 1.04 m bales.
            foreach (var z in Spread(4.3f - layer / 2 * 1.07f, 4 - layer / 2))
                b.Shapes.BothSides(() => b.Block(b.Worn(Hay), 0.43f, z, 0.84f, 0.5f, 1.04f, layer * 0.49f, bevel: 0.07f));
        }

        // The hay tops out at 2 * 0.49 + 0.5 = 1.48 m and is 1.7 m wide, so these bands stand just
        // proud of it.
        foreach (var z in Ends(2.1f))
            b.Block(Blue, 0, z, 1.73f, 1.5f, 0.07f);

        foreach (var z in Ends(chassis.Length - 0.1f))
        {
            b.Shapes.BothSides(() => b.Block(Red, 0.7f, z, 0.08f, 1.4f, 0.08f));
            foreach (var y in Spread(1.2f, 3))
                b.Block(Timber, 0, z, 1.7f, 0.14f, 0.1f, 0.8f + y);
        }
    }

    public static void Tank(PropBuilder b, TrailerChassis chassis)
    {
        const float Radius = 1.05f;
        var end = chassis.Length / 2 - 0.05f;
        using (b.Shapes.Scaled(1.15f, 1, 1))
        using (b.At(0, Radius + 0.03f, 0, pitch: 90))
        {
            Vector2[] half = [new(Radius, end - 0.45f), new(Radius * 0.75f, end - 0.12f), new(0, end)];
            // The reversed, negated copy comes first, so that the outline runs unbroken from one
            // tip at -end to the other at +end.
            b.Paint(White).Lathe([.. half.Reverse().Select(at => at with { Y = -at.Y }), .. half], 16);
            b.Drum(Red, Radius + 0.012f, -0.9f, 0.9f, sides: 16);
            foreach (var y in Ends(5.2f))
                b.Drum(Steel, Radius + 0.025f, y - 0.07f, y + 0.07f, sides: 16);
        }

        foreach (var z in Joints(5.2f, 2))
        {
            b.Block(Charcoal, 0, z, 1.9f, 0.5f, 0.3f, floor: -0.05f);
            b.Block(Steel, 0, z, 0.6f, 0.2f, 0.6f, Radius * 2, bevel: 0.08f);
        }

        b.Shapes.BothSides(() => b.Paint(Steel).Tube(
            [new(0.25f, -0.1f, -end), new(0.25f, 2.3f, -end), new(0.42f, 2.3f, 1 - end), new(0.42f, 2.3f, 3), new(0.42f, 2, 3)],
            0.03f,
            4));
        foreach (var y in Spread(2, 6))
            b.Block(Steel, 0, -end, 0.5f, 0.04f, 0.05f, 1.1f + y);
    }

    public static void LowLoader(PropBuilder b, TrailerChassis chassis)
    {
        Carrier(b, chassis, null);
        b.Put(Machines.Excavator, z: -0.9f);
    }
}
