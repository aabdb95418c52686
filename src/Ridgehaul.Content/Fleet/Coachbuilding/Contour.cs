namespace Ridgehaul.Content;

/// <summary>
/// A line through (along, value) points in rising order, level beyond its ends: a bonnet's height, a body's width.
/// </summary>
internal sealed class Contour(params Vector2[] points)
{
    public IReadOnlyList<Vector2> Points => points;

    public static Contour Level(float value) => new(new Vector2(0, value));

    public float At(float along)
    {
        var next = Array.FindIndex(points, point => point.X > along);
        if (next <= 0)
            return next == 0 ? points[0].Y : points[^1].Y;

        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Y, to.Y, Scalar.InverseLerp(from.X, to.X, along));
    }
}
