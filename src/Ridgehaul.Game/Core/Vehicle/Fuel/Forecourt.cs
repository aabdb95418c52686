/*
 * Compares the zone flag, the tank and the nozzles' states each frame to decide what to show.
 * While the vehicle is here and the tank has room, the advice leads from getting out, to taking a
 * nozzle, to carrying it to the lid. Once a nozzle is in the lid, the display replaces the advice
 * and follows the level and unpaid units that FuelManager's pump changes.
 */
namespace Ridgehaul.Game;

/// <summary>Tells a driver who pulls up at the pumps how to fill up, and shows the tank and the bill while they do.</summary>
public sealed class Forecourt : PlayerZone
{
    // Metres per second. Anyone faster is only passing through.
    private const float PullingUpSpeed = 2;

    private bool _isVehicleHere;

    public required IReadOnlyList<FuelFiller> Nozzles { get; init; }
    public required SceneObject GetOutAdvice { get; init; }
    public required SceneObject TakeNozzleAdvice { get; init; }
    public required SceneObject CarryNozzleAdvice { get; init; }
    public required SceneObject Display { get; init; }
    public required Slider Tank { get; init; }
    public required Label Bill { get; init; }

    protected override void OnPlayerEnter() => _isVehicleHere = true;

    protected override void OnPlayerExit() => _isVehicleHere = false;

    protected override void OnUpdate()
    {
        // Until FuelManager.Initialize has set the tank, nothing is touched and the objects stay
        // as they were.
        if (ManagersReferenceProvider.Instance is not { playerSpawner: var player, fuelManager: { fuel: { } tank } pump })
            return;

        var isInLid = AnyNozzle(static nozzle => nozzle.isLidOpened);
        var isInHand = AnyNozzle(static nozzle => nozzle.isPickedUp);
        var wantsAdvice = _isVehicleHere && pump.HasRoom && !isInLid;
        GetOutAdvice.SetActive(wantsAdvice && !player.isFppSpawned && player.vc!.Speed < PullingUpSpeed);
        TakeNozzleAdvice.SetActive(wantsAdvice && player.isFppSpawned && !isInHand);
        CarryNozzleAdvice.SetActive(wantsAdvice && isInHand);
        Display.SetActive(isInLid);
        Tank.Value = tank.Level / tank.Capacity;
        // Counts units not yet paid for: 12 show as $60, and a charge brings the bill back to 0.
        Bill.SetNumber(pump.totalAmount * FuelManager.PricePerUnit, "$");
    }

    private bool AnyNozzle(Predicate<FuelFiller> isSo)
    {
        for (var i = 0; i < Nozzles.Count; i++)
        {
            if (isSo(Nozzles[i]))
                return true;
        }

        return false;
    }
}
