/*
 * Runs the chosen contract from the loading of its trailer to the clearing of its site. Start
 * loads the trailer and Begin spawns it, sets the markers and writes the save; Resume takes the
 * same path after reading the contract back. Hitching restarts the clock and gives the next order.
 * An ending has two steps: End closes the contract in the save and on the HUD, and ClearSite later
 * removes the trailer and markers. The contract's data is the manager's Chosen record, which must
 * not change between those steps.
 */
namespace Ridgehaul.Game;

/// <summary>A contract from the moment it is taken: its trailer, its markers, the haul and the clock.</summary>
public sealed class ContractRun(CargoMissionsManager manager)
{
    private const float PopupSeconds = 3;
    private const float ClearingSeconds = 1;
    private const float AbandonedPopupSeconds = 4;
    private const string PickUpOrder = "Pickup the Trailer";
    private const string TransportOrder = "Transport the cargo to destination";

    /// <summary>
    /// True from Start until the load calls back, so that a second Start in between cannot spawn a
    /// second trailer.
    /// </summary>
    private bool _isLoading;
    private bool _isTimerStarted;
    private double _startTime;
    private SceneObject? _missionMapMarker;
    private SceneObject? _trailerMapMarker;

    /// <summary>
    /// Mirrors the CargoMissionStarted key: Wake reads it, Begin sets both and End clears both.
    /// </summary>
    public bool IsStarted { get; private set; }
    public SceneObject? Trailer { get; private set; }

    /// <summary>Seconds of game time from the latest hitch until the trailer reached its bay.</summary>
    public float Seconds { get; private set; }

    /// <summary>A contract has ended, but its trailer and markers are still out. One begun now would be cleared away with them.</summary>
    public bool IsClearing { get; private set; }

    private ContractRecord Chosen => manager.Chosen;
    /// <summary>
    /// Looked up anew at each use, so it follows whichever contract is chosen at that moment.
    /// </summary>
    private SceneObject Bay => Chosen.IsCarTrailer ? manager.EndMarkerCarTrailer : manager.EndMarker;
    /// <summary>
    /// Pickup places are keyed by the contract's destination. It is null when that destination has
    /// none, hence the null checks where it is used.
    /// </summary>
    private SceneObject? PickupMarker => manager.CargoPickupPosMarker.GetValueOrDefault(Chosen.Destination);

    /// <summary>
    /// Has to run before Resume, which does nothing while IsStarted is false.
    /// </summary>
    public void Wake()
    {
        IsStarted = Keys.CargoMissionStarted.IsSet;
        manager.playerSpawner.MapArrived += WakeTrailerOnItsMap;
    }

    /// <summary>
    /// Seconds is the distance from the start time, not a running sum: hitched at 100 and now at
    /// 130, it is 30.
    /// </summary>
    public void Tick()
    {
        if (_isTimerStarted)
            Seconds = (float)(Time.GameSeconds - _startTime);
    }

    public void Start()
    {
        if (_isLoading)
            return;

        _isLoading = true;
        manager.MissionSelectorPanel.SetActive(false);
        manager.Loader.SetActive(true);
        Assets.Load(manager.trailerLabelReferences[Chosen.TrailerId], trailer =>
        {
            _isLoading = false;
            manager.Loader.SetActive(false);
            // A failed load leaves IsStarted as it was. A resumed contract therefore stays in the
            // save and can still be cancelled, while a new one was never written and shows no
            // cancel button.
            if (trailer is null)
                ReportFailedLoad();
            else
                Begin(trailer);
        });
    }

    /// <summary>Takes up the contract that was running when the scene last ended. The player has to hitch again.</summary>
    public void Resume()
    {
        if (!IsStarted)
            return;

        Chosen.Read(manager.trailerLabelReferences.Count, manager.StartPos.Count, manager.EndPos.Count);
        ShowInfoPanel();
        Start();
    }

    /// <summary>
    /// Runs at each hitch, not just the first, so the order, the markers and the clock are set
    /// again after a trailer was released and picked up.
    /// </summary>
    public void TrailerAttached()
    {
        if (!IsStarted)
            return;

        manager.StartMarker.SetActive(false);
        _trailerMapMarker?.SetActive(false);
        if (!Chosen.IsRecovery)
        {
            Bay.SetActive(true);
            manager.navigator?.RouteJobTo(Bay.Transform.Position);
            GiveOrder(TransportOrder);
        }
        else if (Keys.CargoRecoverPickedUp.IsSet)
        {
            // The cargo was fetched before this hitch. After a resume the trailer is a fresh
            // spawn, so its load has to be put on again.
            CargoPickedUp();
        }
        else
        {
            PickupMarker?.SetActive(true);
            GiveOrder("Recover the cargo. Follow the Marker");
        }

        // Once this key is saved, Read reports the trailer as picked up and a resumed contract
        // keeps its start marker hidden.
        Keys.CargoMissionTrailerPickedUp.Set();
        (Seconds, _startTime, _isTimerStarted) = (0, Time.GameSeconds, true);
    }

    /// <summary>The contract runs on, and the player is shown where they left its trailer.</summary>
    public void TrailerReleased()
    {
        _trailerMapMarker?.SetActive(true);
        manager.infoOrder.Text = PickUpOrder;
    }

    /// <summary>
    /// Moves a recover contract on from fetching its load to delivering it: the bay takes the place
    /// of the pickup marker. Other contracts are ignored, as their bay is shown on hitching.
    /// </summary>
    public void CargoPickedUp()
    {
        if (!Chosen.IsRecovery)
            return;

        PickupMarker?.SetActive(false);
        Bay.SetActive(true);
        Trailer?.Get<RecoverCargoTrailer>()?.LoadCargo(0);
        Keys.CargoRecoverPickedUp.Set();
        GiveOrder(TransportOrder);
    }

