/*
 * Passes driving commands on to Controls or straight to the vehicle. Until BindVehicle has set vc
 * and vs, the calls made through vs and the engine start do nothing, while the ABS and TCS toggles
 * hand Controls a null aid.
 */
namespace Ridgehaul.Game;

public sealed partial class PlayerSpawner
{
    public required MobileVehicleInputProvider mobileVehicleInputProvider { get; init; }

    public required Image Handbrake { get; init; }
    public required Image damageSlider { get; init; }

    /// <summary>The jake brake's button where it stands with the automatic gearbox, and beside the gear buttons.</summary>
    public required SceneObject JakeBrakeButton { get; init; }

    public required SceneObject JakeBrakeButton2 { get; init; }

    public DrivingControls Controls { get; }

    public void StartEngine() => vc?.Engine.Start();

    public void Toggle4X4Mode() => Controls.Toggle4X4Mode();

    public void ToggleABS()
    {
        Log.Info("Toggled");
        Controls.ToggleAid(vc?.Abs, "abs", "absD");
    }

    public void ToggleTCS() => Controls.ToggleAid(vc?.Tcs, "tcs", "tcsD");

    public void ToggleJakeBrake() => Controls.ToggleJakeBrake();

    /// <summary>
    /// setGearType passes its id here, so 0 goes with the automatic gearbox and 1 with the manual.
    /// </summary>
    public void ToggleJakeBrakeButton(int index) => Controls.PlaceJakeBrakeButton(index);

    public void ToggleMirrors() => vs?.ToggleSideMirrors();

    public void cameraChange() => vs?.TurnOffSideMirrors();
}
