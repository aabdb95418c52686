/*
 * Recipes for small fixed props such as tables, signs, a jetty and flags. Most are properties that
 * build on first use and keep the result, so every copy shares the same random wear; Flag and
 * Gateway depend on their arguments and build on each call. A recipe draws shapes into the builder
 * and, where the prop should stop things, adds plain solids that are simpler than what is seen.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>The small fixed things that make a place look lived in.</summary>
internal static class Furniture
{
    /// <summary>
    /// One bench, one crossbar and two legs are drawn, and the half turn supplies the rest. A
    /// single solid spans the top and both benches.
    /// </summary>
    public static Prop PicnicTable => field ??= Prop.Make(b =>
    {
        b.Block(CutWood, 0, 0, 2.1f, 0.07f, 0.85f, floor: 0.74f);
        b.Shapes.Around(2, () =>
        {
            b.Block(Timber, 0, 0.75f, 2.1f, 0.06f, 0.3f, floor: 0.42f);
            b.Block(DarkTimber, 0.75f, 0, 0.07f, 0.08f, 1.7f, floor: 0.34f);
            b.Shapes.BothSides(() => b.Bar(DarkTimber, new(0.75f, -0.1f, 0.7f), new(0.75f, 0.74f, 0.25f), 0.09f));
        });
        b.Solid(0, 0, 2.1f, 0.8f, 1.7f);
    });

    public static Prop Campfire => field ??= Prop.Make(b =>
    {
        b.Shapes.Around(8, () => b.Paint(b.Worn(Stone)).Lump(new(0, 0.05f, 0.75f), new Vector3(0.26f), b.Dice, 3));
        b.Shapes.Around(4, () => b.Bar(Bark, new(0, 0, 0.55f), new(0, 0.55f, 0), 0.13f));
        b.Glow(Orange).Cone(Vector3.Zero, new(0, 1, 0), 0.36f, sides: 5);
        b.Shapes.BothSides(() => b.Paint(Bark).Cylinder(new(2, 0.2f, -0.9f), new(1.8f, 0.2f, 1), 0.24f, 6));
    });

    public static Prop NoticeBoard => field ??= Prop.Make(b =>
    {
        b.SolidBlock(DarkTimber, 0, 0, 3.8f, 1.9f, 0.2f, floor: 0.9f);
        // Backing and papers sit at -0.12 and -0.14, each a little in front of the last, so that
        // the faces don't flicker through one another.
        b.Patch(Timber, 0, 1, 3.5f, 1.7f, -0.12f);
        b.Shapes.BothSides(() => b.Post(DarkTimber, 2, 0, 3.8f, 0.24f));
        b.Signboard("Contracts", new Vector3(0, 3.25f, -0.05f), 3.4f, 0.7f, Orange);
        b.Paint(Slate).Extrude([new(-0.9f, 3.75f), new(0.9f, 3.75f), new(0, 4.3f)], Axis.X, -2.5f, 2.5f);
        foreach (var x in Spread(3.3f, 5))
        {
            // A lower paper ends at 1.82 at most and an upper one starts at 1.9, so the random
            // heights can't make them overlap.
            b.Patch(b.Dice.Pick([White, Cream, Amber]), x, b.Dice.Range(1.1f, 1.2f), 0.48f, 0.62f, -0.14f);
            b.Patch(b.Dice.Pick([White, Cream, Steel]), x, b.Dice.Range(1.9f, 2), 0.48f, 0.62f, -0.14f);
        }
    });

    public static Prop Well => field ??= Prop.Make(b =>
    {
        b.Drum(Stone, 1, -0.5f, 0.9f, sides: 8);
        // Ends 0.02 above the stone rim, because the stone drum is not hollowed out and would hide
        // it.
        b.Drum(Pane, 0.75f, 0, 0.92f, sides: 8);
        b.Shapes.BothSides(() => b.Post(DarkTimber, 0.9f, 0, 2.3f));
        b.Paint(Tile).Extrude([new(-1.1f, 2.2f), new(1.1f, 2.2f), new(0, 3)], Axis.X, -1.3f, 1.3f);
        b.Solid(0, 0, 1.9f, 2.5f, 1.9f);
    });

    /// <summary>Planks on piles, running out along +Z.</summary>
    public static Prop Jetty => field ??= Prop.Make(b =>
    {
        // Adding 6 moves the spread, which is centred on zero, to run from 0 to 12.
        foreach (var z in Spread(12, 20))
            b.Block(b.Worn(Driftwood), 0, z + 6, 2, 0.08f, 0.54f, floor: 0.05f);

        foreach (var z in Joints(11, 3))
            b.Shapes.BothSides(() => b.Block(DarkTimber, 1.05f, z + 6, 0.2f, 6.7f, 0.2f, floor: -6));

        // One unbroken solid bridges the gaps between planks. Its top, -0.07 + 0.2 = 0.13, matches
        // theirs, 0.05 + 0.08.
        b.Solid(0, 6, 2, 0.2f, 12, floor: -0.07f);
    });

    public static Prop NetRack => field ??= Prop.Make(b =>
    {
        b.Shapes.BothSides(() => b.Post(DarkTimber, 2.5f, 0, 2.8f));
        b.Block(DarkTimber, 0, 0, 5.6f, 0.12f, 0.12f, floor: 2.6f);
        foreach (var x in Spread(4.6f, 14))
            b.Bar(Teal, new(x, 2.6f, 0), new(x * 0.9f, 0.7f + x * x * 0.15f, 0), 0.05f);

        foreach (var y in Spread(1.2f, 4))
            b.Block(Teal, 0, 0, 4.3f, 0.05f, 0.05f, 1.95f + y);

        foreach (var x in Spread(4.6f, 4))
            b.Paint(Orange).Sphere(new(x, 2.4f, -0.1f), 0.17f, 5);

        b.Solid(0, 0, 5.2f, 2.7f, 0.3f);
    });

    public static Prop SolarPanel => field ??= Prop.Make(b =>
    {
        b.Shapes.BothSides(() => b.Post(Iron, 1.5f, 0, 1.1f));
        b.Solid(0, 0, 4.2f, 1.6f, 1.6f);
        // The panel is drawn upright around its own middle and the placement tilts it. The solid
        // is added before this, so it stays level.
        using (b.At(0, 1.2f, 0, pitch: 52))
        {
            b.Block(Steel, 0, 0, 4.2f, 2.2f, 0.08f, floor: -1.1f);
            foreach (var x in Spread(4.1f, 4))
                b.Patch(Blue.Shaded(0.6f), x, -1.03f, 0.94f, 2.06f, -0.06f);
        }
    });

    public static Prop Flag(Color color, float height = 8) => Prop.Make(b =>
    {
        b.Drum(White, 0.08f, -0.5f, height, 0.05f, 5);
        b.Paint(color)
            .Panel(new(0, height, 0), new(0.9f, height - 0.1f, 0.2f), new(0.9f, height - 1.1f, 0.2f), new(0, height - 1.1f, 0));
        // The pointed tail shares the edge at x = 0.9 with the panel before it; move both
        // together.
        b.Paint(color).Panel(new(0.9f, height - 0.1f, 0.2f), new(2.1f, height - 0.7f, -0.1f), new(0.9f, height - 1.1f, 0.2f));
    });

    /// <summary>Two poles that carry a board high enough for the tallest load to pass under.</summary>
    public static Prop Gateway(string text, Color color, float span = 16) => Prop.Make(b =>
    {
        foreach (var x in Ends(span))
        {
            b.SolidBlock(DarkStone, x, 0, 1.1f, 2.6f, 1.1f, floor: -1);
            b.Paint(Timber).Cylinder(new(x, 0, 0), new(x, 8.6f, 0), 0.3f, 7);
            // Scaling x works for either sign: with a span of 16 the braces run from 8 to 6 and
            // from -8 to -6.
            b.Bar(DarkTimber, new(x, 6, 0), new(x * 0.75f, 8, 0), 0.22f);
        }

        b.Paint(Timber).Cylinder(new(-span / 2 - 1, 8, 0), new(span / 2 + 1, 8, 0), 0.28f, 7);
        // The board stays 8 wide whatever the span, so a narrower gateway has to leave room for
        // it.
        b.Signboard(text, new Vector3(0, 7, 0), 8, 1.3f, color);
    });

    /// <summary>A string of pennants between two poles along X.</summary>
    public static Prop Bunting => field ??= Prop.Make(b =>
    {
        Color[] colors = [Red, Amber, Teal, White];
        b.Shapes.BothSides(() => b.Post(White, 5, 0, 4.6f, 0.12f));
        foreach (var (index, x) in Spread(10, 12).Index())
            b.Paint(colors[index % colors.Length]).Panel(Sag(x - 0.42f), Sag(x + 0.42f), Sag(x) - Vector3.UnitY * 0.7f);

        // Lowest at 3.6 in the middle and 4.5 at x = 5, just under the pole tops at 4.6.
        static Vector3 Sag(float x) => new(x, 3.6f + x * x * 0.036f, 0);
    });
}
