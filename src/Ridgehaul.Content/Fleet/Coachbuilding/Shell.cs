namespace Ridgehaul.Content;

/// <summary>A stripe of paint between two shares: of a flank's height, or of the way from a lid's middle to its edge.</summary>
internal readonly record struct Band(float From, float To, Color Color);

/// <summary>
/// The skin of a body below the windows, given by three lines along Z and skinned from cross-sections.
/// Its lower edge rises over the wheel arches.
/// </summary>
/// <param name="Side">Half the width.</param>
internal sealed partial record Shell(Contour Top, Contour Bottom, Contour Side)
{
    /// <summary>A pressed panel: tucked under at the sill, with a crease below the shoulder.</summary>
    public static readonly Contour Pressed =
        new(new(0, 0.06f), new(0.16f, 0.015f), new(0.45f, 0), new(0.74f, 0), new(0.79f, 0.022f), new(0.94f, 0.04f),
            new(1, 0.085f));

    /// <summary>A flat panel with a small bevel at the top.</summary>
    public static readonly Contour Slab = new(new(0, 0.02f), new(0.08f, 0), new(0.93f, 0), new(1, 0.05f));

    /// <summary>A panel that rolls over into the lid.</summary>
    public static readonly Contour Rolled =
        new(new(0, 0.03f), new(0.2f, 0), new(0.66f, 0), new(0.8f, 0.025f), new(0.91f, 0.075f), new(1, 0.17f));

    /// <summary>How far the skin lies inside the full width, by share of the flank's height.</summary>
    public Contour Section { get; init; } = Pressed;

    public IReadOnlyList<Contour> Arches { get; init; } = [];
    public IReadOnlyList<Band> Bands { get; init; } = [];
    public IReadOnlyList<Band> LidBands { get; init; } = [];

    /// <summary>How far a lid's middle stands above its edges.</summary>
    public float Crown { get; init; } = 0.04f;

    private float Sill => Bottom.Points.Min(point => point.Y);

    /// <summary>A plan that is bevelled at the tail and drawn in by <paramref name="taper"/> at the nose.</summary>
    public static Contour Plan(Hull hull, float taper) => new(
        new(hull.Tail, hull.Side - 0.045f),
        new(hull.Tail + 0.06f, hull.Side),
        new(hull.Nose - 0.4f, hull.Side),
        new(hull.Nose - 0.08f, hull.Side - taper * 0.4f),
        new(hull.Nose, hull.Side - taper));

    /// <summary>A top line that is level as far as the cowl and falls by <paramref name="drop"/> to a rounded nose.</summary>
    public static Contour Bonnet(Hull hull, float drop) => new(
        new(hull.Cowl, hull.Belt),
        new(hull.Nose - 0.4f, hull.Belt - drop * 0.4f),
        new(hull.Nose - 0.08f, hull.Belt - drop * 0.7f),
        new(hull.Nose, hull.Belt - drop - 0.02f));

    /// <summary>A lower edge that is swept up at both ends, to clear the ground on a slope.</summary>
    public static Contour Keel(Hull hull, float sweep = 0.1f) =>
        new(new(hull.Tail, hull.Sill + sweep), new(hull.Tail + 0.45f, hull.Sill), new(hull.Nose - 0.3f, hull.Sill),
            new(hull.Nose, hull.Sill + sweep));

    /// <summary>The point of the right flank at a share of its height.</summary>
    public Vector3 Skin(float z, float share)
    {
        var y = Math.Clamp(float.Lerp(Sill, Top.At(z), share), Math.Min(LowerEdge(z), Top.At(z)), Top.At(z));
        return new Vector3(Side.At(z) - Section.At(Scalar.InverseLerp(Sill, Top.At(z), y)), y, z);
    }

    /// <summary>The point of the lid at a share of the way from its middle to its right edge.</summary>
    public Vector3 Lid(float z, float share)
    {
        var edge = Skin(z, 1);
        return new Vector3(edge.X * share, edge.Y + Crown * (1 - share * share), z);
    }

    private float LowerEdge(float z) => Arches
        .Where(arch => z > arch.Points[0].X && z < arch.Points[^1].X)
        .Select(arch => arch.At(z))
        .Append(Bottom.At(z))
        .Max();

    /// <summary>Every place between two ends where the shape bends, from front to back.</summary>
    private float[] Stations(float back, float front) =>
    [
        .. Arches.Concat([Top, Bottom, Side]).SelectMany(line => line.Points).Select(point => point.X)
            .Where(z => z > back && z < front).Concat([back, front]).Distinct().OrderDescending(),
    ];
}
