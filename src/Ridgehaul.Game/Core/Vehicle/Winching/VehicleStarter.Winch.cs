namespace Ridgehaul.Game;

public sealed partial class VehicleStarter
{
    /// <summary>Its object holds the winch's working parts, and is active while the winch is open.</summary>
    public required Winch winch { get; init; }

    public void ToggleWinch(bool open)
    {
        if (!open)
            winch.DeatachWinch();
        winch.SetActive(open);
    }

    public void WinchPull(bool isPull) => winch.isPulling = isPull;
}
