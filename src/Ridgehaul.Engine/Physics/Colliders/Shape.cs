namespace Ridgehaul.Engine;

/// <summary>
/// A box with its edges rounded off by a radius. A sphere is such a box with no size and a capsule one with only a height,
/// so one piece of geometry serves every collider.
/// </summary>
public readonly record struct Shape(Pose Pose, Vector3 HalfSize, float Radius)
{
    private const float TouchingMetres = 0.0005f;
    private const int MostCastSteps = 12;

    public Bounds Bounds
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Pose.Rotation);
            var reach = Vector4.Abs(axes.X) * HalfSize.X + Vector4.Abs(axes.Y) * HalfSize.Y + Vector4.Abs(axes.Z) * HalfSize.Z;
            return Bounds.Around(Pose.Position, 2 * (reach.AsVector3() + new Vector3(Radius)));
        }
    }

    public static Shape Box(Vector3 center, Vector3 size) => Box(center, size, Quaternion.Identity);

    public static Shape Box(Vector3 center, Vector3 size, Quaternion rotation) => new(new Pose(center, rotation), size / 2, 0);

    public static Shape Sphere(Vector3 center, float radius) => new(new Pose(center), Vector3.Zero, radius);

    /// <summary>Upright, with its height measured from tip to tip.</summary>
    public static Shape Capsule(Vector3 center, float radius, float height) =>
        Capsule(center, radius, height, Quaternion.Identity);

    public static Shape Capsule(Vector3 center, float radius, float height, Quaternion rotation) =>
        new(new Pose(center, rotation), new Vector3(0, MathF.Max(0, height / 2 - radius), 0), radius);

    /// <summary>This shape, given within a frame, as it lies in the world.</summary>
    public Shape Within(Pose frame) => this with { Pose = frame.ToWorld(Pose) };

    /// <summary>How far a point lies outside the surface, and which way is out.</summary>
    public float DistanceTo(Vector3 point, out Vector3 normal)
    {
        var offset = OffsetFromCore(Pose.ToLocal(point));
        normal = Pose.Rotation.Apply(offset.Normalized);
        return offset.Length() - Radius;
    }

    /// <summary>Moves a sphere along a ray until it touches. One that starts out touching or inside hits nothing.</summary>
    public bool Cast(Ray ray, float sphereRadius, float reach, out float distance, out Vector3 normal)
    {
        var origin = Pose.ToLocal(ray.Origin);
        var direction = Quaternion.Conjugate(Pose.Rotation).Apply(ray.Direction);
        (distance, normal) = (0, Vector3.Zero);

        // The gap to a convex shape is convex along a ray, so Newton's steps never overshoot the first touch.
        for (var step = 0; step < MostCastSteps && distance <= reach; step++)
        {
            var offset = OffsetFromCore(origin + direction * distance);
            var length = offset.Length();
            var gap = length - Radius - sphereRadius;
            if (length > 2 * TouchingMetres)
                normal = offset / length;

            if (gap < TouchingMetres)
            {
                normal = Pose.Rotation.Apply(normal);
                return step > 0;
            }

            var closing = -Vector3.Dot(offset, direction) / length;
            if (closing <= 0)
                return false;

            distance += gap / closing;
        }

        return false;
    }

    private Vector3 OffsetFromCore(Vector3 local) => local - Vector3.Clamp(local, -HalfSize, HalfSize);
}
