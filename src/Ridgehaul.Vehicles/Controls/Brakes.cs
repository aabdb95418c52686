namespace Ridgehaul.Vehicles;

/// <summary>The foot brake, the handbrake, and the hold that keeps a vehicle where it was left.</summary>
public sealed class Brakes
{
    /// <summary>The handbrake and the hold, as a share of a wheel's load: enough to lock it.</summary>
    internal const float Locking = 1.6f;

    // Braking throws weight forwards, so the front does more than its standing share.
    private const float FrontEffort = 1.2f;
    private const float RearEffort = 0.8f;

    private const float FastestHold = 0.6f;
    private const float FastestHoldWithEngineOff = 3;
    private const float FastestRollBack = 2;

    private readonly VehicleController _vehicle;

    internal Brakes(VehicleController vehicle) => _vehicle = vehicle;

    /// <summary>Newton metres, over all wheels.</summary>
    public float MaxTorque { get; set; }

    /// <summary>How hard it brakes by itself while the throttle is released, from 0 to 1.</summary>
    public float OffThrottleIntensity { get; set; }

    /// <summary>Whether a vehicle at rest stays put by itself. Whatever drags one along clears this meanwhile.</summary>
    public bool HoldsAtRest { get; set; } = true;

    public bool IsBraking => Pressure > 0;

    /// <summary>Standing with all wheels held, until the throttle is pressed.</summary>
    public bool IsHolding { get; private set; }

    /// <summary>How hard the foot brake is on, from 0 to 1.</summary>
    public float Pressure { get; private set; }

    internal void Step(float pedal)
    {
        var (engine, gear) = (_vehicle.Engine, _vehicle.Gearbox.Gear);
        var isDriving = _vehicle.Throttle > 0 && engine.IsRunning && gear != 0;
        var isSlow = _vehicle.Speed < (engine.IsRunning ? FastestHold : FastestHoldWithEngineOff);
        IsHolding = HoldsAtRest && !isDriving && (IsHolding || isSlow);
        Pressure = _vehicle.Throttle > 0 || !HoldsAtRest ? pedal : MathF.Max(pedal, OffThrottleIntensity);

        // Pulling away on a hill, the wheels can only turn the way that the gear does.
        var stopsRollBack = isDriving && HoldsAtRest && _vehicle.Speed < FastestRollBack;
        var perLoad = MaxTorque / _vehicle.Chassis.WheelRadius / StandingWeight();
        foreach (var wheel in _vehicle.WheelArray)
        {
            var pressure = Pressure + _vehicle.Esc.Correction(_vehicle, wheel);
            var foot = perLoad * pressure * (wheel.Axle.Steers ? FrontEffort : RearEffort);
            var hand = Locking * (IsHolding ? 1 : wheel.Axle.Steers ? 0 : _vehicle.Input.Handbrake);
            var (newtons, locked) = (MathF.Max(foot, hand) * wheel.StandingLoad, Locking * wheel.StandingLoad);
            wheel.Brake = new BrakeGrip(
                Forwards: stopsRollBack && gear < 0 ? locked : newtons,
                Backwards: stopsRollBack && gear > 0 ? locked : newtons,
                IsAntiLock: _vehicle.Abs.Enabled && hand == 0);
        }
    }

    private float StandingWeight()
    {
        var newtons = 0f;
        foreach (var wheel in _vehicle.WheelArray)
            newtons += wheel.StandingLoad;
        return newtons;
    }
}
