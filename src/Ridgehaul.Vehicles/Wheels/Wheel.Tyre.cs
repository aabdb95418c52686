namespace Ridgehaul.Vehicles;

// The tread is a spring that stretches before it slides, which is what lets a braked vehicle stand dead still on a slope.
// Rolling sheds the stretch, and that gives slip angles at speed. X is across the tyre and Y along it;
// a push is a force as a share of the load.
public sealed partial class Wheel
{
    private const float PushPerMetre = 60;
    private const float RelaxationMetres = 0.2f;

    // Damps the tread's spring at a standstill. Rolling does that by itself, so it fades with speed.
    private const float PushPerSlipSpeed = 2;

    // Rear tyres hold a little better than those that steer, so that the nose runs wide before the tail comes round.
    private const float RearHold = 1.18f;

    private const float SlidingGrip = 0.9f;
    private const float FullSlideSpeed = 6;

    private Vector2 _stretch;

    /// <summary>Metres per second at which the wheel travels the way it points.</summary>
    public float GroundSpeed { get; private set; }

    /// <summary>Metres per second at which the tyre moves sideways.</summary>
    public float SideSlip { get; private set; }

    /// <summary>Metres per second by which the tread outruns the ground: positive spinning forwards.</summary>
    public float Spin => TreadSpeed - GroundSpeed;

    /// <summary>Metres per second at which the tread scrapes over the ground.</summary>
    public float Scrub => IsGrounded ? new Vector2(SideSlip, Spin).Length() : 0;

    /// <summary>Kilograms at the tread that it takes to spin the wheel up, with all that is geared to it.</summary>
    internal float SpinningMass { get; set; }

    /// <summary>Newtons at the tread from the engine.</summary>
    internal float Drive { get; set; }

    internal BrakeGrip Brake { get; set; }

    /// <summary>Multiplies the grip along the tyre while it tows.</summary>
    internal float TowingGrip { get; set; } = 1;

    /// <summary>Turns the wheel for one step, and pushes the body with what the tyre and the ground make of it.</summary>
    internal void Roll(RigidBody body)
    {
        if (Load > 0)
            RollOnGround(body);
        else
            RollInAir();

        _turn = (_turn + TreadSpeed / Radius * Time.Step) % MathF.Tau;
        if (WaterDepth > 0)
            Wade(body);
    }

    private void RollInAir()
    {
        (_stretch, SideSlip) = (Vector2.Zero, 0);
        GroundSpeed = TreadSpeed = Turned(groundForce: 0, groundStiffness: 0, holdAt: 0);
    }

    private void RollOnGround(RigidBody body)
    {
        var axle = (body.Pose.Rotation * Rotation.Yaw(SteerDegrees)).Apply(Vector3.UnitX);
        var along = Vector3.Cross(axle, ContactNormal).Normalized;
        var across = Vector3.Cross(ContactNormal, along);
        var velocity = body.VelocityAt(ContactPoint);
        (GroundSpeed, SideSlip) = (Vector3.Dot(velocity, along), Vector3.Dot(velocity, across));

        var force = (Grip() + Drag()) * Load;
        body.AddForce(ContactNormal * Load + along * force.Y, ContactPoint);
        body.AddForce(across * force.X, ContactPoint + ContactNormal * _chassis.RollCentreHeight);
    }

    private Vector2 Grip()
    {
        var tread = new Vector2(SidewaysGrip * (Axle.Steers ? 1 : RearHold), ForwardGrip * TowingGrip);
        var limit = tread * Footing.Grip * Scalar.Lerp(1, SlidingGrip, Scrub / FullSlideSpeed);
        var stiffness = tread * PushPerMetre;
        var kept = 1 / (1 + MathF.Abs(GroundSpeed) * Time.Step / RelaxationMetres);
        var held = stiffness * _stretch * kept;
        var perSlip = stiffness * Time.Step * kept + new Vector2(PushPerSlipSpeed / (1 + MathF.Abs(GroundSpeed)));

        // The wheel is light and the tread stiff, so the two are solved together; only a sliding tyre has a fixed force.
        var holdAt = Brake.SlowestTread(GroundSpeed);
        var treadSpeed = Turned(Load * (held.Y - perSlip.Y * GroundSpeed), Load * perSlip.Y, holdAt);
        var push = held + perSlip * new Vector2(-SideSlip, treadSpeed - GroundSpeed);
        if ((push / limit).Length() is var overload and > 1)
        {
            push /= overload;
            treadSpeed = Turned(Load * push.Y, groundStiffness: 0, holdAt);
        }

        TreadSpeed = treadSpeed;
        _stretch = (_stretch + new Vector2(-SideSlip, Spin) * Time.Step) * kept;
        _stretch /= MathF.Max(1, (_stretch * stiffness / limit).Length());
        return push;
    }

    /// <summary>The tread's speed after a step against a force from the ground that may grow with that speed.</summary>
    private float Turned(float groundForce, float groundStiffness, float holdAt)
    {
        var resistance = SpinningMass / Time.Step + groundStiffness;
        var unbraked = (SpinningMass / Time.Step * TreadSpeed + Drive - groundForce) / resistance;
        return unbraked > 0
            ? MathF.Max(unbraked - Brake.Forwards / resistance, Math.Clamp(holdAt, 0, unbraked))
            : MathF.Min(unbraked + Brake.Backwards / resistance, Math.Clamp(holdAt, unbraked, 0));
    }
}
