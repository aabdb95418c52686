namespace Ridgehaul.Vehicles;

/// <summary>Turns the front wheels about one centre, with less lock the faster the vehicle goes.</summary>
public sealed class Steering
{
    public const float LockDegrees = 36;

    private const float DegreesPerSecond = 130;

    // What the tyres need, beyond the geometry, to bite.
    private const float SlipDegrees = 1.2f;
    private const float CorneringWhileTowing = 0.7f;

    // Like a real caster, the wheels swing after a slide by themselves, which is what makes one catchable on keys.
    private const float Caster = 0.55f;
    private const float SlideBeforeCasterDegrees = 4;

    private readonly VehicleController _vehicle;

    internal Steering(VehicleController vehicle)
    {
        _vehicle = vehicle;
        PivotZ = vehicle.Chassis.Axles.Where(axle => !axle.Steers).Average(axle => axle.Z);
        Wheelbase = vehicle.Chassis.Axles[0].Z - PivotZ;
    }

    /// <summary>Degrees of the front axle; positive is right.</summary>
    public float Angle { get; private set; }

    /// <summary>The middle of the axles that do not steer, along the vehicle's Z.</summary>
    public float PivotZ { get; }

    public float Wheelbase { get; }

    /// <summary>The angle that full input gives at the present speed.</summary>
    public float AvailableDegrees
    {
        get
        {
            var cornering = _vehicle.Setup.Cornering * (_vehicle.Trailer is null ? 1 : CorneringWhileTowing);
            var radians = MathF.Atan2(Wheelbase * cornering, _vehicle.ForwardSpeed * _vehicle.ForwardSpeed);
            return MathF.Min(LockDegrees, radians * Scalar.RadiansToDegrees + SlipDegrees);
        }
    }

    /// <summary>Degrees between the way the tail travels and the way it faces; positive when it slides to the right.</summary>
    public float SlideDegrees { get; private set; }

    internal void Step(float input)
    {
        SlideDegrees = MeasureSlide();
        var caster = Caster * (SlideDegrees - Math.Clamp(SlideDegrees, -SlideBeforeCasterDegrees, SlideBeforeCasterDegrees));
        var wanted = Math.Clamp(input * AvailableDegrees + caster, -LockDegrees, LockDegrees);
        Angle = Scalar.MoveTowards(Angle, wanted, DegreesPerSecond * Time.Step);

        var curvature = MathF.Tan(Angle * Scalar.DegreesToRadians) / Wheelbase;
        foreach (var wheel in _vehicle.WheelArray)
        {
            if (wheel.Axle.Steers)
            {
                var radians = MathF.Atan2((wheel.Axle.Z - PivotZ) * curvature, 1 - wheel.Mount.X * curvature);
                wheel.SteerDegrees = radians * Scalar.RadiansToDegrees;
            }
        }
    }

    private float MeasureSlide()
    {
        const float slowest = 3;
        const float fullyFelt = 6;
        var (body, speed) = (_vehicle.Body, _vehicle.ForwardSpeed);
        var sideways = Vector3.Dot(body.VelocityAt(body.Pose.ToWorld(new Vector3(0, 0, PivotZ))), body.Pose.Right);
        return MathF.Atan2(sideways, speed) * Scalar.RadiansToDegrees * Scalar.InverseLerp(slowest, fullyFelt, speed);
    }
}
