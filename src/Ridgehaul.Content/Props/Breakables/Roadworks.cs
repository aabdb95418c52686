/*
 * Models the props of roadworks and haulage, each built on first read and then reused. Larger
 * props are put together from smaller ones: the barrier from its board and legs, the blueprint
 * crate from the plain crate. Breakables uses the same board and leg as the pieces of a broken
 * barrier.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>What road menders and hauliers leave on the verge.</summary>
internal static class Roadworks
{
    public static Prop Cone => field ??= Prop.Make(b =>
    {
        b.Block(Charcoal, 0, 0, 0.5f, 0.06f, 0.5f);
        b.Drum(Orange, 0.2f, 0.06f, 0.85f, 0.035f, sides: 8);
        // The band follows the cone's taper about 0.01 outside it: the cone's radius is some 0.129
        // at height 0.4 and 0.087 at 0.6.
        b.Drum(White, 0.14f, 0.4f, 0.6f, 0.098f, sides: 8);
    });

    /// <summary>A tractor's, lying flat.</summary>
    public static Prop Tyre => field ??= Prop.Make(b =>
    {
        using (b.At(0, 0.23f, 0))
        {
            b.Paint(Charcoal).Torus(0.5f, 0.24f, 10, 5);
            // The lugs reach 0.16 above and below the tyre's middle plane, hence the negative
            // floor.
            b.Shapes.Around(10, () => b.Block(Charcoal.Shaded(1.25f), 0, 0.71f, 0.18f, 0.32f, 0.12f, floor: -0.16f));
        }
    });

    /// <summary>Its origin is its middle.</summary>
    public static Prop BarrierBoard => field ??= Prop.Make(b =>
    {
        // Seven stripes of 0.35 fill the 2.45 exactly, and the odd count makes both ends red.
        foreach (var (stripe, x) in Spread(2.45f, 7).Index())
            b.Block(stripe % 2 == 0 ? Red : White, x, 0, 0.35f, 0.3f, 0.05f, floor: -0.15f);
    });

    public static Prop BarrierLeg => field ??= Prop.Make(b =>
    {
        foreach (var z in Ends(0.7f))
            b.Bar(Steel, new(0, 0, z), new(0, 1.15f, z / 8), 0.06f);
        b.Block(Steel, 0, 0, 0.05f, 0.05f, 0.5f, floor: 0.35f);
        b.Paint(Amber).Cylinder(new(0, 1.25f, -0.05f), new(0, 1.25f, 0.05f), 0.11f, 6);
    });

    /// <summary>It lies along X.</summary>
    public static Prop Barrier => field ??= Prop.Make(b =>
    {
        b.Put(BarrierBoard, y: 0.95f);
        foreach (var x in BothWays)
            b.Put(BarrierLeg, x);
    });

    public static Prop BlueprintCrate => field ??= Prop.Make(b =>
    {
        b.Put(Roadside.Crate);
        b.Block(Blue, 0, 0, 1.04f, 0.08f, 1.04f, floor: 0.96f);
        b.OnSides(1.02f, 1.02f, (_, _) =>
        {
            b.GlowingPatch(Theme.Blueprint.Shaded(0.7f), 0, 0.2f, 0.66f, 0.6f, 0);
            // The diamond is centred at 0.5, the middle of the glowing patch, and stands 0.01 in
            // front so that the two do not flicker.
            b.Paint(White).Polygon(new(0, 0.3f, -0.01f), new(-0.2f, 0.5f, -0.01f), new(0, 0.7f, -0.01f), new(0.2f, 0.5f, -0.01f));
        });
    });
}
