namespace Ridgehaul.Game;

public sealed partial class PlayerSpawner
{
    public required MobileVehicleInputProvider mobileVehicleInputProvider { get; init; }
    public required Color enabledColor { get; init; }
    public required Color disabledColor { get; init; }
    public required Image EngineOnOffButton { get; init; }

    /// <summary>The ignition button's colours, with the engine off and with it running.</summary>
    public required IReadOnlyList<Color> ignitionBtn { get; init; }

    public required Image Handbrake { get; init; }
    public required Image damageSlider { get; init; }

    /// <summary>The jake brake's button where it stands with the automatic gearbox, and beside the gear buttons.</summary>
    public required SceneObject JakeBrakeButton { get; init; }

    public required SceneObject JakeBrakeButton2 { get; init; }

    public void StartEngine() => vc?.Engine.Start();

    public void EngineStarted() => EngineOnOffButton.Color = ignitionBtn[1];

    public void EngineStopped() => EngineOnOffButton.Color = ignitionBtn[0];

    public void Toggle4X4Mode()
    {
        if (vs is not { is4X4Installed: true })
        {
            VehicleSoundEffects.Instance?.PlayErrorSound();
            return;
        }

        vs.Toggle4X4Mode();
        VehicleSoundEffects.Instance?.PlayTireHitSound();
    }

    public void ToggleABS()
    {
        Log.Info("Toggled");
        ToggleAid(vc?.Abs, "abs", "absD");
    }

    public void ToggleTCS() => ToggleAid(vc?.Tcs, "tcs", "tcsD");

    public void ToggleJakeBrake()
    {
        if (vs is { isJakeBrake: true })
            uiManager.ShowPromptText(vs.SetJakeBrake() ? "jake" : "jakeD", isAvailable: true);
    }

    public void ToggleJakeBrakeButton(int index)
    {
        if (vs is not { isJakeBrake: true })
            return;

        JakeBrakeButton.SetActive(index == 0);
        JakeBrakeButton2.SetActive(index != 0);
    }

    public void ToggleMirrors() => vs?.ToggleSideMirrors();

    public void cameraChange() => vs?.TurnOffSideMirrors();

    private void ToggleAid(DrivingAid? aid, string onCode, string offCode)
    {
        if (aid is null)
            return;

        aid.Toggle();
        ShowDrivingAids();
        uiManager.ShowPromptText(aid.Enabled ? onCode : offCode, isAvailable: true);
    }

    private void ShowDrivingAids()
    {
        uiManager.ToggleAbs(vc!.Abs.Enabled ? enabledColor : disabledColor);
        uiManager.ToggleTcs(vc.Tcs.Enabled ? enabledColor : disabledColor);
    }

    private void ShowHandbrake(float input)
    {
        if (input is 0 or 1)
            Handbrake.Color = input == 1 ? Color.Red : Color.White;
    }
}
