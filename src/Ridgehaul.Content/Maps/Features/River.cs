namespace Ridgehaul.Content;

/// <summary>Running water. Its course is the water's surface, drawn from source to mouth.</summary>
/// <param name="IsChasm">Whether it runs between cliffs, <see cref="BridgeSite.Drop"/> below the land.</param>
public sealed record River(string Name, float HalfWidth, Course Course, bool IsChasm = false)
{
    /// <summary>Hub deep on the smallest vehicle.</summary>
    public const float FordDepth = 0.38f;

    /// <summary>The knot for a road that wades the river near a place.</summary>
    public Vector3 Ford(float x, float z) => Course.Near(x, z) - Vector3.UnitY * FordDepth;
}
