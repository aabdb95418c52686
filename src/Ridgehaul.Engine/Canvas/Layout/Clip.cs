namespace Ridgehaul.Engine;

public enum ClipShape
{
    None,
    Box,
    Circle,
}

/// <summary>The part of the canvas in which a widget shows: a box, and inside it perhaps only a circle.</summary>
public readonly record struct Clip(Rect Box, Vector2 Centre = default, float Radius = 0)
{
    public static Clip None { get; } = new(Rect.Everywhere);

    public bool IsRound => Radius > 0;

    public bool Contains(Vector2 point) => Box.Contains(point) && (!IsRound || Vector2.Distance(point, Centre) <= Radius);

    internal Clip Narrow(ClipShape shape, Rect bounds) => shape switch
    {
        ClipShape.Box => this with { Box = Box.Intersect(bounds) },
        ClipShape.Circle => new Clip(Box.Intersect(bounds), bounds.Centre, Math.Min(bounds.Size.X, bounds.Size.Y) / 2),
        _ => this,
    };
}
