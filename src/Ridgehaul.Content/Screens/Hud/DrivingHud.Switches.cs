namespace Ridgehaul.Content;

public sealed partial class DrivingHud
{
    public DashSwitches Switches { get; }

    // What the rules decide goes to the spawner; without one, as in a HUD on its own, those switches do nothing.
    private PlayerSpawner? Spawner => Manager.playerSpawner;

    /// <summary>Every switch on the HUD, what it does and what lights its lamp.</summary>
    private DashSwitches WireSwitches() => new()
    {
        Dashboard = Dashboard,
        LampOn = HudButtons.On,
        LampOff = HudButtons.Off,
        Switches =
        [
            new(Utilities.Ignition, vehicle => vehicle.Engine.StartStop(), vehicle => vehicle.Engine.IsRunning),
            new(Utilities.Lights, vehicle => vehicle.Lights.ToggleHeadlights(), vehicle => vehicle.Lights.AreHeadlightsOn),
            new(Utilities.FourWheelDrive, _ => Spawner?.Toggle4X4Mode(), IsFourByFour),
            new(Utilities.Hitch, _ => InputProvider.TrailerAttachDetachClicked()),
            new(Utilities.GetOut, _ => Spawner?.SpawnFPP()),
            new(Utilities.Abs, _ => Spawner?.ToggleABS(), vehicle => vehicle.Abs.Enabled),
            new(Utilities.Tcs, _ => Spawner?.ToggleTCS(), vehicle => vehicle.Tcs.Enabled),
            new(Utilities.Mirrors, _ => Spawner?.ToggleMirrors()),
            new(Utilities.Camera, NextCamera),
            new(Pedals.JakeBrake, _ => Spawner?.ToggleJakeBrake()),
            new(Pedals.JakeBrakeBesideGears, _ => Spawner?.ToggleJakeBrake()),
            new(Steering.LeftBlinker, vehicle => vehicle.Lights.ToggleBlinker(Blinker.Left),
                vehicle => vehicle.Lamps.LitBlinker == Blinker.Left),
            new(Steering.RightBlinker, vehicle => vehicle.Lights.ToggleBlinker(Blinker.Right),
                vehicle => vehicle.Lamps.LitBlinker == Blinker.Right),
        ],
    };

    private static bool IsFourByFour(VehicleController vehicle) =>
        vehicle.Driveline.Differentials[Driveline.TransferCase].Bias != Driveline.RearWheelDrive;

    // The cockpit's mirror views belong to the camera that is left.
    private void NextCamera(VehicleController vehicle)
    {
        Spawner?.cameraChange();
        vehicle.Owner.GetInChildren<CameraChanger>()?.NextCamera();
    }
}
