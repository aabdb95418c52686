namespace Ridgehaul.Game;

/// <summary>What the HUD's switches ask of the vehicle beyond a plain toggle: a guard, a sound or a word for each.</summary>
public sealed class DrivingControls(PlayerSpawner spawner)
{
    private VehicleStarter? Rig => spawner.vs;

    public void Toggle4X4Mode()
    {
        if (Rig is not { is4X4Installed: true } rig)
        {
            VehicleSoundEffects.Instance?.PlayErrorSound();
            return;
        }

        rig.Toggle4X4Mode();
        VehicleSoundEffects.Instance?.PlayTireHitSound();
    }

    public void ToggleAid(DrivingAid? aid, string onCode, string offCode)
    {
        if (aid is null)
            return;

        aid.Toggle();
        spawner.uiManager.ShowPromptText(aid.Enabled ? onCode : offCode, isAvailable: true);
    }

    public void ToggleJakeBrake()
    {
        if (Rig is { isJakeBrake: true } rig)
            spawner.uiManager.ShowPromptText(rig.SetJakeBrake() ? "jake" : "jakeD", isAvailable: true);
    }

    /// <summary>0 shows the jake brake's button where it stands with the automatic gearbox, else the one by the gears.</summary>
    public void PlaceJakeBrakeButton(int index)
    {
        if (Rig is not { isJakeBrake: true })
            return;

        spawner.JakeBrakeButton.SetActive(index == 0);
        spawner.JakeBrakeButton2.SetActive(index != 0);
    }

    /// <summary>Once a frame. Between full and none, the icon keeps what it shows.</summary>
    public void ShowHandbrake(float input)
    {
        if (input is 0 or 1)
            spawner.Handbrake.Color = input == 1 ? Color.Red : Color.White;
    }
}
