namespace Ridgehaul.Vehicles;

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
