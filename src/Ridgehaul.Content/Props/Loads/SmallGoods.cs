/*
 * Shapes small cargo with its base at y = 0 and its length along Z, as recipes that Loads hands to
 * Prop.Make. Most recipes describe a single item around its own origin and let OnPallet repeat it
 * in a grid, while the sofa and the piano stand straight on the bed. HeavyGoods borrows OnPallet
 * too. An item must fit its share of the grid, since nothing checks for overlap.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>The produce and household things that fit a pickup's bed.</summary>
internal static class SmallGoods
{
    public static void AppleCrates(PropBuilder b) => OnPallet(b, 2, 2, () =>
    {
        // Two by two gives each crate 0.56 by 0.73, so the slat of 0.52 by 0.68 leaves a narrow
        // gap.
        b.Block(b.Worn(CutWood), 0, 0, 0.5f, 0.45f, 0.66f);
        b.Block(Timber, 0, 0, 0.52f, 0.05f, 0.68f, floor: 0.2f);
        b.Shapes.Around(5, () => b.Paint(b.Worn(Red)).Sphere(new(0, 0.48f, 0.15f), 0.09f, 5));
    });

    public static void MilkChurns(PropBuilder b) => OnPallet(b, 2, 3, () =>
    {
        b.Paint(Steel).Lathe([new(0.21f, 0), new(0.21f, 0.5f), new(0.12f, 0.66f), new(0.16f, 0.78f)], 8);
        b.Drum(Blue, 0.22f, 0.3f, 0.4f, sides: 8);
    });

    public static void Beehives(PropBuilder b) => OnPallet(b, 2, 2, () =>
    {
        // Boxes 0.22 high at steps of 0.235 leave dark seams; the third ends at 0.69, just under
        // the lid at 0.7.
        for (var super = 0; super < 3; super++)
            b.Block(b.Dice.Pick([White, Amber, Teal]), 0, 0, 0.44f, 0.22f, 0.52f, super * 0.235f);

        b.Block(Steel, 0, 0, 0.52f, 0.08f, 0.6f, floor: 0.7f);
    });

    public static void Casks(PropBuilder b) => OnPallet(b, 2, 2, () =>
    {
        b.Paint(b.Worn(Timber)).Lathe([new(0.21f, 0), new(0.27f, 0.25f), new(0.27f, 0.5f), new(0.21f, 0.75f)], 9, Shading.Flat);
        // Hoops of radius 0.28 fill the 0.56 share of the pallet's width, so wider ones would cut
        // into the next cask.
        b.Drum(Iron, 0.28f, 0.2f, 0.25f, sides: 9);
        b.Drum(Iron, 0.28f, 0.5f, 0.55f, sides: 9);
    });

    public static void OilDrums(PropBuilder b) => OnPallet(b, 1, 2, () => b.Put(Roadside.OilDrum(Blue)));

    public static void Saplings(PropBuilder b) => OnPallet(b, 2, 2, () =>
    {
        b.Drum(Tile, 0.14f, 0, 0.28f, 0.2f, 8);
        // The tree starts 0.03 below the pot's rim. A bare model converts to a prop without solids
        // or lamps, which this scale would not reach.
        using (b.Shapes.At(new Vector3(0, 0.25f, 0), scale: 0.085f))
            b.Put(Growth.Fir.Levels[1].Model);
    });

    public static void GasBottles(PropBuilder b) => OnPallet(b, 2, 3, () =>
    {
        b.Paint(Orange).Lathe([new(0.18f, 0), new(0.18f, 0.75f), new(0.12f, 0.88f), new(0, 0.92f)], 8);
        b.Drum(Steel, 0.07f, 0.88f, 1.02f, sides: 6);
    });

    public static void Sofa(PropBuilder b)
    {
        b.Block(Green, 0, 0, 0.85f, 0.38f, 1.6f, bevel: 0.06f);
        // The back stands at +X, so the seat faces sideways and the length stays along Z.
        b.Block(Green, 0.32f, 0, 0.26f, 0.92f, 1.6f, bevel: 0.1f);
        foreach (var end in BothWays)
        {
            b.Block(Green, 0, end * 0.72f, 0.88f, 0.66f, 0.22f, bevel: 0.09f);
            b.Block(Cream, -0.1f, end * 0.3f, 0.62f, 0.16f, 0.58f, floor: 0.36f, bevel: 0.06f);
        }
    }

    public static void Pumpkin(PropBuilder b) => OnPallet(b, 1, 1, () =>
    {
        b.Shapes.Around(7, () => b.Paint(b.Worn(Orange)).Ellipsoid(new(0, 0.44f, 0.25f), new(0.3f, 0.46f, 0.33f), 7));
        b.Paint(Moss).Limb(5, 0.1f, 0.05f, new(0, 0.75f, 0), new(0, 1, 0), new(0.1f, 1.1f, 0));
    });

    public static void Piano(PropBuilder b)
    {
        b.Block(DarkTimber, 0.15f, 0, 0.42f, 1.25f, 1.5f, bevel: 0.03f);
        b.Block(DarkTimber, -0.2f, 0, 0.34f, 0.12f, 1.5f, floor: 0.62f);
        b.Block(White, -0.23f, 0, 0.24f, 0.03f, 1.36f, floor: 0.74f);
        // These share the white strip's floor but are 0.05 high against 0.03, so they stand 0.02
        // proud.
        foreach (var z in Spread(1.3f, 12))
            b.Block(Charcoal, -0.16f, z, 0.12f, 0.05f, 0.04f, floor: 0.74f);

        foreach (var z in Ends(1.36f))
            b.Block(DarkTimber, -0.3f, z, 0.08f, 0.62f, 0.08f);
    }

    public static void Telescope(PropBuilder b) => OnPallet(b, 1, 1, () =>
    {
        b.Drum(Blue, 0.35f, 0, 0.6f, 0.14f, 8);
        b.Paint(White).Cylinder(new(0, 0.55f, -0.6f), new(0, 1.05f, 0.55f), 0.22f, 10);
        // Follows the tube's slope, with its middle on the tube's upper end at (1.05, 0.55).
        b.Paint(Charcoal).Cylinder(new(0, 1, 0.435f), new(0, 1.1f, 0.665f), 0.25f, 10);
        b.Paint(Amber).Cylinder(new(0, 0.48f, -0.76f), new(0, 0.55f, -0.6f), 0.06f, 6);
    });

    /// <summary>Builds rows of something on a pallet.</summary>
    public static void OnPallet(PropBuilder b, int across, int along, Action build)
    {
        foreach (var x in Joints(1, 2))
            b.Block(DarkTimber, x, 0, 0.1f, 0.09f, 1.5f);

        foreach (var z in Spread(1.5f, 6))
            b.Block(b.Worn(Timber), 0, z, 1.14f, 0.03f, 0.2f, floor: 0.09f);

        // Pairs each x with each z, so build runs across times along times. The 0.12 is the
        // bearers' 0.09 plus the boards' 0.03. Each scope closes before the next opens; otherwise
        // the offsets would add up.
        foreach (var (x, z) in Spread(1.12f, across).SelectMany(_ => Spread(1.46f, along), (x, z) => (x, z)))
        {
            using (b.At(x, 0.12f, z))
                build();
        }
    }
}
