namespace Ridgehaul.Content;

/// <summary>The centre line of a road or river: a smooth curve, kept as points an even step apart on the map.</summary>
public sealed class Course
{
    private const float StepMetres = 4f;

    private readonly Vector3[] _points;

    private Course(Vector3[] points, float spacing) => (_points, Spacing) = (points, spacing);

    public IReadOnlyList<Vector3> Points => _points;
    public float Spacing { get; }

    /// <summary>Metres on the map, whatever the climb.</summary>
    public float Length => Spacing * (_points.Length - 1);

    public bool IsLoop => Vector3.Distance(_points[0], _points[^1]) < Spacing;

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
    public Course Lifted(Func<int, float> metres) => new([.. _points.Select((p, i) => p + Vector3.UnitY * metres(i))], Spacing);

    /// <summary>The point of the line nearest to a place, for another road to start or end on.</summary>
    public Vector3 Near(float x, float z) => _points[NearestIndex(new Vector2(x, z))];

    /// <summary>How far along the line its point nearest to a place lies.</summary>
    public float MetresTo(Vector2 place) => NearestIndex(place) * Spacing;

    /// <summary>On the line and upright, facing along it.</summary>
    public Pose PoseAt(float metres)
    {
        var steps = Math.Clamp(metres / Spacing, 0, _points.Length - 1);
        var index = Math.Min((int)steps, _points.Length - 2);
        var ahead = Vector3.Lerp(Tangent(index), Tangent(index + 1), steps - index);
        return new Pose(Vector3.Lerp(_points[index], _points[index + 1], steps - index), ahead.Heading);
    }

    /// <summary>The degrees that the line turns to the right from one distance along it to another.</summary>
    public float TurnBetween(float from, float to) => Scalar.DeltaAngle(PoseAt(from).Yaw, PoseAt(to).Yaw);

    private Vector3 Tangent(int index) => _points[Math.Min(index + 1, _points.Length - 1)] - _points[Math.Max(index - 1, 0)];

    private int NearestIndex(Vector2 place) =>
        Enumerable.Range(0, _points.Length).MinBy(index => Vector2.DistanceSquared(_points[index].XZ, place));
}
