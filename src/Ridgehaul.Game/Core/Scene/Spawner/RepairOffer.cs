namespace Ridgehaul.Game;

/// <summary>Mends the player's vehicle: for money or an advert where it broke down, or free in a garage.</summary>
public sealed class RepairOffer(PlayerSpawner spawner)
{
    public const int Price = 2000;

    private const float OfferDelaySeconds = 3;
    private const float RepairedPopupSeconds = 3;

    private Routine? _offer;

    public bool IsOffered => _offer is not null;

    public void Paid()
    {
        if (!Mend())
            return;

        spawner.fuelManager?.Pay(Price);
        Announce();
    }

    public void ForAdvert()
    {
        if (Mend())
            Announce();
    }

    public void InGarage()
    {
        Mend();
        spawner.repairVehiclePopup.SetActive(false);
        Announce();
    }

    /// <summary>Once a frame: a wreck is offered a repair a little after it breaks down, and once until it is mended.</summary>
    public void OfferToWreck()
    {
        if (!IsOffered && spawner.damageHandler is { IsWrecked: true })
            _offer = spawner.After(Wait.GameSeconds(OfferDelaySeconds), () => spawner.RepairPanel.SetActive(true));
    }

    private bool Mend()
    {
        if (spawner.damageHandler is not { Enabled: true } damage)
            return false;

        damage.Repair();
        _offer?.Stop();
        _offer = null;
        spawner.RepairPanel.SetActive(false);
        return true;
    }

    private void Announce()
    {
        VehicleSoundEffects.Instance?.PlayVehicleRepair();
        spawner.uiManager.ShowLargePopup("Vehicle Repaired", RepairedPopupSeconds);
    }
}
