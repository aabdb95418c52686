namespace Ridgehaul.Vehicles;

/// <summary>Something that helps the driver and can be switched off.</summary>
public class DrivingAid
{
    public bool Enabled { get; set; } = true;

    public void Toggle() => Enabled = !Enabled;
}
