namespace Ridgehaul.Engine;

/// <summary>A line through points given from the widget's pivot.</summary>
public sealed class Polyline : Graphic
{
    public List<Vector2> Points { get; init; } = [];
    public float Thickness { get; set; } = 4;
}
