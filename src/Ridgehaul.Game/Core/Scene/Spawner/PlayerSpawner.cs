namespace Ridgehaul.Game;

/// <summary>
/// Assembles the driving scenes around the player's vehicle, and stands between that vehicle and everything
/// that wants something of it: the HUD, the settings and the jobs.
/// </summary>
public sealed partial class PlayerSpawner : Component
{
    public required UiManager uiManager { get; init; }
    public AdvertController? advertController { get; init; }
    public MainMissionManager? mainMissionManager { get; set; }
    public CargoLoaderManager? cargoLoaderManager { get; set; }
    public CargoMissionsManager? cargoMissionsManager { get; set; }

    /// <summary>Absent while it is loading. The tutorial places its own beforehand.</summary>
    public SceneObject? Vehicle { get; set; }

    public int currentVehicleID { get; set; }
    public int currentVehicleChassisID { get; private set; }

    public VehicleController? vc { get; private set; }
    public VehicleStarter? vs { get; private set; }
    public VehicleInteractor? vi { get; private set; }
    public DamageHandler? damageHandler => vc?.Damage;

    /// <summary>The vehicle has arrived and is wired up; for whatever in the scene shows or follows it.</summary>
    public event Action<VehicleController>? VehicleArrived;

    public PlayerSpawner()
    {
        Travel = new MapTravel(this);
        Vegetation = new VegetationSets(this);
        Repairs = new RepairOffer(this);
        Controls = new DrivingControls(this);
    }

    public void GoToGarage()
    {
        Time.Scale = 1;
        Scenes.Load(SceneNames.Garage);
    }

    public void SpawnPlayerPos(Pose pos) => vc?.Body.Teleport(pos);

    public void SideMissionVehicleSpawner(Pose pos) => SpawnPlayerPos(pos);

    /// <summary>Takes all the way off the vehicle and its trailer, so that they don't roll on once a cut-scene is over.</summary>
    public void BringToRest()
    {
        foreach (var body in (ReadOnlySpan<RigidBody?>)[vc?.Body, vc?.Trailer?.Body])
        {
            body?.Velocity = Vector3.Zero;
            body?.AngularVelocity = Vector3.Zero;
        }
    }

    protected override void OnCreate()
    {
        if (isVehicleLoad)
            InitializeScene();
        else
            SceneInitializeTutorial();
    }

    protected override void OnUpdate()
    {
        if (vc is null)
            return;

        Controls.ShowHandbrake(vc.Input.Handbrake);
        damageSlider.Fill = vc.Damage.Damage;
        Repairs.OfferToWreck();
    }
}
