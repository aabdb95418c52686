namespace Ridgehaul.Vehicles;

/// <summary>Something that helps the driver and can be switched off.</summary>
public class DrivingAid
{
    public bool Enabled { get; set; } = true;

    public void Toggle() => Enabled = !Enabled;
}

/// <summary>Eases the throttle when the driven wheels spin. It lets them churn in soft ground, where they must.</summary>
public sealed class TractionControl : DrivingAid
{
    // Metres per second of spin that pass, and how many more shut the throttle.
    private const float FirmSpin = 0.5f;
    private const float SoftSpin = 2.5f;
    private const float SpinPerSpeed = 0.05f;
    private const float SpinRange = 1.8f;

    internal float Allowance(VehicleController vehicle, float treadSpeed)
    {
        var spin = (treadSpeed - vehicle.ForwardSpeed) * Math.Sign(vehicle.Gearbox.Gear);
        var passing = (vehicle.WheelArray[^1].Footing.IsSoft ? SoftSpin : FirmSpin) + SpinPerSpeed * vehicle.Speed;
        return Enabled ? Scalar.InverseLerp(passing + SpinRange, passing, spin) : 1;
    }
}

/// <summary>Brakes the outer front wheel when the tail comes round, and keeps a drift from becoming a spin.</summary>
public sealed class StabilityControl : DrivingAid
{
    private const float FirstBrakingDegrees = 9;
    private const float FullBrakingDegrees = 45;

    // Between these angles of slide, the turning that widens it is damped away at up to this rate, per second.
    private const float FreeDriftDegrees = 18;
    private const float WidestDriftDegrees = 45;
    private const float SpinDamping = 7;

    /// <summary>Further pressure for one wheel's brake, from 0 to 1. The handbrake overrules it, for a drift.</summary>
    internal float Correction(VehicleController vehicle, Wheel wheel)
    {
        var slide = vehicle.Steering.SlideDegrees * (wheel.IsLeft ? -1 : 1);
        var isAtWork = Enabled && wheel.Axle.Steers && vehicle.Input.Handbrake == 0;
        return isAtWork ? Scalar.InverseLerp(FirstBrakingDegrees, FullBrakingDegrees, slide) : 0;
    }

    internal void CheckSpin(VehicleController vehicle)
    {
        var (body, slide) = (vehicle.Body, vehicle.Steering.SlideDegrees);
        var turning = Vector3.Dot(body.AngularVelocity, body.Pose.Up);
        if (!Enabled || turning * slide >= 0)
            return;

        var damping = SpinDamping * Scalar.InverseLerp(FreeDriftDegrees, WidestDriftDegrees, MathF.Abs(slide));
        body.AddTorque(body.Pose.Up * -turning * damping * body.Inertia.Y);
    }
}

public sealed class SpeedLimiter
{
    private const float FadeSpeed = 1;

    /// <summary>Metres per second.</summary>
    public float Limit { get; set; }

    internal float Allowance(float speed) => Scalar.InverseLerp(Limit, Limit - FadeSpeed, speed);
}
