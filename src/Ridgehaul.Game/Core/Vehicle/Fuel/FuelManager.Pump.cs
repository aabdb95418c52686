namespace Ridgehaul.Game;

public sealed partial class FuelManager
{
    public const int PricePerUnit = 5;

    private const float SecondsPerUnit = 0.1f;

    // Anything less is carried over to the next fill.
    private const int LeastUnitsCharged = 2;

    private Routine? _filling;

    public required AudioSource sfx { get; init; }

    public bool isFueling => _filling is { IsRunning: true };

    /// <summary>The tank would take another whole unit.</summary>
    public bool HasRoom => fuel?.Level <= fuel?.Capacity - 1;

    /// <summary>Units pumped and not yet paid for.</summary>
    public int totalAmount { get; private set; }

    /// <summary>Starts the pump, or stops it and charges. A full tank stops it too, but charges nothing yet.</summary>
    public void FillFuel(bool isFill)
    {
        _filling?.Stop();
        if (isFill && fuel is not null)
            _filling = StartRoutine(Pump(fuel));
        else
            ShowFinalCost();
    }

    private void ShowFinalCost()
    {
        sfx.Stop();
        if (totalAmount < LeastUnitsCharged)
            return;

        var price = totalAmount * PricePerUnit;
        totalAmount = 0;
        Pay(price);
    }

    // The pump stops at what the balance covers, so a fill never leaves the player owing.
    private static bool CanPayFor(int units) =>
        PlayerEconomyManager.Instance is not { } economy || economy.PlayerMoney() >= units * PricePerUnit;

    private IEnumerator<Wait> Pump(FuelModule tank)
    {
        // The pump is heard at the tank's filler, where the nozzle is.
        if (playerSpawner.vi is { } vehicle)
            sfx.Transform.Position = vehicle.GetFuelLid().Transform.Position;
        sfx.Play();
        Log.Info($"Vehicle Max Fuel Capacity {tank.Capacity}");
        while (HasRoom && CanPayFor(totalAmount + 1))
        {
            tank.Level++;
            totalAmount++;
            yield return Wait.GameSeconds(SecondsPerUnit);
        }

        sfx.Stop();
    }
}
