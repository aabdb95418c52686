namespace Ridgehaul.Engine;

/// <summary>The glow in the night air round some lamps. It lights nothing, and so costs next to nothing.</summary>
/// <param name="findPlaces">Where the lamps are in the object's own space; asked when they are first drawn.</param>
public sealed class Halo(Func<Vector3[]> findPlaces) : Component
{
    public Vector3[] Places => field ??= findPlaces();

    /// <summary>Its alpha is the strength of the glow.</summary>
    public required Color Color { get; set; }

    /// <summary>In metres.</summary>
    public required float Radius { get; init; }
}
