namespace Ridgehaul.Game;

/// <summary>A trigger along the edge of the world, which sends the player back.</summary>
public sealed class OutOfBound : PlayerZone
{
    public required VehicleRecoveryManager vehicleRecoveryManager { get; init; }

    protected override void OnPlayerEnter() => vehicleRecoveryManager.RecoverToGarage();
}
