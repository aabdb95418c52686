namespace Ridgehaul.Engine;

/// <summary>
/// A shape that blocks, or senses when it is a trigger. Under a <see cref="RigidBody"/> it is part of that body,
/// fixed where it lay when it was enabled; anywhere else it stands still, but follows its object when that is moved.
/// </summary>
public abstract class Collider : Component
{
    private Action? _reshape;

    public bool IsTrigger { get; init; }

    public Vector3 Center { get; set => Change(ref field, value); }

    public RigidBody? Body => Solid?.Body;

    /// <summary>Its own object's tag, or else its body's.</summary>
    public string? Tag => Owner.Tag ?? Body?.Owner.Tag;

    internal Solid? Solid { get; private set; }
    internal Shape ShapeOnBody { get; set; }

    public bool HasTag(string tag) => Owner.Tag == tag || Body?.Owner.Tag == tag;

    internal Shape MeasureInWorld()
    {
        ref readonly var matrix = ref Transform.Matrix;
        var scale = new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
        return Measure(Transform.ToWorld(Center), Transform.Rotation, scale);
    }

    internal void Reshape()
    {
        if (Solid is { } solid)
            PhysicsWorld.Current.Solids.Revise(solid);
    }

    protected override void OnEnable()
    {
        Solid = new Solid(this);
        Transform.Moved += _reshape ??= FollowObject;
        Reshape();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= _reshape;
        Reshape();
        Solid = null;
    }

    private protected abstract Shape Measure(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Change<T>(ref T part, T value)
    {
        part = value;
        Reshape();
    }

    private void FollowObject()
    {
        if (Body is null)
            Reshape();
    }
}

public sealed class BoxCollider : Collider
{
    public required Vector3 Size { get; set => Change(ref field, value); }

    private protected override Shape Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Shape.Box(center, Size * scale, rotation);
}

public sealed class SphereCollider : Collider
{
    public required float Radius { get; set => Change(ref field, value); }

    private protected override Shape Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Shape.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>Along its object's Y axis, with its height measured from tip to tip.</summary>
public sealed class CapsuleCollider : Collider
{
    public required float Radius { get; init; }
    public required float Height { get; init; }

    private protected override Shape Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Shape.Capsule(center, Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y, rotation);
}
