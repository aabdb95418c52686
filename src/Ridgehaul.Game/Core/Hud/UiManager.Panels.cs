/*
 * Switches feature panels that may be null, in which case a call passes over them, and keeps the
 * side mission's button out of the way of its panel.
 */
namespace Ridgehaul.Game;

// Panels that belong to a feature, which hands them over where the scene has that feature.
public sealed partial class UiManager
{
    public SceneObject? flipOverPanel { get; set; }
    public SceneObject? SideMissionButton { get; set; }
    public SceneObject? SideMissionPanel { get; set; }
    public SceneObject? SideMissionOpenPanel { get; set; }
    public SceneObject? SideMissionFinishPanel { get; set; }
    public SceneObject? GarageUnlockPanel { get; set; }

    public void ShowHideFlipOver(bool isShow) => flipOverPanel?.SetActive(isShow);

    public void ShowHideSideMissionButton(bool isOpen)
    {
        // While the panel is up, requests to show and to hide the button are both ignored.
        if (SideMissionPanel is not { IsActiveSelf: true })
            SideMissionButton?.SetActive(isOpen);
    }

    public void showHideSideMissionPanel(bool isOpen)
    {
        SideMissionPanel?.SetActive(isOpen);
        SideMissionOpenPanel?.SetActive(isOpen);
        // Hidden on closing too, so the button returns with a later
        // ShowHideSideMissionButton(true), which takes effect once the panel is inactive.
        SideMissionButton?.SetActive(false);
        if (isOpen)
            VehicleSoundEffects.Instance?.PlayPanelOpenSound();
    }

    public void showHideSideMissionFinishPanel(bool isOpen) => SideMissionFinishPanel?.SetActive(isOpen);

    public void ShowHideGarageUnlockPanel(bool isOpen)
    {
        GarageUnlockPanel?.SetActive(isOpen);
        if (!isOpen)
            Time.Scale = 1;
    }
}
