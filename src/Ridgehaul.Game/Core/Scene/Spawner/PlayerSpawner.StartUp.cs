namespace Ridgehaul.Game;

// The start-up runs strictly in sequence: map, vegetation, vehicle, and then the managers that need them.
public sealed partial class PlayerSpawner
{
    private const float BreathSeconds = 1;
    private const float BannerDelaySeconds = 10;

    // What arrives is sent to the graphics card in the frame after, and its components start in the next.
    private const int FramesToSettle = 2;

    // A world that stands still is not drawn again, and then the renderer readies no more shaders.
    private const int MostFramesToWarm = 60;

    private LoadingScreenBar? loadingScreen;

    /// <summary>Absent in the tutorial, which loads nothing.</summary>
    public WorldData? World { get; init; }

    public GameManager? gameManager { get; set; }

    public bool isVehicleLoad => World is not null;

    public void InitializeScene()
    {
        loadingScreen = Scenes.Find<LoadingScreenBar>();
        loadingScreen?.setLoadingText("Loading Environment");
        After(Wait.RealSeconds(BreathSeconds), LoadCurrentMap);
    }

    private void LoadCurrentMap()
    {
        currentVehicleID = Keys.CurrentSelectedVehicleID.IndexInto(World!.vehicleLabelReferences.Count);
        Travel.LoadFirst(currentVehicleID, () => Vegetation.Load(() =>
        {
            loadingScreen?.setLoadingText("Initializing Vehicle");
            After(Wait.RealSeconds(BreathSeconds), LoadCurrentVehicle);
        }));
    }

    private void LoadCurrentVehicle()
    {
        var labels = World!.vehicleLabelReferences[currentVehicleID];
        currentVehicleChassisID = Keys.SelectedChassis(currentVehicleID).IndexInto(labels.Count);
        Assets.Load(labels[currentVehicleChassisID], vehicle =>
        {
            if (vehicle is null)
            {
                ReportFailedLoad("Error Loading Vehicle");
                return;
            }

            World.TempCamera.SetActive(false);
            Vehicle = Scenes.Spawn(vehicle.At(LoadPlayerPositionAndRotation()));
            SceneInitialize();
            AfterSettling(() => loadingScreen?.SetActive(false));
        });
    }

    /// <summary>
    /// Acts once what has just arrived has been drawn and the renderer has its shaders ready, so that a loading screen lifts
    /// on a world that runs smoothly.
    /// </summary>
    public void AfterSettling(Action action) => StartRoutine(Settle(action));

    private static IEnumerator<Wait> Settle(Action action)
    {
        for (var frame = 0;
             frame < FramesToSettle || GraphicsSettings.Current.IsWarmingUp && frame < MostFramesToWarm;
             frame++)
            yield return Wait.NextFrame;
        Runtime.MakeRoomAhead();
        action();
    }

    private Pose LoadPlayerPositionAndRotation()
    {
        if (Keys.VehicleCurrentPosition(currentVehicleID).TryGet(out var position)
            && Keys.VehicleCurrentRotation(currentVehicleID).TryGet(out var angles))
        {
            return new Pose(position, Rotation.Euler(angles));
        }

        Log.Warning("No saved player position and rotation found.");
        return World!.Maps[currentMapLoadedID].InitSpawnPos;
    }

    private void SceneInitializeTutorial() => BindVehicle(savedDamage: 0);

    private void SceneInitialize()
    {
        BindVehicle(Keys.VehicleDamageAmount(currentVehicleID).Value);
        setGearType(Keys.PlayerGearType.Value);

        // The settings were first applied while the vehicle was still loading.
        vi!.setCameraDrawDistance((int)WalkingCamera.Far);
        mainMissionManager?.InitializeMissions();
        InitializeOtherManagers();
    }

    private void BindVehicle(float savedDamage)
    {
        vc = Vehicle!.Require<VehicleController>();
        vs = Vehicle.Require<VehicleStarter>();
        vi = Vehicle.Require<VehicleInteractor>();
        vs.playerSpawner = vi.playerSpawner = this;
        vc.Damage.Damage = savedDamage;
        VehicleArrived?.Invoke(vc);
    }

    private void InitializeOtherManagers()
    {
        fuelManager?.Initialize();
        vehicleRecoveryManager?.Initialize();
        settingsManager?.InitializeVehicleVolume();
        cargoLoaderManager?.LoadVehicleAndTrailer();
        cargoMissionsManager?.isMissionAlreadyStarted();
        gameManager?.ShowStartingTime();
        setHighTreeDetails();
        After(Wait.GameSeconds(BannerDelaySeconds), () => advertController?.LoadBannerViewInGame());
    }

    /// <summary>Ends a start-up or a journey whose map or vehicle would not load.</summary>
    public void ReportFailedLoad(string error)
    {
        Log.Error(error);
        loadingScreen?.SetActive(false);
        World!.LoadFailedPanel.SetActive(true);
    }
}
