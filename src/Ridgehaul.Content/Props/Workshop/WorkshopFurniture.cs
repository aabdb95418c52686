/*
 * Models the pieces that WorkshopFurnishing sets about the hall, out of blocks, bars, drums and
 * the like. Pieces of one fixed look are cached on first use, so repeats share a prop, while
 * ToolChest takes a colour and makes a new one at each call. Bench and ToolChest share Drawers for
 * their cabinets. Variety in tins, boxes and tyres comes from the builder's dice, drawn while the
 * prop is made, so copies of a cached piece look alike.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>What a workshop is furnished with.</summary>
internal static class WorkshopFurniture
{
    private static readonly Color[] Tins = [Red, Amber, Blue, Teal, Cream, Orange, Green];

    /// <summary>With a vice, a board of tools and a strip light.</summary>
    public static Prop Bench => field ??= Prop.Make(b =>
    {
        b.Block(Timber, 0, 0, 3.8f, 0.1f, 0.9f, floor: 0.9f, bevel: 0.02f);
        // Four drawers of 0.21 from a floor of 0.05 end at 0.89, just under the worktop at 0.9.
        foreach (var x in Ends(2.7f))
            Drawers(b, Slate, x, width: 0.9f, floor: 0.05f, count: 4);
        b.Block(Blue, -1.5f, -0.3f, 0.3f, 0.22f, 0.4f, floor: 1, bevel: 0.04f);
        b.Block(Red, 1, 0, 0.7f, 0.28f, 0.3f, floor: 1, bevel: 0.04f);
        b.Block(CutWood.Shaded(0.8f), 0, 0.42f, 3.8f, 1.6f, 0.05f, floor: 1.15f);
        foreach (var (index, x) in Spread(3.4f, 13).Index())
        {
            // Lengths run from 0.3 to 0.6 and repeat after seven tools. Taking the length from the
            // floor height below keeps the tops level at 2.5, so the tools seem to hang: one of
            // 0.6 starts at 1.9.
            var length = 0.3f + index % 7 * 0.05f;
            b.Block(Steel, x, 0.37f, 0.05f, length, 0.03f, floor: 2.5f - length);
            b.Paint(Steel).Cylinder(new(x, 2.52f, 0.35f), new(x, 2.52f, 0.39f), 0.06f, sides: 6);
            b.Block(b.Dice.Pick(Tins), x, 0.36f, 0.08f, b.Dice.Range(0.15f, 0.3f), 0.06f, floor: 1.35f);
            b.Block(Iron, x, 0.37f, index % 3 == 0 ? 0.2f : 0.03f, 0.12f, 0.04f, floor: 1.62f);
        }

        b.Block(Charcoal, 0, 0.2f, 3.2f, 0.08f, 0.45f, floor: 2.92f);
        b.Glow(Lamplight).Box(new(0, 2.87f, 0.1f), new(3, 0.09f, 0.15f));
    });

    public static Prop Shelves => field ??= Prop.Make(b =>
    {
        // Three joints along X by two ends in Z give six uprights.
        foreach (var (x, z) in Joints(3.2f, 2).SelectMany(_ => Ends(0.8f), (x, z) => (x, z)))
            b.Block(Blue, x, z, 0.07f, 3.2f, 0.07f);
        // Gives shelves at 0.2, 0.95, 1.7 and 2.45; the next, at 3.2, would be level with the tops
        // of the posts.
        for (var shelf = 0.2f; shelf < 3; shelf += 0.75f)
        {
            b.Block(Orange, 0, 0, 3.2f, 0.08f, 0.85f, floor: shelf);
            // Where is lazy, so the chance of a gap is drawn between the draws for one box and the
            // next. Collecting the list first would change the order of draws and with it the
            // contents.
            foreach (var x in Spread(3, 6).Where(_ => b.Dice.Chance(0.85f)))
            {
                var color = b.Dice.Chance(0.5f) ? b.Worn(CutWood).Shaded(0.85f) : b.Dice.Pick(Tins);
                b.Block(color, x, 0, b.Dice.Range(0.25f, 0.46f), b.Dice.Range(0.22f, 0.55f), 0.6f, shelf + 0.08f, bevel: 0.02f);
            }
        }
    });

    public static Prop TyreRack => field ??= Prop.Make(b =>
    {
        foreach (var x in Ends(3.5f))
            b.Block(Amber, x, 0, 0.08f, 3.4f, 0.7f);
        // Three tiers, at 0.15, 1.25 and 2.35.
        for (var shelf = 0.15f; shelf < 3; shelf += 1.1f)
        {
            b.Block(Amber, 0, -0.3f, 3.5f, 0.07f, 0.07f, floor: shelf);
            foreach (var x in Spread(3.3f, 8).Where(_ => b.Dice.Chance(0.9f)))
            {
                // The roll of 90 stands the tyre on its tread, with its axle along the rack.
                using (b.At(x, shelf + 0.5f, 0, roll: 90))
                    b.Paint(b.Worn(Charcoal)).Torus(0.32f, 0.17f, 12, 5);
            }
        }
    });

    /// <summary>A two-post lift, with somebody's runabout up on it.</summary>
    public static Prop Lift => field ??= Prop.Make(b =>
    {
        const float Raised = 1.9f;
        foreach (var x in Ends(3))
        {
            b.Block(Blue, x, 0, 0.34f, 3.9f, 0.4f, bevel: 0.04f);
            b.Block(Iron, x, 0, 0.7f, 0.06f, 0.8f);
            // Two arms reach from each post, from x = 1.5 in to 0.6 and out to z = ±0.8, so four
            // hold the car. They are tied to Raised, as the car is, and move with it.
            foreach (var z in Ends(1.6f))
                b.Bar(Amber, new(x, Raised + 0.2f, 0), new(x * 0.4f, Raised + 0.2f, z), 0.14f);
        }

        b.Block(Blue, 0, 0, 3.3f, 0.18f, 0.25f, floor: 3.85f);
        b.Put(Machines.Car(Cream), y: Raised);
    });

    public static Prop Jack => field ??= Prop.Make(b =>
    {
        b.Block(Red, 0, 0, 0.3f, 0.14f, 0.8f, floor: 0.05f, bevel: 0.03f);
        b.Bar(Iron, new(0, 0.15f, 0.1f), new(0, 0.32f, -0.3f), 0.12f);
        b.Paint(Steel).Cylinder(new(0, 0.15f, 0.35f), new(0, 1, 0.85f), 0.022f);
        foreach (var z in Ends(0.6f))
            b.Paint(Charcoal).Cylinder(new(-0.2f, 0.06f, z), new(0.2f, 0.06f, z), 0.06f);
    });

    public static Prop Cone => field ??= Prop.Make(b =>
    {
        b.Block(Orange, 0, 0, 0.42f, 0.04f, 0.42f);
        b.Drum(Orange, 0.16f, 0, 0.7f, topRadius: 0.03f);
        // The band must be slightly wider than the cone or it would be buried in it. The orange is
        // about 0.104 across its radius at 0.3 and 0.076 at 0.45, against 0.11 and 0.082 here.
        b.Drum(White, 0.11f, 0.3f, 0.45f, topRadius: 0.082f);
    });

    /// <summary>Its origin is the bulb, and its flex runs up out of sight.</summary>
    public static Prop Pendant => field ??= Prop.Make(b =>
    {
        b.Drum(Green, 0.48f, 0.04f, 0.36f, topRadius: 0.1f);
        // Starts inside the shade, which ends at 0.36, so no gap shows between them.
        b.Drum(Charcoal, 0.015f, 0.3f, 9, sides: 4);
        b.Glow(Lamplight).Ellipsoid(Vector3.Zero, new(0.3f, 0.12f, 0.3f));
    });

    public static Prop ToolChest(Color color) => Prop.Make(b =>
    {
        // Five drawers from 0.14 end at 1.19, which is where the lid sits. A change of count or
        // floor must move the lid and the top box too.
        Drawers(b, color, x: 0, width: 1.3f, floor: 0.14f, count: 5);
        b.Block(Charcoal, 0, 0, 1.34f, 0.04f, 0.74f, floor: 1.19f);
        b.Block(color, 0, 0.08f, 1, 0.32f, 0.5f, floor: 1.23f, bevel: 0.04f);
        foreach (var x in Ends(1.05f))
            b.Paint(Charcoal).Cylinder(new(x, 0.08f, -0.3f), new(x, 0.08f, 0.3f), 0.08f);
    });

    /// <summary>
    /// The cabinet is count × 0.21 high, and callers fit what lies on top to that.
    /// </summary>
    private static void Drawers(PropBuilder b, Color color, float x, float width, float floor, int count)
    {
        const float Drawer = 0.21f;
        b.Block(color.Shaded(0.7f), x, 0, width, count * Drawer, 0.7f, floor);
        for (var drawer = 0; drawer < count; drawer++)
        {
            // Fronts are 0.18 high in a pitch of 0.21, so the darker body shows as a line between
            // them.
            b.Block(color, x, -0.35f, width - 0.08f, Drawer - 0.03f, 0.04f, floor + drawer * Drawer + 0.015f);
            b.Block(Steel, x, -0.38f, width * 0.7f, 0.03f, 0.03f, floor + drawer * Drawer + 0.13f);
        }
    }
}