    public void Cancel()
    {
        manager.FinishMission(false);
        End();
        // Saved after End, so that the cleared keys reach the disk and the abandoned contract is
        // not resumed.
        SaveStore.SaveToDisk();
        // Until this delay is over IsClearing stays true and the trailer still stands in the
        // scene.
        manager.After(Wait.RealSeconds(ClearingSeconds), () =>
        {
            ClearSite();
            manager.uiManager.ShowLargePopup("Mission Abandoned", AbandonedPopupSeconds);
        });
    }

    /// <summary>
    /// Seconds keeps its last value, which can still be read after the stop.
    /// </summary>
    public void StopClock() => _isTimerStarted = false;

    /// <summary>Ends the contract in the save and on the HUD. Its trailer and markers stay out until the site is cleared.</summary>
    public void End()
    {
        IsClearing = true;
        IsStarted = false;
        Chosen.Clear();
        manager.MissionInfoPanel.SetActive(false);
        manager.CancelMissionButton.SetActive(false);
        ResetTrailer();
        manager.playerSpawner.vi?.DisconnectTrailer();
        manager.navigator?.ReleaseJobRoute();
        _missionMapMarker?.Destroy();
        _trailerMapMarker?.Destroy();
        // Set to null because TrailerAttached and TrailerReleased would otherwise switch a
        // destroyed marker.
        _missionMapMarker = _trailerMapMarker = null;
    }

    public void ClearSite()
    {
        // Both bays are hidden, because Clear has already reset the flags of the contract in part,
        // and hiding one that is not shown does no harm. PickupMarker still resolves through the
        // destination that Clear leaves in place.
        SceneObject?[] markers = [manager.StartMarker, manager.EndMarker, manager.EndMarkerCarTrailer, PickupMarker];
        foreach (var marker in markers)
            marker?.SetActive(false);

        ResetTrailer();
        Trailer?.Destroy();
        (Trailer, IsClearing) = (null, false);
    }

    private void ReportFailedLoad()
    {
        Log.Error("Error Loading Trailer");
        manager.uiManager.ShowLargePopup("The trailer could not be loaded", PopupSeconds);
        manager.CancelMissionButton.SetActive(IsStarted);
        manager.LeaveList();
    }

    /// <summary>
    /// Serves new and resumed contracts alike. IsStarted tells them apart, so it may only be set
    /// after the check below; a resumed trailer keeps its saved pose and map.
    /// </summary>
    private void Begin(SceneObject trailer)
    {
        var vehicleId = manager.playerSpawner.currentVehicleID;

        // A new contract's trailer starts at its stand, whatever an earlier one of its kind left in the save.
        if (!IsStarted)
        {
            Keys.TrailerPoseSaved(Chosen.TrailerId).Clear();
            Keys.CurrentTrailerMapID(Chosen.TrailerId).Value = Keys.CurrentSelectedMapID(vehicleId).Value;
        }

        IsStarted = true;
        // Spawned hidden, because the player may be on another map than the trailer. The waiting
        // text is set first and is replaced at once if the trailer can wake here; otherwise it
        // stays until MapArrived brings the player to the right map.
        Trailer = Scenes.Spawn(trailer.At(manager.StartPos[Chosen.StartArea]).Hidden());
        manager.infoOrder.Text = "The trailer waits on the other map";
        WakeTrailerOnItsMap();
        PlaceMarkers(trailer);
        ShowInfoPanel();
        manager.CancelMissionButton.SetActive(true);
        manager.CloseAreaMissions();
        // On a resume this also stores the ids that Read brought into range.
        Chosen.Write(vehicleId);
        SaveStore.SaveToDisk();
    }

    /// <summary>
    /// Acts only on a trailer that exists and is still hidden, so that later map arrivals do not
    /// repeat the pickup order.
    /// </summary>
    private void WakeTrailerOnItsMap()
    {
        if (Trailer is not { IsActiveSelf: false } trailer
            || Keys.CurrentTrailerMapID(Chosen.TrailerId).Value != manager.playerSpawner.currentMapLoadedID)
        {
            return;
        }

        trailer.SetActive(true);
        GiveOrder(PickUpOrder);
    }

    private void PlaceMarkers(SceneObject trailer)
    {
        var destination = manager.EndPos[Chosen.Destination];
        manager.StartMarker.At(manager.StartPos[Chosen.StartArea]).SetActive(!Chosen.IsTrailerPickedUp);
        Bay.At(destination);
        _missionMapMarker = Scenes.Spawn(manager.MissionMapMarkerPrefab().At(destination));
        _trailerMapMarker = trailer.AddChild(manager.TrailerMapMarkerPrefab());
    }

    private void ShowInfoPanel()
    {
        manager.MissionInfoPanel.SetActive(true);
        manager.infoTitle.Text = Chosen.Title;
        manager.infoKm.SetNumber(Chosen.Distance, suffix: " KM");
        manager.infoReward.SetNumber(Chosen.Reward, "$");
    }

    /// <summary>
    /// Shows the order on the HUD and as a popup. TrailerReleased sets the label alone, so letting
    /// go of the trailer brings up no popup.
    /// </summary>
    private void GiveOrder(string order)
    {
        manager.infoOrder.Text = order;
        manager.uiManager.ShowLargePopup(order, PopupSeconds);
    }

    private void ResetTrailer() => Trailer?.Get<TrailerUtils>()?.ResetTrailerPositionAndRotatation();
}
