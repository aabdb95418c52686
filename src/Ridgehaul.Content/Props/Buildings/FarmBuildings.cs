/*
 * Models the buildings of a farmyard, each built when its property is first read and then kept.
 * The barns and the stable are Building plans, which become props through that record's implicit
 * conversion, while the silo, windmill and water tower are put together from plain shapes. Both
 * variant barns copy one shared plan, so a change to it alters three props.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>What stands about a farmyard.</summary>
public static class FarmBuildings
{
    private static readonly Building BarnPlan = new(11, 10, 4.6f, 4.8f, BarnRed, Slate, Cladding.Battens)
    {
        GableFront = true,
        IsGambrel = true,
        Gates = 1,
        Door = BarnRed.Shaded(0.75f),
    };

    public static Prop Barn => field ??= BarnPlan;

    public static Prop Silo => field ??= Prop.Make(b =>
    {
        b.Drum(Cream, 2.4f, -1, 12);
        // The bands start at 1.5, 3.5 and so on up to 11.5, and stand 0.06 proud of the wall so
        // that they show.
        for (var y = 1.5f; y < 12; y += 2)
            b.Drum(DarkStone, 2.46f, y, y + 0.14f);

        b.Paint(BarnRed).Ellipsoid(new(0, 12, 0), new(2.6f, 2, 2.6f), 12);
        b.Block(Iron, 0, -2.5f, 0.5f, 12.4f, 0.3f);
        b.Solid(0, 0, 4.2f, 12, 4.2f);
    });

    /// <summary>
    /// What is not named here comes from BarnPlan: the gambrel roof, the gate and eaves of 4.6
    /// stay, and the ridge drops to 4.6 + 3.6 = 8.2.
    /// </summary>
    internal static Prop OldBarn => field ??=
        BarnPlan with { Width = 9, Depth = 7, Rise = 3.6f, Wall = Driftwood, Roof = Rust, Trim = DarkTimber, Door = Charcoal };

    internal static Prop CiderBarn => field ??= BarnPlan with { Depth = 8, Wall = Amber, Roof = Tile, Door = Green };

    internal static Prop Stable => field ??=
        new Building(12, 6, 3.6f, 1.8f, DarkTimber, BarnRed, Cladding.Battens) { Gates = 3, Door = Timber, Trim = Cream };

    internal static Prop Windmill => field ??= Prop.Make(b =>
    {
        b.Drum(DarkStone, 3.9f, -1, 1.2f, 3.8f, 8);
        b.Paint(White).Cone(Vector3.Zero, new(0, 11, 0), 3.7f, 2.3f, shading: Shading.Flat);
        b.Paint(Tile).Lathe([new(2.7f, 11), new(2.3f, 12.6f), new(0, 14.2f)], 8, Shading.Flat);
        b.Block(Green, 0, -3.4f, 1.3f, 2.5f, 1.1f);
        b.Block(Pane, 0, -2.6f, 0.8f, 1, 0.8f, floor: 5.5f);
        b.Bar(DarkTimber, new(0, 11.6f, 0), new(0, 11.8f, -3.9f), 0.5f);
        b.Solid(0, 0, 6.6f, 11, 6.6f);
        // The hub has to match the outer end of the shaft drawn above. Sails 8 long then clear the
        // ground by 11.8 - 8 = 3.8.
        b.Sails(WindmillSails.Model, hub: new(0, 11.8f, -3.9f));
    });

    private static Prop WindmillSails => Prop.Make(b =>
    {
        for (var sail = 0; sail < 4; sail++)
        {
            using (b.At(0, 0, 0, roll: 35 + sail * 90))
            {
                b.Block(DarkTimber, 0, 0, 0.22f, 8, 0.22f);
                b.Block(Cream, 0.85f, 0.1f, 1.5f, 6.2f, 0.05f, floor: 1.7f);
                // 4.75 is the middle of the cloth, 1.7 + 6.2 / 2 = 4.8, less half the thickness of
                // a batten.
                foreach (var y in Joints(6.2f, 4))
                    b.Block(Timber, 0.85f, 0, 1.7f, 0.1f, 0.1f, 4.75f + y);
            }
        }
    });

    internal static Prop WaterTower => field ??= Prop.Make(b =>
    {
        b.Lattice(_ => DarkTimber, 2, 1.5f, 7, bands: 3, 0.26f);
        b.Drum(Timber, 2.3f, 7, 10.2f);
        b.Drum(Iron, 2.36f, 7.6f, 7.75f);
        b.Drum(Iron, 2.36f, 9.4f, 9.55f);
        b.Drum(BarnRed, 2.7f, 10.2f, 11.7f, topRadius: 0);
    });
}
