namespace Ridgehaul.Game;

/// <summary>Runs the contracts: one is chosen at a board, its trailer is hitched and hauled, and parking it pays.</summary>
public sealed partial class CargoMissionsManager : Component
{
    public required PlayerSpawner playerSpawner { get; init; }
    public required UiManager uiManager { get; init; }
    public RoadNavigator? navigator { get; init; }

    /// <summary>By trailer id.</summary>
    public required IReadOnlyList<AssetLabel> trailerLabelReferences { get; init; }

    public required SceneObject Loader { get; init; }
    public required SceneObject CancelMissionButton { get; init; }
    public required SceneObject MissionInfoPanel { get; init; }
    public required Label infoTitle { get; init; }
    public required Label infoKm { get; init; }
    public required Label infoReward { get; init; }

    /// <summary>Keeps the latest order in view after its popup has gone.</summary>
    public required Label infoOrder { get; init; }

    public CargoMissionsManager()
    {
        Board = new ContractBoard(this);
        Run = new ContractRun(this);
        Finish = new ContractFinish(this);
    }

    public ContractRun Run { get; }

    public bool isMissionStarted => Run.IsStarted;
    public SceneObject? currentSpawnedTrailer => Run.Trailer;

    /// <summary>Seconds of game time from the latest hitch until the trailer reached its bay.</summary>
    public float timer => Run.Seconds;

    public void StartMission() => Run.Start();

    /// <summary>Takes up the contract that was running when the scene last ended. The player has to hitch again.</summary>
    public void isMissionAlreadyStarted() => Run.Resume();

    public void TrailerAttached() => Run.TrailerAttached();

    /// <summary>The contract runs on, and the player is shown where they left its trailer.</summary>
    public void TrailerReleased() => Run.TrailerReleased();

    public void CargoPickedUp() => Run.CargoPickedUp();

    public void CancelCurrentCargoMission() => Run.Cancel();

    protected override void OnStart() => Run.Wake();

    protected override void OnUpdate() => Run.Tick();
}
