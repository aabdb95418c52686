/*
 * Stores the driving choices and brings the buttons and the HUD into line with them. A button's
 * setter writes its setting and runs the whole refresh, while a slider's setter only stores, so a
 * new opacity reaches the HUD at the next refresh. RefreshControls reads everything back from the
 * store, paints it, and then hands it to the HUD and the spawner, either of which may be absent.
 */
namespace Ridgehaul.Game;

public sealed partial class SettingsManager
{
    /// <summary>Absent in the garage.</summary>
    public OnScreenControls? Controls { get; init; }

    public required IReadOnlyList<Image> controlTypeButton { get; init; }
    public required IReadOnlyList<Image> throttleTypeButton { get; init; }
    public required IReadOnlyList<Image> gearTypeButton { get; init; }
    public required IReadOnlyList<Image> driverHands { get; init; }
    public required IReadOnlyList<Image> miniMapButtons { get; init; }
    public required Slider controlSensitivity { get; init; }
    public required Slider controlsOpacity { get; init; }

    public void SetControlType(int id) => Choose(Keys.PlayerControl, id);

    public void SetThrottleType(int id) => Choose(Keys.PlayerThrottleType, id);

    public void SetGearType(int id) => Choose(Keys.PlayerGearType, id);

    /// <summary>
    /// The setting is a flag, so any id but 0 turns the map on.
    /// </summary>
    public void SetMinimap(int id) => Choose(Keys.ShowMinimap, id);

    public void SetSteerRotation(int id) => Choose(Keys.SteerRotation, id);

    public void SetAutoAttachTrailer(int id) => Choose(Keys.AutoAttachTrailer, id);

    /// <summary>
    /// This choice lives in Preferences, which Choose doesn't write to, so the refresh is called by
    /// hand.
    /// </summary>
    public void SetDriverHands(int id)
    {
        Preferences.SetInt(PreferenceKeys.ShowDriverHands, id);
        setSelectedSettingsButton();
    }

    public void SetControlSensitivity() =>
        Preferences.SetFloat(PreferenceKeys.PlayerControlSensitivity, controlSensitivity.Value);

    public void SetControlsOpacity() => Keys.PlayerControlOpacity.Value = controlsOpacity.Value;

    private void RefreshControls()
    {
        var steering = Paint(controlTypeButton, Keys.PlayerControl.Value);
        var pedals = Paint(throttleTypeButton, Keys.PlayerThrottleType.Value);
        var gears = Paint(gearTypeButton, Keys.PlayerGearType.Value);
        // The HUD gets what the slider shows, so a stored opacity outside the slider's range can't
        // reach it.
        var opacity = Show(controlsOpacity, Keys.PlayerControlOpacity.Value);
        var miniMap = Paint(miniMapButtons, Keys.ShowMinimap);
        // Sensitivity and driver hands are only shown here, not passed on.
        Show(controlSensitivity, Preferences.GetFloat(PreferenceKeys.PlayerControlSensitivity));
        Paint(driverHands, Preferences.GetInt(PreferenceKeys.ShowDriverHands));

        Controls?.ShowSteering(steering);
        Controls?.ShowPedals(pedals);
        Controls?.ShowGears(gears);
        Controls?.SetControlOpacity(opacity);
        playerSpawner?.setGearType(gears);
        if (!isTutorial)
            playerSpawner?.ShowHideMiniMap(miniMap);
    }
}
