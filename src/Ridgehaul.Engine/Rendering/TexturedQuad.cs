namespace Ridgehaul.Engine;

/// <summary>An unlit rectangle in the object's XY plane, read by someone who looks along the object's forward axis.</summary>
public sealed class TexturedQuad : Component
{
    public required Texture Texture { get; set; }

    /// <summary>Width and height in metres.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Swaps left and right, as a mirror does.</summary>
    public bool IsMirrored { get; init; }

    public Color Color { get; set; } = Color.White;
}
