namespace Ridgehaul.Vehicles;

/// <summary>What vehicles and trailers share: a rigid body, on the same object, that is carried by sprung wheels.</summary>
public abstract partial class WheeledBody : Component
{
    // All the wheels together spin up as this share of the empty body's mass would.
    private const float WheelMassShare = 0.06f;

    // Per second: calms tumbling in the air, so that a jump ends on the wheels.
    private const float AirSteadying = 1.2f;
    private const float SkiddingSpeed = 3;

    private readonly List<Solid> _nearby = [];
    private readonly float _reach;
    private int _groundedWheels;

    private protected WheeledBody(RigidBody body, ChassisSetup chassis)
    {
        (Body, Chassis) = (body, chassis);
        WheelArray = [.. chassis.Axles.SelectMany(axle => (Wheel[])[new(chassis, axle, side: -1), new(chassis, axle, side: 1)])];
        FlipOver = new FlipOverModule(this);
        WheelMass = body.Mass * WheelMassShare / WheelArray.Length;
        _reach = WheelArray.Max(wheel => wheel.Mount.Length()) + chassis.WheelRadius + chassis.SpringLength;
        body.Teleported += ResetWheels;
    }

    public RigidBody Body { get; }
    public ChassisSetup Chassis { get; }

    /// <summary>Axle by axle from the front, left before right.</summary>
    public IReadOnlyList<Wheel> Wheels => WheelArray;

    public GroundDetection GroundDetection { get; } = new();
    public FlipOverModule FlipOver { get; }

    /// <summary>Metres per second along the way it faces; negative in reverse.</summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Body.Pose.Forward);

    /// <summary>Metres per second, whichever way.</summary>
    public float Speed => Body.Velocity.Length();

    public bool IsGrounded => _groundedWheels > 0;
    public bool IsFullyGrounded => _groundedWheels == WheelArray.Length;

    /// <summary>A tyre is sliding sideways hard enough to leave a mark.</summary>
    public bool IsSkidding => Array.Exists(WheelArray, static wheel => MathF.Abs(wheel.SideSlip) > SkiddingSpeed);

    /// <summary>What its lamps should show.</summary>
    public abstract LampState Lamps { get; }

    internal Wheel[] WheelArray { get; }
    internal float WheelMass { get; }

    /// <summary>The height of whatever can be driven on beneath a point, if there is anything.</summary>
    internal static float? FloorUnder(Vector3 point)
    {
        const float headroom = 1.5f;
        const float deepest = 30;
        var from = point with { Y = MathF.Max(point.Y, Ground.Sample(point)?.Height ?? point.Y) + headroom };
        var down = new Ray(from, -Vector3.UnitY);
        return Physics.Raycast(down, deepest, out var floor, QueryFilter.Landscape) ? floor.Point.Y : null;
    }

    /// <summary>
    /// Fits springs of another length to a body that stands at rest, and keeps it at rest: raised or lowered at once by as
    /// much as they hold it higher or lower, with its wheels shown where they then stand, rather than left to settle.
    /// </summary>
    public void RefitAtRest(Action fit)
    {
        RateSprings();
        var before = RestingHeight();
        fit();
        Body.Teleport(Transform.Pose.Raised(RestingHeight() - before));
        foreach (var wheel in WheelArray)
            wheel.Show();
    }

    protected sealed override void OnPhysicsStep()
    {
        if (Body.IsKinematic || !Body.HasGround)
        {
            ResetWheels();
            return;
        }

        RateSprings();
        FeelForGround();
        Control();
        Suspend();
        foreach (var wheel in WheelArray)
            wheel.Roll(Body);

        if (!IsGrounded)
            Body.AddTorque(Body.AngularVelocity * -AirSteadying * Body.Inertia.Z);
        GroundDetection.Step(WheelArray);
        FlipOver.Step();
    }

    protected override void OnUpdate()
    {
        foreach (var wheel in WheelArray)
            wheel.Show();
    }

    /// <summary>Steers, drives and brakes the wheels for the coming step.</summary>
    private protected abstract void Control();

    private float RestingHeight() => WheelArray.Average(static wheel => wheel.RestingHeight);

    private void FeelForGround()
    {
        Physics.Overlap(Body.Pose.Position, _reach, QueryFilter.Landscape with { Layers = Body.CollidesWith }, _nearby);
        _groundedWheels = 0;
        foreach (var wheel in WheelArray)
        {
            wheel.FeelForGround(Body.Pose, _nearby);
            _groundedWheels += wheel.IsGrounded ? 1 : 0;
        }
    }

    private void ResetWheels()
    {
        foreach (var wheel in WheelArray)
            wheel.Reset();
    }
}
