/*
 * Carries a roadside job from the accepted offer to its pay. LoadCargo takes the mission lock,
 * fills the hold that ShowTask chose and leads the player to the drop area. UnloadCargo checks
 * that the trailer has come too, marks the task done and starts Deliver, which empties the hold
 * and pays in steps. CancelTask drops a trailer job without pay. Both endings go through EndTask,
 * which frees the lock.
 */
namespace Ridgehaul.Game;

// From loading to pay.
public sealed partial class RandomCargoLoaderManager
{
    private const float ProgressSeconds = 2;
    private const float RewardWaitSeconds = 2.5f;

    // Metres from the middle of the drop area: the longest rig, with only its nose inside.
    private const float TrailerReach = 30;

    private SceneObject? MapMarker;

    public required SceneObject UnloadCargoButton { get; init; }
    public required Slider UnloaderProgress { get; init; }
    public required SceneObject DropArea { get; init; }
    public required Template MapMarkerPrefab { get; init; }
    public required SceneObject MissionMapMarkerParent { get; init; }
    public required UiManager uiManager { get; init; }
    public required RewardManager rewardManager { get; init; }
    public RoadNavigator? navigator { get; init; }

    /// <summary>A load is aboard and not yet delivered.</summary>
    public bool isTaskStarted { get; private set; }

    public bool isTrailerTask { get; private set; }

    /// <summary>A job has been loaded, delivered or abandoned.</summary>
    public event Action? TaskChanged;

    public void LoadCargo()
    {
        CargoLoaderPanel.SetActive(false);
        // The offer was judged when the panel opened, and another job may have begun since, so the
        // player's freedom is checked again here.
        if (!canLoadCargo || !RandomCargoLoader.IsPlayerFree || randomCargoLoader is not { } task)
            return;

        Keys.CurrentMissionActive.Set();
        Keys.RandomCargoMissionStarted.Set();
        // At most one of the two holds is set, since ChooseHold considers the bed only when no
        // trailer is hitched. The other call does nothing.
        trailer?.LoadCargo(task.cargoId);
        vehicleCargo?.LoadRecoverCargo(task.cargoId);
        (isTaskStarted, isTrailerTask) = (true, trailer is not null);

        task.CargoPickedUp();
        DropArea.At(task.dropPosition).SetActive(true);
        uiManager.ShowLargePopup("Transport Cargo to the Destination", time: 3);
        VehicleSoundEffects.Instance?.PlayHeavyMetalSound();
        navigator?.RouteJobTo(task.dropPosition);
        MapMarker = MissionMapMarkerParent.AddChild(MapMarkerPrefab());
        TaskChanged?.Invoke();
    }

    public void UnloadCargo()
    {
        if (!isTaskStarted || randomCargoLoader is not { } task)
            return;

        // The player can reach the drop area with the trailer left behind. At 35 metres from the
        // middle it is refused, at 30 it is accepted.
        if (trailer is not null && Vector3.Distance(trailer.Transform.Position, task.dropPosition) > TrailerReach)
        {
            uiManager.ShowLargePopup("Bring the Trailer", time: 3);
            VehicleSoundEffects.Instance?.PlayErrorSound();
            return;
        }

        UnloadCargoButton.SetActive(false);
        Keys.RandomCargoMission(task.taskId).Set();
        RandomCargoMissions[task.taskId].SetActive(false);
        // Clears isTaskStarted before the delivery's waits, so a second press can't start another
        // payment. The hold references survive, because Deliver still has to empty them.
        EndTask();
        StartRoutine(Deliver(task));
    }

    /// <summary>Gives up a job whose trailer is being taken away. A load in the bed stays.</summary>
    public void CancelTask()
    {
        if (!isTaskStarted || !isTrailerTask)
            return;

        DropArea.SetActive(false);
        uiManager.ShowLargePopup("Task Abandoned", time: 3);
        // The task's own key stays unset, so OnStart won't hide this pickup when the scene is next
        // loaded.
        EndTask();
    }

    private void EndTask()
    {
        // The lock and flags are cleared before TaskChanged is raised, so its listeners already
        // see a free player. Clearing canLoadCargo means that ShowTask must approve the next load.
        ReleaseLock();
        canLoadCargo = isTaskStarted = isTrailerTask = false;
        navigator?.ReleaseJobRoute();
        MapMarker?.Destroy();
        MapMarker = null;
        TaskChanged?.Invoke();
    }

    private IEnumerator<Wait> Deliver(RandomCargoLoader task)
    {
        // Both rewards are promised before the first wait. The money is paid after 2.5 real
        // seconds and the experience after 5.
        var payMoney = OwedRewards.Promise(() => PlayerEconomyManager.Instance?.addMoney(task.moneyReward));
        var payExperience = OwedRewards.Promise(() => uiManager.setPlayerXPPoints(task.xpReward));
        UnloaderProgress.SetActive(true);
        UnloaderProgress.Value = 0;
        UnloaderProgress.TweenValue(1, ProgressSeconds);
        yield return Wait.RealSeconds(RewardWaitSeconds);

        UnloaderProgress.SetActive(false);
        // The trailer may have been destroyed during the wait.
        if (trailer is { IsAlive: true })
            trailer.UnloadCargo(task.cargoId);
        vehicleCargo?.UnloadRecoverCargo(task.cargoId);
        (trailer, vehicleCargo) = (null, null);
        DropArea.SetActive(false);
        payMoney();
        rewardManager.ShowRewardDialog($"+ ${task.moneyReward}", RewardIcon.Money);
        uiManager.ShowLargePopup("Task Completed", time: 2);
        VehicleSoundEffects.Instance?.PlayHeavyMetalSound();
        yield return Wait.RealSeconds(RewardWaitSeconds);

        payExperience();
    }
}
