namespace Ridgehaul.Game;

/// <summary>Tells a driver who pulls up at the pumps how to fill up, and shows the tank and the bill while they do.</summary>
public sealed class Forecourt : PlayerZone
{
    // Metres per second. Anyone faster is only passing through.
    private const float PullingUpSpeed = 2;

    private bool _isVehicleHere;

    public required IReadOnlyList<FuelFiller> Nozzles { get; init; }
    public required SceneObject Advice { get; init; }
    public required SceneObject Display { get; init; }
    public required Slider Tank { get; init; }
    public required Label Bill { get; init; }

    protected override void OnPlayerEnter() => _isVehicleHere = true;

    protected override void OnPlayerExit() => _isVehicleHere = false;

    protected override void OnUpdate()
    {
        if (ManagersReferenceProvider.Instance is not { playerSpawner: var player, fuelManager: { fuel: { } tank } pump })
            return;

        Advice.SetActive(_isVehicleHere && !player.isFppSpawned && player.vc!.Speed < PullingUpSpeed && pump.HasRoom);
        Display.SetActive(IsNozzleInLid());
        Tank.Value = tank.Level / tank.Capacity;
        Bill.SetNumber(pump.totalAmount * FuelManager.PricePerUnit, "$");
    }

    private bool IsNozzleInLid()
    {
        for (var i = 0; i < Nozzles.Count; i++)
        {
            if (Nozzles[i].isLidOpened)
                return true;
        }

        return false;
    }
}
