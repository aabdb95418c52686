namespace Ridgehaul.Engine;

/// <summary>
/// Makes its object, with every collider on or below it, move by the laws of motion. The object's transform shows a pose
/// between the last two steps, for drawing; physics handlers read <see cref="Pose"/>. Moving the transform is a teleport.
/// </summary>
public sealed partial class RigidBody : Component
{
    private Vector3 _force;
    private Vector3 _torque;

    /// <summary>The body has been put somewhere else, and is at rest there.</summary>
    public event Action? Teleported;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set => Reweigh(ref field, value); } = 1;

    /// <summary>In the body's own space.</summary>
    public Vector3 CentreOfMass { get; set => Reweigh(ref field, value); }

    public float Friction { get; init; } = 0.6f;
    public bool UsesGravity { get; set => Disturb(ref field, value); } = true;

    /// <summary>Carried by its transform: it sets off triggers, but neither pushes nor is pushed.</summary>
    public bool IsKinematic { get; set => Disturb(ref field, value); }

    /// <summary>The layers of the solids that it bumps into.</summary>
    public LayerMask CollidesWith { get; init; } = LayerMask.All;

    /// <summary>False where nothing is loaded beneath the body. It is frozen until something is.</summary>
    public bool HasGround { get; private set; } = true;

    /// <summary>As of the last physics step.</summary>
    public Pose Pose { get; private set; } = Pose.Identity;

    /// <summary>Of the centre of mass. Exactly zero once the body has come to rest.</summary>
    public Vector3 Velocity { get => _velocity; set => Disturb(ref _velocity, value); }

    /// <summary>Radians per second about each of the world's axes.</summary>
    public Vector3 AngularVelocity { get => _angularVelocity; set => Disturb(ref _angularVelocity, value); }

    /// <summary>Kilogram square metres about its own axes: those of an even block around its colliders.</summary>
    public Vector3 Inertia => Mass * _gyration;

    public Vector3 WorldCentreOfMass => Pose.ToWorld(CentreOfMass);

    public Vector3 VelocityAt(Vector3 point) => _velocity + Vector3.Cross(_angularVelocity, point - WorldCentreOfMass);

    /// <summary>Pushes through the centre of mass, in newtons, during the next step.</summary>
    public void AddForce(Vector3 force) => Disturb(ref _force, _force + force);

    public void AddForce(Vector3 force, Vector3 point)
    {
        AddForce(force);
        _torque += Vector3.Cross(point - WorldCentreOfMass, force);
    }

    public void AddTorque(Vector3 torque) => Disturb(ref _torque, _torque + torque);

    /// <summary>Pushes away from a point, less the farther off it is, and not at all beyond the radius.</summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius)
    {
        var away = Transform.ToWorld(CentreOfMass) - origin;
        AddForce(away.Normalized * force * Scalar.InverseLerp(radius, 0, away.Length()));
    }

    /// <summary>Puts the body somewhere else, at rest.</summary>
    public void Teleport(Pose pose)
    {
        _velocity = _angularVelocity = _force = _torque = Vector3.Zero;
        Place(pose);
        Show(pose);
        Teleported?.Invoke();
    }

    private void Reweigh<T>(ref T part, T value)
    {
        Disturb(ref part, value);
        _isMassStale = true;
    }

    private void Disturb<T>(ref T part, T value)
    {
        part = value;
        _isDisturbed = true;
    }
}
