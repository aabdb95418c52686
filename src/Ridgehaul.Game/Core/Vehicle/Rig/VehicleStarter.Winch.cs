namespace Ridgehaul.Game;

public sealed partial class VehicleStarter
{
    public required Winch winch { get; init; }

    /// <summary>The winch's working parts, which are active while it is open.</summary>
    private SceneObject WinchSystem => winch.Owner;

    public void ToggleWinch(bool open)
    {
        if (!open)
            winch.DeatachWinch();
        WinchSystem.SetActive(open);
    }

    public void WinchPull(bool isPull) => winch.isPulling = isPull;
}
