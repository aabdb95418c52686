namespace Ridgehaul.Game;

/// <summary>Whether the pointer drives the vehicle, so that its presses on the world are pedals and not looks round.</summary>
public static class PointerDriving
{
    public static bool IsOn => Scenes.Find<MobileVehicleInputProvider>() is { IsRunning: true, IsPointerDriving: true };
}
