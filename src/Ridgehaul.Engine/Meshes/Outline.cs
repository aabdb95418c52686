namespace Ridgehaul.Engine;

/// <summary>Flat closed outlines to extrude, loft or turn. They may be concave and may run either way round.</summary>
public static class Outline
{
    // Keeps an inset from shooting out of a needle-sharp corner.
    private const float LongestMitre = 2.5f;

    public static Vector2[] Rectangle(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    public static Vector2[] Circle(float radius, int sides) => Arc(Vector2.Zero, radius, 0, 360, sides)[..^1];

    /// <summary>Both ends included; 0 degrees is along +X and 90 along +Y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180);
            points[step] = centre + new Vector2(cos, sin) * radius;
        }

        return points;
    }

    /// <summary>Replaces each corner by a curve that starts <paramref name="reach"/> before it. One step is a chamfer.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> outline, float reach, int steps = 2)
    {
        var points = new List<Vector2>();
        for (var index = 0; index < outline.Count; index++)
        {
            var (before, corner, after) = Corner(outline, index);
            var start = Vector2.Lerp(corner, before, Math.Min(0.45f, reach / Vector2.Distance(corner, before)));
            var end = Vector2.Lerp(corner, after, Math.Min(0.45f, reach / Vector2.Distance(corner, after)));
            for (var step = 0; step <= steps; step++)
            {
                var along = (float)step / steps;
                points.Add(Vector2.Lerp(Vector2.Lerp(start, corner, along), Vector2.Lerp(corner, end, along), along));
            }
        }

        return [.. points];
    }

    /// <summary>Moves every edge inwards by <paramref name="distance"/>, or outwards where that is negative.</summary>
    public static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance)
    {
        var inwards = Math.Sign(SignedArea(outline)) * distance;
        var points = new Vector2[outline.Count];
        for (var index = 0; index < points.Length; index++)
        {
            var (before, corner, after) = Corner(outline, index);
            var arriving = LeftOf(corner - before);
            var leaving = LeftOf(after - corner);
            var mitre = (arriving + leaving) / Math.Max(1 + Vector2.Dot(arriving, leaving), 2 / (LongestMitre * LongestMitre));
            points[index] = corner + mitre * inwards;
        }

        return points;
    }

    /// <summary>Cuts an outline into triangles that run the same way round as it does, three indices each.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var turn = Math.Sign(SignedArea(outline));
        var left = Enumerable.Range(0, outline.Count).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            // An outline that has collapsed to a line has no ear, and any corner will do.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (before, corner, after) = Corner(left, ear);
            triangles.AddRange(before, corner, after);
            left.RemoveAt(ear);
        }

        return triangles;

        bool IsEar(int at)
        {
            var (before, corner, after) = Corner(left, at);
            var (a, b, c) = (outline[before], outline[corner], outline[after]);
            return Side(a, b, c) > 0 && !left.Select(index => outline[index]).Any(point =>
                point != a && point != b && point != c
                && Side(a, b, point) >= 0 && Side(b, c, point) >= 0 && Side(c, a, point) >= 0);
        }

        float Side(Vector2 from, Vector2 to, Vector2 point) => turn * Vector2.Cross(to - from, point - from);
    }

    private static float SignedArea(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, index) => Vector2.Cross(point, outline[(index + 1) % outline.Count])).Sum() / 2;

    private static (T Before, T Corner, T After) Corner<T>(IReadOnlyList<T> ring, int index) =>
        (ring[(index + ring.Count - 1) % ring.Count], ring[index], ring[(index + 1) % ring.Count]);

    private static Vector2 LeftOf(Vector2 edge) => edge == Vector2.Zero ? edge : Vector2.Normalize(new(-edge.Y, edge.X));
}
