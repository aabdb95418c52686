/*
 * Walks the player through the trailer, the cargo and the bridge, with the current part held in a
 * save key so that it survives a restart. The main mission manager calls StartMission when the
 * repair step runs and this map is present, and it re-enters the saved part. Each part goes
 * through Begin, which saves it and switches the markers, and then has the manager set the map
 * marker and the route.
 */
namespace Ridgehaul.Game;

/// <summary>The parts of the story's bridge repair. Saves hold the numbers.</summary>
public enum BridgeTask
{
    PickUpTrailer,
    LoadCargo,
    RepairBridge,
    Done,
}

/// <summary>Leads the player through the story's bridge repair: hitch the lent trailer, fill it, take it to the bridge.</summary>
public sealed class BridgeRepairMission : Component
{
    public required SceneObject Trailer { get; init; }
    public required SceneObject TrailerPickupPos { get; init; }
    public required SceneObject MaterialLoadPos { get; init; }
    public required SceneObject BridgePos { get; init; }

    /// <summary>
    /// Static because it reads and writes the save key directly, so the manager can set it even
    /// when no mission object is present.
    /// </summary>
    public static BridgeTask CurrentTask
    {
        get => (BridgeTask)Keys.BridgeRepairMissionTask.Value;
        set => Keys.BridgeRepairMissionTask.Value = (int)value;
    }

    private static ManagersReferenceProvider Hub => ManagersReferenceProvider.Instance!;

    public void StartMission()
    {
        if (CurrentTask == BridgeTask.Done)
            return;

        Trailer.SetActive(true);
        // Calls the same methods that advance the mission, because they also restore the marker,
        // popup and route of the part that was reached.
        if (CurrentTask == BridgeTask.RepairBridge)
            CargoPickedUp();
        else if (CurrentTask == BridgeTask.LoadCargo)
            TrailerPickedUp();
        else
            ShowPickupTrailer();
    }

    public void TrailerPickedUp()
    {
        // Hitching the trailer again after the cargo is loaded must not send the player back. An
        // equal part passes, since StartMission resumes through here.
        if (CurrentTask > BridgeTask.LoadCargo)
            return;

        Begin(BridgeTask.LoadCargo, "Follow the GPS and load Cargo", seconds: 5);
        Hub.mainMissionManager.ShowMapMarker(1);
        Hub.mainMissionManager.ThirdMissionPart1();
    }

    public void CargoPickedUp()
    {
        // Only Done is later than this part, so a finished repair is not reopened.
        if (CurrentTask > BridgeTask.RepairBridge)
            return;

        Begin(BridgeTask.RepairBridge, "Follow the GPS, Repair the Bridge", seconds: 5);
        Hub.mainMissionManager.ShowMapMarker(2);
        Hub.mainMissionManager.ThirdMissionPart2();
    }

    /// <summary>The trailer was only lent, and goes with the mission.</summary>
    public void BridgeRepaired()
    {
        CurrentTask = BridgeTask.Done;
        // Detached before the mission is switched off, so the vehicle does not stay coupled to the
        // lent trailer. Hitch is null when nothing is coupled.
        Trailer.Require<TrailerController>().Hitch?.Detach();
        SetActive(false);
    }

    protected override void OnStart()
    {
        if (CurrentTask == BridgeTask.Done)
            SetActive(false);
        // Comes last because registering can start the mission at once, if the story is already at
        // the bridge repair.
        ManagersReferenceProvider.Instance?.mainMissionManager.Register(this);
    }

    protected override void OnDestroy() => ManagersReferenceProvider.Instance?.mainMissionManager.Unregister(this);

    private void ShowPickupTrailer() => Begin(BridgeTask.PickUpTrailer, "Connect the Trailer ", seconds: 4);

    /// <summary>
    /// The order of the enum matters to the guards above. Exactly one of the three places is active
    /// after this call, for the part just saved.
    /// </summary>
    private void Begin(BridgeTask task, string popup, float seconds)
    {
        CurrentTask = task;
        TrailerPickupPos.SetActive(task == BridgeTask.PickUpTrailer);
        MaterialLoadPos.SetActive(task == BridgeTask.LoadCargo);
        BridgePos.SetActive(task == BridgeTask.RepairBridge);
        Hub.uiManager.ShowLargePopup(popup, seconds);
    }
}
