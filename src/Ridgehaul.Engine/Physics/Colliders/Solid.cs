namespace Ridgehaul.Engine;

/// <summary>A shape as the physics world holds it: a running <see cref="Engine.Collider"/>, or one of many obstacles.</summary>
public sealed class Solid
{
    private static ulong s_lastId;

    private readonly int _layer;
    private readonly string? _tag;

    internal Solid(Collider collider) => Collider = collider;

    internal Solid(Shape shape, int layer, string? tag)
    {
        (_layer, _tag) = (layer, tag);
        Place(shape);
    }

    /// <summary>In the world.</summary>
    public Shape Shape { get; private set; }

    public Vector3 Position => Shape.Pose.Position;
    public int Layer => Collider?.Owner.Layer ?? _layer;
    public string? Tag => Collider is null ? _tag : Collider.Tag;

    /// <summary>Absent for an obstacle, which has no object of its own.</summary>
    public Collider? Collider { get; }

    /// <summary>Absent for what stands still.</summary>
    public RigidBody? Body { get; internal set; }

    internal ulong Id { get; } = Interlocked.Increment(ref s_lastId);
    internal bool IsTrigger => Collider is { IsTrigger: true };
    internal Bounds Bounds { get; private set; }

    /// <summary>The last search that came upon it, so that one lying in several cells is reported once.</summary>
    internal long LastSearch { get; set; }

    internal void Place(Shape shape) => (Shape, Bounds) = (shape, shape.Bounds);
}
