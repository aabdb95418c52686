using static Ridgehaul.Content.TireStyle;

namespace Ridgehaul.Content;

/// <summary>A wheel's centre: spokes between a hub and a lip.</summary>
/// <param name="SpokeWidth">As a share of the rim's radius.</param>
/// <param name="Twist">How far a spoke's outer end lies to the side of its inner end.</param>
/// <param name="Hub">The radius of the solid middle; a large one makes a pressed steel wheel with slots.</param>
internal sealed record RimStyle(string Name, Color Color, int Spokes, float SpokeWidth, float Hub = 0.3f, float Twist = 0)
{
    public static IReadOnlyList<RimStyle> Upgrades { get; } =
    [
        new("Five Star", Swatch.Chrome, Spokes: 5, SpokeWidth: 0.3f) { IsPolished = true },
        new("Black Modular", Swatch.Plastic, Spokes: 8, SpokeWidth: 0.34f, Hub: 0.6f) { Lip = Swatch.Chrome },
        new("Beadlock", Swatch.Iron, Spokes: 6, SpokeWidth: 0.28f) { Lip = Swatch.Signal, HasBolts = true },
        new("Turbine", Swatch.White, Spokes: 10, SpokeWidth: 0.15f, Twist: 0.35f),
        new("Bronze Six", Color.Hex(0xB07C3A), Spokes: 6, SpokeWidth: 0.24f) { Lip = Swatch.Plastic, HasBolts = true },
        new("Gold Rush", Color.Hex(0xEDBB3C), Spokes: 14, SpokeWidth: 0.08f) { Lip = Swatch.Chrome, IsPolished = true },
    ];

    public Color? Lip { get; init; }
    public bool HasBolts { get; init; }
    private bool IsPolished { get; init; }

    public static RimStyle Steel(Color color) => new("Stock", color, Spokes: 6, SpokeWidth: 0.4f, Hub: 0.56f);

    public Material MaterialIn(VehicleMaterials materials) => IsPolished ? materials.PolishedRim : materials.Rim;

    /// <summary>A rim for a tyre of radius 1 and width 1 around the Y axis, facing up.</summary>
    public void Build(ModelBuilder model)
    {
        using var insideTire = model.Scaled(TireStyle.Bead, 1, TireStyle.Bead);
        var metal = model.With(MaterialIn(Coachwork.Pattern));
        metal.Paint(Swatch.Shadow).Cylinder(new(0, -0.38f, 0), new(0, 0.27f, 0), 1.06f, sides: 9);
        metal.Paint(Lip ?? Color)
            .Sheet([Ring(1.05f, 0.42f), Ring(1.02f, 0.47f), Ring(0.88f, 0.46f), Ring(0.84f, 0.26f)], Shading.Creased);
        metal.Paint(Color).Cone(new(0, 0.26f, 0), new(0, 0.39f, 0), Hub * 1.1f, Hub * 0.85f, sides: 12, Shading.Creased);
        model.Around(Spokes,
            () => metal.Beam(new(0, 0.31f, Hub * 0.6f), new(Twist, 0.3f, 0.88f - Twist * 0.15f), SpokeWidth, 0.12f));
        metal.Paint(Swatch.Iron).Cone(new(0, 0.38f, 0), new(0, 0.5f, 0), 0.19f, 0.14f, sides: 6);
        if (HasBolts)
            Studs(12, 0.95f, 0.475f, Swatch.Chrome);
        if (Hub >= 0.5f)
            Studs(6, 0.36f, 0.395f, Swatch.Iron);

        void Studs(int count, float radius, float y, Color color) =>
            model.Around(count, () => metal.Paint(color)
                .Cone(new(radius, y - 0.01f, 0), new(radius, y + 0.06f, 0), 0.06f, sides: 4));
    }
}
