/*
 * Axis-aligned box arithmetic for gathering extents, overlap tests and distances. Extents are
 * gathered by starting from Empty and folding points or boxes in with Including, which returns a
 * new box each time.
 */
namespace Ridgehaul.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including a point gives just that point.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>Of the sphere around the box.</summary>
    public float Radius => Size.Length() / 2;

    public IEnumerable<Vector3> Corners
    {
        // The low three bits of i choose Min or Max on X, Y and Z: i = 5 gives Max.X, Min.Y,
        // Max.Z.
        get
        {
            for (var i = 0; i < 8; i++)
                yield return Min + Size * new Vector3(i & 1, i >> 1 & 1, i >> 2);
        }
    }

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Two boxes meet when they overlap on all three axes; touching faces count.
    /// </summary>
    public bool Meets(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public override string ToString() => $"{Min} to {Max}";

    /// <summary>
    /// Clamping finds the nearest point of the box, so a point inside gives 0.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));
}
