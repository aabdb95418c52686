/*
 * Converts points and poses between a local frame and the world, and describes rays. ToLocal
 * undoes ToWorld as long as Rotation has unit length, because it inverts by the conjugate.
 */
namespace Ridgehaul.Engine;

/// <summary>A position and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>
    /// Qualified because plain Rotation would mean this record's own property.
    /// </summary>
    public Pose(Vector3 position, float yaw = 0) : this(position, Engine.Rotation.Yaw(yaw)) { }

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);
    public Vector3 Up => Rotation.Apply(Vector3.UnitY);
    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);
    public float Yaw => Forward.Heading;

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation.Apply(localPoint);

    /// <summary>
    /// The local rotation stands on the right, so it is applied first and then carried round by
    /// this pose.
    /// </summary>
    public Pose ToWorld(Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    public Vector3 ToLocal(Vector3 worldPoint) => Quaternion.Conjugate(Rotation).Apply(worldPoint - Position);

    public Pose ToLocal(Pose world) => new(ToLocal(world.Position), Quaternion.Conjugate(Rotation) * world.Rotation);

    /// <summary>
    /// Lifts along the world's Y axis, however the pose is tilted.
    /// </summary>
    public Pose Raised(float metres) => this with { Position = Position + Vector3.UnitY * metres };

    public override string ToString() => $"{Position} facing {Yaw:0}";
}

/// <summary>A half-line with a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
