namespace Ridgehaul.Vehicles;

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
