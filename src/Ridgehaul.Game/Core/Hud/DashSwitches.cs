namespace Ridgehaul.Game;

/// <summary>
/// The one way from the HUD's switches to the vehicle. A press reaches it only while there is one, and every lamp is
/// read from the vehicle each frame, so that a switch worked by the rules, a key or a cut-scene shows the same.
/// </summary>
public sealed class DashSwitches : Component
{
    public VehicleController? Vehicle { get; set; }

    public required IReadOnlyList<DashSwitch> Switches { get; init; }
    public required Color LampOn { get; init; }
    public required Color LampOff { get; init; }

    protected override void OnCreate()
    {
        foreach (var entry in Switches)
        {
            entry.Tile.Clicked += () =>
            {
                if (Vehicle is { IsAlive: true } vehicle)
                    entry.Press(vehicle);
            };
        }
    }

    protected override void OnLateUpdate()
    {
        if (Vehicle is not { IsAlive: true } vehicle)
            return;

        foreach (var (tile, _, isLit) in Switches)
        {
            if (isLit is not null)
                tile.Color = isLit(vehicle) ? LampOn : LampOff;
        }
    }
}
