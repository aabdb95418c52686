namespace Ridgehaul.Game;

// The settings reach the vehicle through here. Until it has arrived there is nothing to apply them to.
public sealed partial class PlayerSpawner
{
    private const float HushedVolume = 0.1f;

    public required SceneObject MiniMapCanvas { get; init; }
    public required SceneObject showMiniMapButton { get; init; }

    public SettingsManager? settingsManager { get; set; }

    private Camera WalkingCamera => FPP_Player.Require<Pedestrian>().Eyes;

    public void ToggleMiniMap(bool isShow)
    {
        MiniMapCanvas.SetActive(isShow);
        showMiniMapButton.SetActive(!isShow);
    }

    /// <summary>With 0, even the button that brings the minimap back is gone.</summary>
    public void ShowHideMiniMap(int id)
    {
        MiniMapCanvas.SetActive(id != 0);
        showMiniMapButton.SetActive(false);
    }

    /// <summary>0 automatic, 1 manual.</summary>
    public void setGearType(int id)
    {
        if (vc is null || id is not (0 or 1))
            return;

        vc.Gearbox.IsAutomatic = vc.Input.SwapInReverse = id == 0;
        ToggleJakeBrakeButton(id);
    }

    public void setVehicleCameraDrawDistance(int distance)
    {
        WalkingCamera.Far = distance;
        vi?.setCameraDrawDistance(distance);
    }

    public void setVehicleCameraAntiAliasing(int id)
    {
        WalkingCamera.AntiAliasing = id != 0;
        vi?.setCameraAntiAliasing(id != 0);
    }

    public void setPostProcessing(int id)
    {
        WalkingCamera.PostProcessing = id != 0;
        vi?.setCameraPostProcessing(id != 0);
    }

    public void setVehicleDynamicHeadlights(int id) => vi?.SetDynamicHeadlights(id != 0);

    public void setVehicleVolume(float vol) => vi?.setVehicleSound(vol);

    /// <summary>Hushes the vehicle for a pause or a cut-scene, or gives it back its voice.</summary>
    public void setVehicleSound(bool isOn) =>
        setVehicleVolume(isOn ? Keys.VehicleVolume.Value : MathF.Min(HushedVolume, Keys.VehicleVolume.Value));
}
