namespace Ridgehaul.Game;

/// <summary>Applies the player's settings to the vehicle, and remembers where it stands and how dirty it is.</summary>
public sealed class VehicleInteractor : Component
{
    private const float FirstSaveSeconds = 5;
    private const float saveInterval = 10;

    public required int VehicleID { get; init; }
    public required VehicleController vc { get; init; }
    public required GroundDetectionManager groundDetectionManager { get; init; }
    public TruckHitch? truckHitch { get; init; }
    public required SceneObject FuelFillerLid { get; init; }
    public required IReadOnlyList<Camera> cameras { get; init; }

    /// <summary>The headlights that light the scene, and not only their own lenses.</summary>
    public SceneObject? DynamicHeadlights { get; init; }

    /// <summary>A borrowed vehicle leaves nothing in the save.</summary>
    public bool IsBorrowed { get; init; }

    public PlayerSpawner? playerSpawner { get; set; }

    public void setCameraAntiAliasing(bool id) => AdjustCameras(camera => camera.AntiAliasing = id);

    public void setCameraPostProcessing(bool id) => AdjustCameras(camera => camera.PostProcessing = id);

    public void setCameraDrawDistance(int distance) => AdjustCameras(camera => camera.Far = distance);

    public void SetDynamicHeadlights(bool isOn) => DynamicHeadlights?.SetActive(isOn);

    public void setVehicleSound(float volume) => Mixer.Current[MixerGroup.Vehicle] = volume;

    public void EnterVehicle() => playerSpawner?.SpawnFPP();

    /// <summary>Resets the hitch's indicators only: the caller is about to remove the trailer.</summary>
    public void DisconnectTrailer() => truckHitch?.OnDeAttach();

    public SceneObject GetFuelLid() => FuelFillerLid;

    public void SavePoseAndDirt()
    {
        if (IsBorrowed)
            return;

        Keys.VehicleCurrentPosition(VehicleID).Value = Transform.Position;
        Keys.VehicleCurrentRotation(VehicleID).Value = Transform.Rotation.ToEuler();
        groundDetectionManager.SaveDirt();
    }

    protected override void OnStart()
    {
        SetDynamicHeadlights(Keys.DynamicLights.IsSet);
        setCameraAntiAliasing(Keys.AntiAliasing.IsSet);
        setCameraPostProcessing(Keys.PostProcessing.IsSet);
        StartRoutine(SaveNowAndThen());
    }

    protected override void OnSceneEnding() => SavePoseAndDirt();

    private IEnumerator<Wait> SaveNowAndThen()
    {
        yield return Wait.GameSeconds(FirstSaveSeconds);
        while (true)
        {
            SavePoseAndDirt();
            yield return Wait.GameSeconds(saveInterval);
        }
    }

    private void AdjustCameras(Action<Camera> adjust)
    {
        foreach (var camera in cameras)
            adjust(camera);
    }
}
