namespace Ridgehaul.Engine;

/// <summary>
/// A lamp that lights what is around it. It casts no shadows, and only the few that matter most to a camera are drawn.
/// </summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = new(1f, 0.93f, 0.8f);

    /// <summary>At 1, a surface close to the lamp is about as bright as in full sun.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>The distance in metres at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 15f;

    /// <summary>The full angle of a spot light's cone around the object's forward axis; null shines all round.</summary>
    public float? SpotDegrees { get; set; }

    /// <summary>How clearly a spot light's cone shows in the night air, from 0 (not at all) to 1.</summary>
    public float Beam { get; set; }
}
