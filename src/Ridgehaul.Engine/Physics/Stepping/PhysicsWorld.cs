using Jitter2;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Ridgehaul.Engine;

/// <summary>
/// Steps the bodies of one run. The solver holds nothing but them and their joints: the landscape stays out of it,
/// and contacts are made only beneath what moves, so a map's size costs nothing.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    private const float RestingSpeed = 0.12f;

    private readonly World _solver = new() { Gravity = JVector.Zero, SolverIterations = (10, 4) };
    private readonly List<RigidBody> _bodies = [];
    private readonly List<BallJoint> _joints = [];
    private readonly ContactFinder _contacts;
    private readonly TriggerWatch _triggers;

    public PhysicsWorld()
    {
        Solids = new SolidIndex(_bodies);
        _contacts = new ContactFinder(_solver, Solids, _joints);
        _triggers = new TriggerWatch(Solids);
    }

    public static PhysicsWorld Current => Runtime.Current.Physics;

    public SolidIndex Solids { get; }

    /// <summary>Takes up what has been done to colliders and to the transforms of bodies.</summary>
    public void Sync()
    {
        Solids.FileRevised();
        for (var i = 0; i < _bodies.Count; i++)
            _bodies[i].FollowTransform();
    }

    public void Step()
    {
        Sync();
        foreach (var body in _bodies)
            body.BeginStep();
        foreach (var joint in _joints)
            joint.BeginStep();
        foreach (var body in _bodies)
            _contacts.Find(body);

        _solver.Step(Time.Step, multiThread: false);

        foreach (var body in _bodies)
            body.EndStep();
        foreach (var body in _bodies)
            _triggers.Watch(body);

        _contacts.RaiseCollisions();
        _triggers.RaiseChanges();
    }

    /// <summary>Poses every body's transform for this frame, between the last two steps.</summary>
    public void ShowBodies()
    {
        Sync();
        foreach (var body in _bodies)
            body.ShowBetweenSteps(Time.StepBlend);
    }

    public Jitter2.Dynamics.RigidBody Admit(RigidBody body)
    {
        var twin = _solver.CreateRigidBody();
        twin.Damping = (0, 0);
        twin.AffectedByGravity = false;
        twin.Friction = body.Friction;
        twin.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        _bodies.Add(body);
        return twin;
    }

    public void Dismiss(RigidBody body)
    {
        for (var i = _joints.Count - 1; i >= 0; i--)
        {
            if (_joints[i].Joins(body))
                _joints[i].Release();
        }

        _solver.Remove(body.Twin!);
        _bodies.Remove(body);
    }

    public BallSocket Join(BallJoint joint)
    {
        _joints.Add(joint);
        return _solver.CreateConstraint<BallSocket>(joint.First.Twin!, joint.Second.Twin!);
    }

    public void Part(BallJoint joint, BallSocket socket)
    {
        _joints.Remove(joint);
        _solver.Remove(socket);
    }

    public void Dispose() => _solver.Dispose();
}
