namespace Ridgehaul.Game;

/// <summary>
/// One of the HUD's switches: what a press of it does to the vehicle, and, where it has a lamp, whether that is lit.
/// </summary>
public sealed record DashSwitch(Button Tile, Action<VehicleController> Press, Func<VehicleController, bool>? IsLit = null);
