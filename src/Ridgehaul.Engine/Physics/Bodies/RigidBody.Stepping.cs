/*
 * Takes the body through a physics step and shows it in between. BeginStep turns the gathered
 * forces into velocities on the solver's twin, and EndStep copies the twin's velocity and pose
 * back. ShowBetweenSteps blends the last two poses into the transform, and FollowTransform takes a
 * transform version that the body did not record itself for a teleport. The twin exists only while
 * the body is enabled, so the step methods need it enabled.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ridgehaul.Engine;

public sealed partial class RigidBody
{
    private const float GroundSearchMetres = 300;

    // Radians per second. A glancing crash would otherwise spin a light vehicle like a coin.
    private const float FastestSpin = 7;

    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Pose _previousPose;
    private int _shownVersion;
    private bool _isMassStale;
    private bool _isDisturbed;

    /// <summary>Its twin in the solver, which knows only the centre of mass and none of the shapes.</summary>
    internal Jitter2.Dynamics.RigidBody? Twin { get; private set; }

    internal bool IsLoose => HasGround && !IsKinematic;
    internal bool IsAwake => IsLoose && (_isDisturbed || Twin!.IsActive);

    internal void ForgetContacts()
    {
        Twin!.ClearContactCache();
        _isDisturbed = true;
    }

    /// <summary>Takes up a pose that somebody has given the transform.</summary>
    internal void FollowTransform()
    {
        if (Transform.Version != _shownVersion)
            Teleport(Transform.Pose);
    }

    internal void BeginStep()
    {
        var twin = Twin!;
        HasGround = IsKinematic || FindGround();
        if ((twin.MotionType == MotionType.Dynamic) != IsLoose)
        {
            twin.MotionType = IsLoose ? MotionType.Dynamic : MotionType.Kinematic;
            twin.Velocity = twin.AngularVelocity = JVector.Zero;
            _isDisturbed = true;
        }

        if (_isMassStale)
            Weigh(twin);
        if (IsAwake)
            Accelerate(twin);

        // Cleared even for a frozen or sleeping body, so forces never pile up until it wakes.
        _force = _torque = Vector3.Zero;
    }

    internal void EndStep()
    {
        // Set before the early return, so a body that has come to rest has two equal poses and
        // stops blending.
        _previousPose = Pose;
        // Must precede the test below, which then rests on the solver's own verdict and lets a
        // disturbed body fall asleep.
        _isDisturbed = false;
        if (!IsAwake)
        {
            _velocity = _angularVelocity = Vector3.Zero;
            return;
        }

        ref var state = ref Twin!.Data;
        (_velocity, _angularVelocity) = (state.Velocity, state.AngularVelocity);
        Quaternion rotation = state.Orientation;
        // The twin sits at the centre of mass, so the turned offset is taken off to get back to
        // the body's origin.
        Pose = new Pose((Vector3)state.Position - rotation.Apply(CentreOfMass), rotation);
        CarrySolids();
    }

    internal void ShowBetweenSteps(float blend)
    {
        var (from, to) = (_previousPose, Pose);
        var position = from.Position + (to.Position - from.Position) * blend;
        Show(from == to ? to : new Pose(position, Quaternion.Lerp(from.Rotation, to.Rotation, blend)));
    }

    protected override void OnEnable()
    {
        Twin = PhysicsWorld.Current.Admit(this);
        _isMassStale = true;
        _shownVersion = Transform.Version;
        Place(Transform.Pose);
        RefileColliders();
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Dismiss(this);
        Twin = null;
        Triggers.Clear();
        RefileColliders();
    }

    /// <summary>
    /// The ray starts a metre up, so an origin slightly below the surface still finds it.
    /// </summary>
    private bool FindGround() =>
        Ground.Covers(Pose.Position) || Physics.Raycast(new Ray(Pose.Position + Vector3.UnitY, -Vector3.UnitY),
            GroundSearchMetres, out _, QueryFilter.Landscape);

    // The solver would hold forces back for a step, which makes stiff springs ring, so they are applied here.
    private void Accelerate(Jitter2.Dynamics.RigidBody twin)
    {
        var gravity = new Vector3(0, UsesGravity ? -Physics.Gravity : 0, 0);
        // Inertia is per body axis, so the torque is turned into body space, divided there and
        // turned back.
        var turning = Pose.Rotation.Apply(Quaternion.Conjugate(Pose.Rotation).Apply(_torque) / Inertia);
        twin.Data.Velocity = _velocity + (_force / Mass + gravity) * Time.Step;
        var spin = _angularVelocity + turning * Time.Step;
        // Only the length is capped: a spin of 14 is divided by 2, while one of 5 is divided by 1.
        twin.Data.AngularVelocity = spin / MathF.Max(1, spin.Length() / FastestSpin);
        if (_isDisturbed)
            twin.SetActivationState(true);
    }

    private void Weigh(Jitter2.Dynamics.RigidBody twin)
    {
        _isMassStale = false;
        twin.SetMassInertia(JSymmetricMatrix.CreateScale(Inertia), Mass);
        twin.Position = WorldCentreOfMass;
    }

    private void Place(Pose pose)
    {
        Pose = _previousPose = pose;
        _isDisturbed = true;
        CarrySolids();
        if (Twin is { } twin)
            (twin.Position, twin.Orientation) = (WorldCentreOfMass, pose.Rotation);
    }

    private void Show(Pose pose)
    {
        Transform.Pose = pose;
        // Read after the write, so that the body's own change is not taken for a teleport.
        _shownVersion = Transform.Version;
    }
}
