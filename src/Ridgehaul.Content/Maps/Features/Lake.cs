namespace Ridgehaul.Content;

/// <summary>Standing water: a ragged oval around a point of its surface.</summary>
/// <param name="IsMarsh">Whether it is a maze of shallow pools and mud banks, and not open water.</param>
public sealed record Lake(Vector3 Centre, Vector2 Radii, bool IsMarsh = false)
{
    private const float BayMetres = 55f;
    private const float Raggedness = 0.11f;

    public float Level => Centre.Y;

    /// <summary>Roughly the metres from the shore to a place; negative on the water.</summary>
    public float ShoreDistance(Vector2 place)
    {
        var bays = Noise.Fractal(place.X / BayMetres, place.Y / BayMetres, seed: 11, octaves: 2) * Raggedness;
        return (((place - Centre.XZ) / Radii).Length() - 1 + bays) * MathF.Min(Radii.X, Radii.Y);
    }

    /// <summary>The knot for a trail that splashes through the shallows at a place.</summary>
    public Vector3 Ford(float x, float z) => new(x, Level - River.FordDepth, z);
}
