/*
 * Takes a started contract from the hitch to delivery or abandonment. TrailerAttached restarts the
 * clock and sends the player to the bay, or first to the load if a recover contract still lacks
 * it; CargoPickedUp then opens the bay. Progress is also kept in Keys, where a later hitch finds
 * it.
 */
namespace Ridgehaul.Game;

public sealed partial class CargoMissionsManager
{
    private const float ClearingSeconds = 1;
    private const float AbandonedPopupSeconds = 4;
    private const string TransportOrder = "Transport the cargo to destination";

    private bool isTimerStarted;
    private double startTime;

    /// <summary>Seconds of game time from the latest hitch until the trailer reached its bay.</summary>
    public float timer { get; private set; }

    public void TrailerAttached()
    {
        if (!isMissionStarted)
            return;

        StartMarker.SetActive(false);
        TrailerMapMarker?.SetActive(false);
        if (!Chosen.IsRecovery)
        {
            Bay.SetActive(true);
            navigator?.RouteJobTo(Bay.Transform.Position);
            GiveOrder(TransportOrder);
        }
        else if (Keys.CargoRecoverPickedUp.IsSet)
        {
            // The load was fetched on an earlier hitch, so the pickup is replayed: the trailer
            // gets its load and the bay opens without a second trip.
            CargoPickedUp();
        }
        else
        {
            PickupMarker?.SetActive(true);
            GiveOrder("Recover the cargo. Follow the Marker");
        }

        // The clock restarts at each hitch. A player who lets go at 90 seconds and hitches again
        // is timed from zero.
        Keys.CargoMissionTrailerPickedUp.Set();
        (timer, startTime, isTimerStarted) = (0, Time.GameSeconds, true);
    }

    /// <summary>The contract runs on, and the player is shown where they left its trailer.</summary>
    public void TrailerReleased()
    {
        // The clock is left running here; only the next hitch resets it.
        TrailerMapMarker?.SetActive(true);
        infoOrder.Text = PickUpOrder;
    }

    public void CargoPickedUp()
    {
        if (!Chosen.IsRecovery)
            return;

        PickupMarker?.SetActive(false);
        Bay.SetActive(true);
        currentSpawnedTrailer?.Get<RecoverCargoTrailer>()?.LoadCargo(0);
        Keys.CargoRecoverPickedUp.Set();
        GiveOrder(TransportOrder);
    }

    public void CancelCurrentCargoMission()
    {
        // Must precede EndContract, which clears isMissionStarted; FinishMission would then return
        // early, with the park button and the clock untouched.
        FinishMission(false);
        EndContract();
        // Saved before the delay, so the abandonment does not depend on the scene lasting another
        // second.
        SaveStore.SaveToDisk();
        After(Wait.RealSeconds(ClearingSeconds), () =>
        {
            ClearSite();
            uiManager.ShowLargePopup("Mission Abandoned", AbandonedPopupSeconds);
        });
    }

    protected override void OnUpdate()
    {
        if (isTimerStarted)
            timer = (float)(Time.GameSeconds - startTime);
    }

    private void EndContract()
    {
        _isClearing = true;
        isMissionStarted = false;
        Chosen.Clear();
        MissionInfoPanel.SetActive(false);
        CancelMissionButton.SetActive(false);
        ResetTrailer();
        playerSpawner.vi?.DisconnectTrailer();
        navigator?.ReleaseJobRoute();
        DestroyMapMarker();
    }
}
