namespace Ridgehaul.Engine;

/// <summary>A line of text centred in the object's XY plane, read by someone who looks along the object's forward axis.</summary>
public sealed class WorldText : Component
{
    public required string Text { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The height of the line in metres.</summary>
    public float Height { get; set; } = 0.5f;

    /// <summary>Longer text shrinks to this many metres.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Keeps its brightness at night, unlike paint on a sign.</summary>
    public bool Glows { get; init; }
}
