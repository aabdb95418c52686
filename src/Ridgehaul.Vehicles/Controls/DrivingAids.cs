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

/// <summary>Brakes the outer front wheel when the tail comes round. The handbrake overrules it, for a drift.</summary>
public sealed class StabilityControl : DrivingAid
{
    private const float FirstDegrees = 9;
    private const float FullDegrees = 30;

    /// <summary>Further pressure for one wheel's brake, from 0 to 1.</summary>
    internal float Correction(VehicleController vehicle, Wheel wheel)
    {
        var slide = vehicle.Steering.SlideDegrees * (wheel.IsLeft ? -1 : 1);
        return Enabled && wheel.Axle.Steers && vehicle.Input.Handbrake == 0 ? Scalar.InverseLerp(FirstDegrees, FullDegrees, slide) : 0;
    }
}

public sealed class SpeedLimiter
{
    private const float FadeSpeed = 1;

    /// <summary>Metres per second.</summary>
    public float Limit { get; set; }

    internal float Allowance(float speed) => Scalar.InverseLerp(Limit, Limit - FadeSpeed, speed);
}
