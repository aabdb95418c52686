namespace Ridgehaul.Game;

/// <summary>Offers recovery on entering deep water. Its zone is the water itself, so it follows every shore.</summary>
public sealed class RecoverTrigger : Component
{
    // Metres of water over the wheels' tops: deeper than any ford. It has to fall below them before the offer is made again.
    private const float DeepWater = 0.7f;

    private bool _isInside;

    public required VehicleRecoveryManager vehicleRecoveryManager { get; init; }

    protected override void OnUpdate()
    {
        if (vehicleRecoveryManager.playerSpawner.vc is not { Body.Pose.Position: var place } vehicle)
            return;

        var overWheels = Ground.Sample(place)?.WaterOver(place.Y + 2 * vehicle.Chassis.WheelRadius) ?? 0;
        var wasInside = _isInside;
        _isInside = overWheels > (wasInside ? 0 : DeepWater);
        if (_isInside && !wasInside)
            vehicleRecoveryManager.ShowRecoverPanel();
    }
}
