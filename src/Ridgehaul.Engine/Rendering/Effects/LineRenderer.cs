namespace Ridgehaul.Engine;

/// <summary>A band through points in world space, always turned to the camera: a rope, a hose or a wire.</summary>
public sealed class LineRenderer : Component
{
    public List<Vector3> Points { get; } = [];

    /// <summary>In metres.</summary>
    public float Width { get; set; } = 0.04f;

    public Color Color { get; set; } = Color.White;
}
