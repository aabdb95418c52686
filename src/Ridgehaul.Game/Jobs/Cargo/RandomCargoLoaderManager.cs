namespace Ridgehaul.Game;

/// <summary>
/// Runs the one-off deliveries of loads found by the road. A job lasts no longer than the scene, so going back to the
/// garage is always a way out of one.
/// </summary>
public sealed partial class RandomCargoLoaderManager : Component
{
    private RecoverCargoTrailer? trailer;
    private VehicleCargo? vehicleCargo;

    /// <summary>The pickups, by task id.</summary>
    public required IReadOnlyList<SceneObject> RandomCargoMissions { get; init; }

    public required SceneObject CargoLoaderPanel { get; init; }
    public required Label TitleText { get; init; }
    public required Label DescText { get; init; }
    public required Label LoadText { get; init; }
    public required Button LoadButton { get; init; }
    public required PlayerSpawner playerSpawner { get; init; }

    /// <summary>The pickup that was entered last, whose job is on offer or under way.</summary>
    public RandomCargoLoader? randomCargoLoader { get; private set; }

    public bool canLoadCargo { get; private set; }

    /// <summary>The panel has opened on this pickup's job.</summary>
    public event Action<RandomCargoLoader>? TaskShown;

    public void InitializeTask(RandomCargoLoader loader) => randomCargoLoader = loader;

    public void ShowTask()
    {
        if (randomCargoLoader is not { } task)
            return;

        var refusal = ChooseHold(task.cargoSize);
        (TitleText.Text, DescText.Text, LoadText.Text) = (task.title, task.description, refusal ?? "Load Cargo");
        LoadButton.Interactable = canLoadCargo = refusal is null;
        CargoLoaderPanel.SetActive(true);
        TaskShown?.Invoke(task);
    }

    protected override void OnStart()
    {
        for (var task = 0; task < RandomCargoMissions.Count; task++)
        {
            if (Keys.RandomCargoMission(task).IsSet)
                RandomCargoMissions[task].SetActive(false);
        }

        if (Keys.RandomCargoMissionStarted.IsSet)
            ReleaseLock();
    }

    private static void ReleaseLock()
    {
        Keys.RandomCargoMissionStarted.Clear();
        Keys.CurrentMissionActive.Clear();
    }

    /// <summary>Picks the bed, or else a hitched flatbed. Returns why the load can't go aboard, if it can't.</summary>
    private string? ChooseHold(int cargoSize)
    {
        const string noRoom = "No Enough Available Space";
        var bed = playerSpawner.Vehicle?.Get<VehicleCargo>();
        vehicleCargo = playerSpawner.trailer is null && bed is { canLoadCargo: true } ? bed : null;
        trailer = playerSpawner.trailer?.Owner.Get<RecoverCargoTrailer>();

        if (vehicleCargo is not null)
        {
            if (vehicleCargo.maxCargoLoad < cargoSize)
                return "Cannot load cargo (Need Bigger Trailer)";
            return vehicleCargo.currentCargo == 0 ? null : noRoom;
        }

        if (trailer is null)
            return "Cannot load cargo";
        return trailer.trailer.currentCargo == 0 ? null : noRoom;
    }
}
