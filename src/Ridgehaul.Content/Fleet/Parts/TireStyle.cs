namespace Ridgehaul.Content;

/// <summary>A tread pattern: a lug that repeats around each half of the tyre.</summary>
/// <param name="Depth">How far the lugs stand out, as a share of the radius.</param>
/// <param name="Fill">How much of the way to the next lug each one covers.</param>
/// <param name="Sweep">How far a lug's outer end trails its inner end, in lug spacings.</param>
internal sealed record TireStyle(string Name, int LevelRequired, int Lugs, float Depth, float Fill, float Sweep)
{
    /// <summary>The radius of the rim as a share of the tyre's.</summary>
    public const float Bead = 0.58f;

    private const int Sides = 18;

    public static IReadOnlyList<TireStyle> All { get; } =
    [
        new("Trail", 0, Lugs: 18, Depth: 0.045f, Fill: 0.72f, Sweep: 0.15f),
        new("All Terrain", 1, Lugs: 18, Depth: 0.065f, Fill: 0.62f, Sweep: 0.45f) { Stripe = Swatch.White },
        new("Gravel Pro", 2, Lugs: 22, Depth: 0.06f, Fill: 0.55f, Sweep: -0.5f) { Stripe = Swatch.Safety },
        new("Rock Crawler", 3, Lugs: 12, Depth: 0.09f, Fill: 0.68f, Sweep: 0) { Stripe = Swatch.Signal },
        new("Mud Terrain", 4, Lugs: 14, Depth: 0.11f, Fill: 0.52f, Sweep: 0.5f),
        new("Bog Claw", 6, Lugs: 14, Depth: 0.15f, Fill: 0.34f, Sweep: 1),
        new("Chained", 8, Lugs: 12, Depth: 0.1f, Fill: 0.5f, Sweep: 0) { HasChains = true },
    ];

    private Color? Stripe { get; init; }
    private bool HasChains { get; init; }

    /// <summary>A tyre of radius 1 and width 1 around the Y axis, with its outer wall up.</summary>
    public void Build(ModelBuilder model)
    {
        var rubber = model.With(Coachwork.Pattern.Tire, Swatch.Rubber);
        var crown = 1 - Depth;
        rubber.Lathe(
            [new(Bead, -0.4f), new(0.76f, -0.5f), new(crown, -0.38f), new(crown, 0.38f), new(0.76f, 0.5f), new(Bead, 0.42f),
                new(Bead, 0)],
            Sides, Shading.Smooth, capped: false);
        rubber.Paint(Swatch.Rubber.Shaded(1.6f));
        foreach (var half in new[] { 1, -1 })
        {
            using (model.At(Vector3.Zero, yaw: half * 90f / Lugs))
            using (model.Scaled(1, half, 1))
                model.Around(Lugs, () => rubber.Loft([Lug(0), Lug(Fill)]));
        }

        if (Stripe is { } stripe)
            rubber.Paint(stripe).Sheet([Ring(0.735f, 0.5f), Ring(0.69f, 0.48f)], Shading.Smooth);
        if (HasChains)
            Chains(model, rubber.Paint(Swatch.Alloy));
    }

    /// <summary>A closed row of points for a sheet that faces up as it runs inwards.</summary>
    public static Vector3[] Ring(float radius, float y) =>
        MeshBuilder.Section(Outline.Arc(Vector2.Zero, radius, 360, 0, Sides), Axis.Y, y);

    /// <summary>A lug's outline across the tyre, wrapping over the shoulder.</summary>
    private Vector3[] Lug(float along)
    {
        return [Point(0.97f - Depth, 0.03f), Point(1, 0.03f), Point(0.985f, 0.44f), Point(0.86f - Depth / 2, 0.52f)];

        Vector3 Point(float radius, float y)
        {
            var (sin, cos) = float.SinCosPi((along + Sweep * y * 2) * 2 / Lugs);
            return new Vector3(cos * radius, y, sin * radius);
        }
    }

    private void Chains(ModelBuilder model, MeshBuilder steel)
    {
        Vector3[] across = [new(0.72f, 0.52f, 0), new(0.98f, 0.48f, 0), new(0.99f, -0.48f, 0.2f), new(0.72f, -0.52f, 0.15f)];
        model.Around(Lugs, () => steel.Tube(across, 0.03f, sides: 3));
        steel.Tube(Ring(0.72f, 0.52f), 0.028f, sides: 3);
    }
}
