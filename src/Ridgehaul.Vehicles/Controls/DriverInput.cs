namespace Ridgehaul.Vehicles;

/// <summary>Where the driver holds the controls. Pedals run from 0 to 1.</summary>
public sealed class DriverInput
{
    public float Throttle { get; set; }
    public float Brakes { get; set; }
    public float Handbrake { get; set; }

    /// <summary>From -1 at full left to 1 at full right.</summary>
    public float Steering { get; set; }

    /// <summary>In reverse, the brake pedal drives and the throttle brakes.</summary>
    public bool SwapInReverse { get; set; } = true;

    /// <summary>A request to hitch or release, which the hitch takes up or drops at its next step.</summary>
    public bool TrailerAttachDetach { get; set; }

    public void Release() => (Throttle, Brakes, Handbrake, Steering) = (0, 0, 0, 0);
}
