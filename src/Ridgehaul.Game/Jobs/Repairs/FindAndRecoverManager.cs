namespace Ridgehaul.Game;

/// <summary>Keeps the abandoned vehicles of the maps, each until it is restored.</summary>
public sealed class FindAndRecoverManager : Component
{
    /// <summary>Each is carried by the wreck that it restores.</summary>
    public required IReadOnlyList<RecoverNewVehicle> recoverNewVehicles { get; init; }

    /// <summary>The wreck whose repair point the player entered last.</summary>
    public int currentRepairID { get; set; }

    public void Recover()
    {
        var wreck = recoverNewVehicles[currentRepairID];
        wreck.RecoverVehicle();
        wreck.SetActive(false);
    }

    protected override void OnStart()
    {
        foreach (var wreck in recoverNewVehicles.Where(wreck => !Keys.VehicleToBeRestore(wreck.vehicleID).IsSet))
            wreck.SetActive(false);
    }
}
