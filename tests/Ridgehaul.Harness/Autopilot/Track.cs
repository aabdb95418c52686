namespace Ridgehaul.Harness;

/// <summary>A line to drive along, measured in metres from its start.</summary>
internal sealed class Track
{
    private const float BendSpan = 6;

    private readonly Vector3[] _points;
    private readonly float[] _metres;

    public Track(IEnumerable<Vector3> points)
    {
        _points = [.. points];
        _metres = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _metres[i] = _metres[i - 1] + Vector2.Distance(_points[i - 1].XZ, _points[i].XZ) + 1e-4f;
    }

    public float Length => _metres[^1];

    /// <summary>Beyond either end the line runs straight on.</summary>
    public Vector3 At(float metres)
    {
        var found = Array.BinarySearch(_metres, metres);
        var leg = Math.Clamp(found >= 0 ? found : ~found - 1, 0, _points.Length - 2);
        return Vector3.Lerp(_points[leg], _points[leg + 1], (metres - _metres[leg]) / (_metres[leg + 1] - _metres[leg]));
    }

    public float HeadingAt(float metres) => (At(metres + 2) - At(metres - 2)).Heading;

    /// <summary>Moves a mark forward for as long as that brings it nearer to a place.</summary>
    public float Advance(float metres, Vector2 place)
    {
        const float stride = 0.1f;
        const float pastACorner = 2.5f;
        while (Gap(metres + stride) < Gap(metres) || Gap(metres + pastACorner) < Gap(metres))
            metres += stride;
        return metres;

        float Gap(float at) => Vector2.DistanceSquared(At(at).XZ, place);
    }

    /// <summary>The speed at which the bend or crest at a point pulls with the given acceleration.</summary>
    public float SafeSpeedAt(float metres, float acceleration)
    {
        var (before, after) = (At(metres) - At(metres - BendSpan), At(metres + BendSpan) - At(metres));
        var curvature = Vector3.Distance(before.Normalized, after.Normalized) / BendSpan;
        return MathF.Sqrt(acceleration / MathF.Max(curvature, 1e-4f));
    }
}
