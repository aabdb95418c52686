namespace Ridgehaul.Content;

/// <summary>Standing water: a ragged oval around a point of its surface.</summary>
/// <param name="IsMarsh">Whether it is a maze of shallow pools and mud banks, and not open water.</param>
public sealed record Lake(Vector3 Centre, Vector2 Radii, bool IsMarsh = false)
{
    private const float CoveMetres = 45f;
    private const float Raggedness = 0.16f;
    private const float BlendMetres = 24f;

    public float Level => Centre.Y;

    /// <summary>Circles of water added to the oval, as X, Z and radius.</summary>
    public Vector3[] Bays { get; init; } = [];

    /// <summary>Circles of land taken out of it, as X, Z and radius: headlands and islands.</summary>
    public Vector3[] Headlands { get; init; } = [];

    /// <summary>Roughly the metres from the shore to a place; negative on the water.</summary>
    public float ShoreDistance(Vector2 place)
    {
        var size = MathF.Min(Radii.X, Radii.Y);
        var distance = (((place - Centre.XZ) / Radii).Length() - 1) * size;
        foreach (var bay in Bays)
            distance = SmoothMin(distance, RimDistance(bay, place));
        foreach (var headland in Headlands)
            distance = -SmoothMin(-distance, RimDistance(headland, place));
        return distance + place.Wobble(CoveMetres, seed: 11, octaves: 2) * Raggedness * size;
    }

    /// <summary>The knot for a trail that splashes through the shallows at a place.</summary>
    public Vector3 Ford(float x, float z) => new(x, Level - River.FordDepth, z);

    private static float RimDistance(Vector3 circle, Vector2 place) =>
        Vector2.Distance(place, new(circle.X, circle.Y)) - circle.Z;

    private static float SmoothMin(float a, float b)
    {
        var overlap = MathF.Max(0, BlendMetres - MathF.Abs(a - b));
        return MathF.Min(a, b) - overlap * overlap / (4 * BlendMetres);
    }
}
