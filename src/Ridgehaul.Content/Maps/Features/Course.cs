namespace Ridgehaul.Content;

/// <summary>The centre line of a road or river: a smooth curve, kept as points an even step apart on the map.</summary>
public sealed class Course
{
    private const float StepMetres = 4f;

    private readonly Vector3[] points;

    private Course(Vector3[] points, float spacing) => (this.points, Spacing) = (points, spacing);

    public IReadOnlyList<Vector3> Points => points;
    public float Spacing { get; }

    /// <summary>Metres on the map, whatever the climb.</summary>
    public float Length => Spacing * (points.Length - 1);

    /// <summary>A curve through the given points, which is a loop if the last repeats the first.</summary>
    public static Course Through(params Vector3[] knots)
    {
        var curve = Spline.Trace(knots);
        var reached = new float[curve.Count];
        for (var i = 1; i < curve.Count; i++)
            reached[i] = reached[i - 1] + Vector2.Distance(curve[i - 1].XZ, curve[i].XZ);

        var points = new Vector3[(int)MathF.Ceiling(reached[^1] / StepMetres) + 1];
        var spacing = reached[^1] / (points.Length - 1);
        for (int i = 0, piece = 0; i < points.Length; i++)
        {
            while (piece < curve.Count - 2 && reached[piece + 1] < i * spacing)
                piece++;
            var share = Scalar.InverseLerp(reached[piece], reached[piece + 1], i * spacing);
            points[i] = Vector3.Lerp(curve[piece], curve[piece + 1], share);
        }

        return new Course(points, spacing);
    }

    /// <summary>The same line with each point lifted by an amount that depends on its index.</summary>
    public Course Lifted(Func<int, float> metres) => new([.. points.Select((p, i) => p + Vector3.UnitY * metres(i))], Spacing);

    /// <summary>The point of the line nearest to a place, for another road to start or end on.</summary>
    public Vector3 Near(float x, float z) => points[NearestIndex(new Vector2(x, z))];

    /// <summary>How far along the line its point nearest to a place lies.</summary>
    public float MetresTo(Vector2 place) => NearestIndex(place) * Spacing;

    /// <summary>On the line and upright, facing along it.</summary>
    public Pose PoseAt(float metres)
    {
        var steps = Math.Clamp(metres / Spacing, 0, points.Length - 1);
        var index = Math.Min((int)steps, points.Length - 2);
        var ahead = Vector3.Lerp(Tangent(index), Tangent(index + 1), steps - index);
        return new Pose(Vector3.Lerp(points[index], points[index + 1], steps - index), ahead.Heading);
    }

    private Vector3 Tangent(int index) => points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)];

    private int NearestIndex(Vector2 place) =>
        Enumerable.Range(0, points.Length).MinBy(index => Vector2.DistanceSquared(points[index].XZ, place));
}
