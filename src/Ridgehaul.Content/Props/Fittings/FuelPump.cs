using static Ridgehaul.Content.Palette;

namespace Ridgehaul.Content;

/// <summary>A pump and, apart from it, the nozzle that the player carries.</summary>
public static class FuelPump
{
    /// <summary>Where the nozzle rests, in the pump's space.</summary>
    public static readonly Vector3 Holster = new(0.2f, 1, -0.42f);

    /// <summary>Where the hose leaves the pump, in the pump's space.</summary>
    public static readonly Vector3 HoseOutlet = new(-0.3f, 0.75f, -0.3f);

    /// <summary>Held at its origin, with the spout towards +Z.</summary>
    public static Model Nozzle => field ??= Prop.Make(b =>
    {
        b.Block(Amber, 0, 0, 0.07f, 0.09f, 0.22f, floor: -0.045f, bevel: 0.02f);
        b.Paint(Steel).Tube([new(0, 0, 0.1f), new(0, 0.01f, 0.22f), new(0, -0.06f, 0.33f)], 0.018f);
        b.Paint(Charcoal)
            .Tube([new(0, -0.03f, 0.08f), new(0, -0.12f, 0.05f), new(0, -0.11f, -0.08f), new(0, -0.03f, -0.1f)], 0.012f, 4);
    }).Model;

    internal static Prop Body => field ??= Prop.Make(b =>
    {
        b.Block(Red, 0, 0, 0.95f, 1.95f, 0.56f, bevel: 0.1f);
        b.Block(Charcoal, 0, 0, 1, 0.14f, 0.62f);
        b.Block(White, 0, 0, 0.97f, 0.16f, 0.58f, floor: 0.42f, bevel: 0.02f);
        b.Block(White, 0, 0, 1.02f, 0.14f, 0.62f, floor: 1.83f, bevel: 0.05f);
        b.Solid(0, 0, 0.95f, 1.95f, 0.5f);
        b.Glow(White).Cylinder(new(0, 2.15f, -0.08f), new(0, 2.15f, 0.08f), 0.24f, 10);
        b.Shapes.Around(2, () =>
        {
            b.Patch(White, 0, 1.25f, 0.7f, 0.5f, -0.29f);
            b.GlowingPatch(Amber, 0, 1.5f, 0.5f, 0.16f, -0.3f);
            b.Patch(Charcoal, 0, 1.31f, 0.5f, 0.12f, -0.3f);
            b.Patch(Charcoal, Holster.X, Holster.Y - 0.2f, 0.2f, 0.34f, -0.29f);
        });
    });
}
