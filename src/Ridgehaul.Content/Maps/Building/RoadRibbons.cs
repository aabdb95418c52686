/*
 * Builds thin, vertex-coloured meshes that lie just above a region's height field along its roads.
 * Over cuts each road into strips of up to 80 m and builds them in parallel; Strip lays a
 * cross-section every 2 m and joins neighbours with triangles. CrossSection places and colours the
 * vertices from HalfProfile, mirrored about the centre line. Heights, normals and deep mud are
 * read from the field, so it must be filled before Over runs.
 */
namespace Ridgehaul.Content;

/// <summary>Drapes the roads with what the colour map is too coarse for: ruts, a crown and crisp verges.</summary>
internal static class RoadRibbons
{
    private const float SeenMetres = 170f;
    private const float StepMetres = 2f;
    /// <summary>
    /// A full strip has 41 sections of 14 vertices, 574 in all, so its indices pass the checked
    /// cast to ushort in WholeStrip.
    /// </summary>
    private const int StepsPerStrip = 40;
    private const float LiftMetres = 0.04f;
    private const float FadeMetres = 9f;
    private const float RutOffset = 0.95f;

    private static readonly Material Material = new() { IsGround = true };

    /// <summary>One half of the road, from the verge in: the shade of each line, and how grassy and how solid it is.</summary>
    private static readonly Line[] HalfProfile =
    [
        new(FromVerge: true, Metres: 0.55f, Shade: 0.8f, Alpha: 0),
        new(FromVerge: true, Metres: 0.2f, Shade: 0.82f),
        new(FromVerge: true, Metres: -0.6f, Shade: 1.06f),
        new(FromVerge: false, RutOffset + 0.6f, Shade: 1.02f),
        new(FromVerge: false, RutOffset + 0.22f, Shade: 0.83f),
        new(FromVerge: false, RutOffset - 0.22f, Shade: 0.85f),
        new(FromVerge: false, RutOffset - 0.6f, Shade: 1.05f, Grass: 1),
    ];

    /// <summary>Most strips have no gap, and share their indices.</summary>
    private static readonly ushort[] WholeStrip =
        [.. Enumerable.Range(0, StepsPerStrip).SelectMany(TrianglesAfter).Select(index => checked((ushort)index))];

    public static IReadOnlyList<Mesh> Over(HeightField field, Land land)
    {
        // A course of 205 m has 102 steps, which make strips of 40, 40 and 22. Each is kept or
        // dropped whole, by the point 20 steps past its start.
        var strips = from road in land.Roads
                     let steps = (int)(road.Course.Length / StepMetres)
                     from first in Enumerable.Range(0, (steps + StepsPerStrip - 1) / StepsPerStrip).Select(i => i * StepsPerStrip)
                     where field.Covers(road.Course.PoseAt((first + StepsPerStrip / 2) * StepMetres).Position.XZ)
                     select (Road: road, First: first, Steps: Math.Min(StepsPerStrip, steps - first));
        return [.. strips.AsParallel().AsOrdered().Select(strip => Strip(field, land, strip.Road, strip.First, strip.Steps))];
    }

    public static MeshRenderer Renderer(Mesh strip) => new(strip, Material) { CastsShadows = false, MaxDistance = SeenMetres };

    private static Mesh Strip(HeightField field, Land land, Road road, int first, int steps)
    {
        var across = HalfProfile.Length * 2;
        var vertices = new Vertex[(steps + 1) * across];
        List<int> indices = [];
        for (var step = 0; step <= steps; step++)
        {
            // Vertices are written even off the ground, so that each section keeps its fixed place
            // in the array; only the triangles back to the previous section are left out.
            var isOnGround = CrossSection(vertices.AsSpan(step * across, across), field, land, road, (first + step) * StepMetres);
            if (step > 0 && isOnGround)
                indices.AddRange(TrianglesAfter(step - 1));
        }

        // Only a full strip without gaps reaches 40 × 13 × 6 = 3120 indices, so equal counts mean
        // equal indices.
        return indices.Count == WholeStrip.Length ? new Mesh(vertices, WholeStrip) : new Mesh(vertices, [.. indices]);
    }

    /// <summary>
    /// WholeStrip calls this during static initialisation, which runs in textual order, so
    /// HalfProfile must stay declared above it.
    /// </summary>
    private static IEnumerable<int> TrianglesAfter(int step)
    {
        var across = HalfProfile.Length * 2;
        int[] quad = [0, across, across + 1, 0, across + 1, 1];
        return Enumerable.Range(step * across, across - 1).SelectMany(corner => quad, (corner, offset) => corner + offset);
    }

    /// <returns>Whether the road lies on the ground here, and not on a bridge or beyond the field.</returns>
    private static bool CrossSection(Span<Vertex> section, HeightField field, Land land, Road road, float metres)
    {
        var pose = road.Course.PoseAt(metres);
        var middle = land.Sample(pose.Position.XZ);
        var paint = GroundPalette.Track(road.Kind.Surface, middle.Height, land.Plan.ClimateAt(middle.Place));
        var isOnGround = pose.Position.Y - middle.Height < 1 && field.Covers(middle.Place);
        // The ribbon is clear within 1 m of an open end and fades in until 9 m; a loop has no end
        // to fade at.
        var fromEnd = road.Course.IsLoop ? FadeMetres : MathF.Min(metres, road.Course.Length - metres);
        var presence = isOnGround ? Scalar.SmoothStep(1, FadeMetres, fromEnd) * Scalar.SmoothStep(-14, 2, middle.PadEdge) : 0;
        var wander = 0.45f * Noise.Smooth(metres / 22, 0, seed: 40);
        var grassiness = road.Kind.Surface == Surface.Dirt ? 0.35f + 0.35f * Noise.Smooth(metres / 9, 0, seed: 41) : 0;

        for (var i = 0; i < section.Length; i++)
        {
            var side = i < HalfProfile.Length ? -1 : 1;
            var line = HalfProfile[side < 0 ? i : section.Length - 1 - i];
            // Verge lines follow the road's width and waver separately on each side, while the
            // inner lines share one wander, which keeps the ruts parallel. Before noise, a half
            // width under 2.15 m would make the lines cross.
            var offset = line.FromVerge
                ? side * (road.Kind.HalfWidth + line.Metres + 0.45f * Noise.Smooth(metres / 3.5f, side, seed: 42))
                : side * line.Metres + wander;
            var place = pose.ToWorld(Vector3.UnitX * offset).XZ;
            var ground = field.SurfaceAt(place) == Surface.DeepMud ? GroundPalette.Of(Surface.DeepMud) : paint;
            var color = Color.Lerp(ground, GroundPalette.Sedge, line.Grass * grassiness)
                .Shaded(line.Shade + 0.06f * Noise.Smooth(metres / 4, i * 0.6f, seed: 43));
            var position = place.AtHeight(field.HeightAt(place) + LiftMetres);
            section[i] = new Vertex(position, field.NormalAt(place), color.WithAlpha(line.Alpha * presence));
        }

        return isOnGround;
    }

    /// <param name="Metres">Outwards from the verge or from the centre line.</param>
    private readonly record struct Line(bool FromVerge, float Metres, float Shade, float Alpha = 1, float Grass = 0);
}
