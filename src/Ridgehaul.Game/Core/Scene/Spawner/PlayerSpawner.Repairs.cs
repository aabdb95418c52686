namespace Ridgehaul.Game;

public sealed partial class PlayerSpawner
{
    public const int RepairPrice = 2000;

    private const float RepairOfferDelaySeconds = 3;
    private const float RepairedPopupSeconds = 3;

    private Routine? _repairOffer;

    /// <summary>Offers to repair a wreck where it stands.</summary>
    public required SceneObject RepairPanel { get; init; }

    /// <summary>On show in a garage's repair zone.</summary>
    public required SceneObject repairVehiclePopup { get; init; }

    public VehicleRecoveryManager? vehicleRecoveryManager { get; set; }

    private bool isRecoveryPanelShow => _repairOffer is not null;

    public void RepairDamage()
    {
        if (!Mend())
            return;

        fuelManager?.Pay(RepairPrice);
        AnnounceRepair();
    }

    /// <summary>The reward of an advert.</summary>
    public void FreeRepairDamage()
    {
        if (Mend())
            AnnounceRepair();
    }

    /// <summary>What a garage does for the player who gets there.</summary>
    public void RepairDamageFree()
    {
        Mend();
        repairVehiclePopup.SetActive(false);
        AnnounceRepair();
    }

    private void OfferRepairToWreck()
    {
        if (!isRecoveryPanelShow && damageHandler is { IsWrecked: true })
            _repairOffer = After(Wait.GameSeconds(RepairOfferDelaySeconds), () => RepairPanel.SetActive(true));
    }

    private bool Mend()
    {
        if (damageHandler is not { Enabled: true })
            return false;

        damageHandler.Repair();
        _repairOffer?.Stop();
        _repairOffer = null;
        RepairPanel.SetActive(false);
        return true;
    }

    private void AnnounceRepair()
    {
        VehicleSoundEffects.Instance?.PlayVehicleRepair();
        uiManager.ShowLargePopup("Vehicle Repaired", RepairedPopupSeconds);
    }
}
