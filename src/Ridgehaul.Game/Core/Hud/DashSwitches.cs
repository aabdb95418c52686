namespace Ridgehaul.Game;

/// <summary>
/// The one way from the HUD's switches to the vehicle. A press reaches it only while there is one, and every lamp is
/// read from the vehicle each frame, so that a switch worked by the rules, a key or a cut-scene shows the same.
/// </summary>
public sealed class DashSwitches : Component
{
    /// <summary>Holds the vehicle that the HUD shows.</summary>
    public required DashGUIController Dashboard { get; init; }

    public required IReadOnlyList<DashSwitch> Switches { get; init; }
    public required Color LampOn { get; init; }
    public required Color LampOff { get; init; }

    protected override void OnCreate()
    {
        foreach (var entry in Switches)
        {
            entry.Tile.Clicked += () =>
            {
                if (Dashboard.Vehicle is { IsAlive: true } vehicle)
                    entry.Press(vehicle);
            };
        }
    }

    protected override void OnLateUpdate()
    {
        if (Dashboard.Vehicle is not { IsAlive: true } vehicle)
            return;

        // By index, since a list's enumerator would be garbage every frame.
        for (var i = 0; i < Switches.Count; i++)
        {
            if (Switches[i] is { IsLit: { } isLit } entry)
                entry.Tile.Color = isLit(vehicle) ? LampOn : LampOff;
        }
    }
}
