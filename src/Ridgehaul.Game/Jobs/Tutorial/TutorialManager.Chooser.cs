namespace Ridgehaul.Game;

// The choice of a first vehicle, and of a name.
public sealed partial class TutorialManager
{
    public required SceneObject Vehicle { get; init; }
    public required SceneObject VehicleChooserArea { get; init; }
    public required SceneObject VehicleChooserPanel { get; init; }
    public required SceneObject VehicleChooseCamera { get; init; }
    public required Canvas canvas { get; init; }
    public required SceneObject chooseButton { get; init; }
    public required SceneObject lockedButton { get; init; }
    public required SceneObject ProfilePanel { get; init; }
    public required TextField NameInput { get; init; }
    public required CinematicCameraAnimation fadeAnimVehicleChooser { get; init; }
    public AdvertController? advertController { get; init; }

    /// <summary>The ids of the vehicles in the line-up. The last is only there to be wished for.</summary>
    public required IReadOnlyList<int> vehicleIndexs { get; init; }

    /// <summary>The camera's local Z in front of each of them.</summary>
    public required IReadOnlyList<float> cameraPostionX { get; init; }

    public int currentVehicleIndex { get; private set; }

    private int LockedIndex => vehicleIndexs.Count - 1;

    public void ChooseVehicle()
    {
        // With the controls gone, neither a pause nor a walk can begin during the fade.
        MissionFinishPanel.SetActive(false);
        ShowDrivingHud(false);
        uiManager.SetPace(1);
        fadeAnim.CameraFade(1, 2);
        After(Wait.RealSeconds(2.5f), ShowLineUp);
    }

    public void NextVehicle() => LookAtVehicle(Math.Min(currentVehicleIndex + 1, LockedIndex));

    public void PrevVehicle() => LookAtVehicle(Math.Max(currentVehicleIndex - 1, 0));

    public void ConfirmChooseVehicle()
    {
        var vehicle = vehicleIndexs[currentVehicleIndex];
        Keys.CurrentSelectedVehicleID.Value = vehicle;
        Keys.VehicleOwned(vehicle).Set();
        Keys.CurrentSelectedVehicleChassisID.Value = 0;
        Keys.TutorialCompleted.Set();
        VehicleChooserPanel.SetActive(false);
        ProfilePanel.SetActive(true);
        advertController?.ShowInterstitialAd();
        Platform.Analytics.Send(AnalyticsEvent.TutorialComplete("tutorial_end"));
        SaveStore.SaveToDisk();

        // Not until the advert is over: a field with the focus would take the keys that close it.
        After(Wait.GameSeconds(0.2f), NameInput.Focus);
    }

    public void ConfirmEnterName()
    {
        Keys.PlayerName.Value = NameInput.Text;
        ProfilePanel.SetActive(false);
        fadeAnimVehicleChooser.CameraFade(1, 1);
        After(Wait.GameSeconds(1.5f), () => Scenes.Load(SceneNames.Garage));
    }

    private void ShowLineUp()
    {
        VehicleChooserArea.SetActive(true);
        VehicleChooserPanel.SetActive(true);
        VehicleChooseCamera.SetActive(true);
        Vehicle.SetActive(false);
        canvas.SetActive(true);
    }

    private void LookAtVehicle(int index)
    {
        VehicleSoundEffects.Instance?.PlayTireHitSound();
        if (index == currentVehicleIndex)
            return;

        currentVehicleIndex = index;
        var camera = VehicleChooseCamera.Transform;
        camera.TweenLocalPosition(camera.LocalPosition with { Z = cameraPostionX[index] }, 1, Ease.OutExpo).InRealTime();
        chooseButton.SetActive(index != LockedIndex);
        lockedButton.SetActive(index == LockedIndex);
    }
}
