namespace Ridgehaul.Game;

public sealed partial class PlayerSpawner
{
    public const int RepairPrice = RepairOffer.Price;

    /// <summary>Offers to repair a wreck where it stands.</summary>
    public required SceneObject RepairPanel { get; init; }

    /// <summary>On show in a garage's repair zone.</summary>
    public required SceneObject repairVehiclePopup { get; init; }

    public VehicleRecoveryManager? vehicleRecoveryManager { get; set; }

    public RepairOffer Repairs { get; }

    public void RepairDamage() => Repairs.Paid();

    /// <summary>The reward of an advert.</summary>
    public void FreeRepairDamage() => Repairs.ForAdvert();

    /// <summary>What a garage does for the player who gets there.</summary>
    public void RepairDamageFree() => Repairs.InGarage();
}
