/*
 * Ties the HUD's buttons to actions on the vehicle, through one DashSwitches component. Each entry
 * names a button, what a click does and, where there is a lamp, a test of whether it is lit. Some
 * actions go straight to the vehicle, and others through the spawner or the input provider.
 */
namespace Ridgehaul.Content;

public sealed partial class DrivingScene
{
    /// <summary>
    /// Null until AddSwitches has run.
    /// </summary>
    private DashSwitches? _switches;

    /// <summary>Every switch on the HUD, what it does and what lights its lamp, in the order they sit.</summary>
    private void AddSwitches()
    {
        var (utilities, pedals, steering, input) = (Hud.Utilities, Hud.Pedals, Hud.Steering, Hud.InputProvider);
        // The lamp tests ask the vehicle for its state and do not count clicks, so they stay right
        // when something else changes it. Entries without a test have no lamp. Both jake brake
        // buttons do the same thing. The blinker tests compare one LitBlinker value, so at most
        // one of the two can be true.
        _switches = Root.AddChild("Switches").Add(new DashSwitches
        {
            LampOn = HudButtons.On,
            LampOff = HudButtons.Off,
            Switches =
            [
                new(utilities.Ignition, vehicle => vehicle.Engine.StartStop(), vehicle => vehicle.Engine.IsRunning),
                new(utilities.Lights, vehicle => vehicle.Lights.ToggleHeadlights(), vehicle => vehicle.Lights.AreHeadlightsOn),
                new(utilities.FourWheelDrive, _ => Spawner.Toggle4X4Mode(), IsFourByFour),
                new(utilities.Hitch, _ => input.TrailerAttachDetachClicked()),
                new(utilities.GetOut, _ => Spawner.SpawnFPP()),
                new(utilities.Abs, _ => Spawner.ToggleABS(), vehicle => vehicle.Abs.Enabled),
                new(utilities.Tcs, _ => Spawner.ToggleTCS(), vehicle => vehicle.Tcs.Enabled),
                new(utilities.Mirrors, _ => Spawner.ToggleMirrors()),
                new(utilities.Camera, NextCamera),
                new(pedals.JakeBrake, _ => Spawner.ToggleJakeBrake()),
                new(pedals.JakeBrakeBesideGears, _ => Spawner.ToggleJakeBrake()),
                new(steering.LeftBlinker, vehicle => vehicle.Lights.ToggleBlinker(Blinker.Left),
                    vehicle => vehicle.Lamps.LitBlinker == Blinker.Left),
                new(steering.RightBlinker, vehicle => vehicle.Lights.ToggleBlinker(Blinker.Right),
                    vehicle => vehicle.Lamps.LitBlinker == Blinker.Right),
            ],
        });
    }

    /// <summary>
    /// Judged by the transfer case's bias: anything other than the rear-wheel-drive value counts as
    /// four-wheel drive.
    /// </summary>
    private static bool IsFourByFour(VehicleController vehicle) =>
        vehicle.Driveline.Differentials[Driveline.TransferCase].Bias != Driveline.RearWheelDrive;

    // The cockpit's mirror views belong to the camera that is left.
    private void NextCamera(VehicleController vehicle)
    {
        // Must come before the switch below, while the old camera is still the current one.
        Spawner.cameraChange();
        // A vehicle with no CameraChanger among its children keeps its view.
        vehicle.Owner.GetInChildren<CameraChanger>()?.NextCamera();
    }
}
