namespace Ridgehaul.Game;

/// <summary>Carries the tank's level and the damage from one drive to the next, shows the level, and sells fuel.</summary>
public sealed partial class FuelManager : Component
{
    public const int EmergencyFillPrice = 2500;

    // Units. Nobody starts a drive with a dry tank.
    private const float LeastAtStart = 5;
    private const float LowFuel = 20;
    private const float SaveSeconds = 5;

    public required PlayerSpawner playerSpawner { get; init; }
    public required Image fuelMeter { get; init; }
    public required Image fuelIcon { get; init; }
    public required SceneObject OutOfFuelPanel { get; init; }

    public FuelModule? fuel { get; private set; }

    public void Initialize()
    {
        fuel = playerSpawner.vc!.Fuel;
        fuel.Level = playerSpawner.vi!.IsBorrowed
            ? fuel.Capacity
            : MathF.Max(LeastAtStart, Keys.VehicleFuel(playerSpawner.currentVehicleID).Value);
        StartRoutine(SaveNowAndThen());
    }

    public void OutOfFuel() => OutOfFuelPanel.SetActive(true);

    public void FillFuelPaid()
    {
        FillFreeFuel();
        Pay(EmergencyFillPrice);
    }

    public void FillFreeFuel()
    {
        fuel?.Level = fuel.Capacity;
        OutOfFuelPanel.SetActive(false);
    }

    /// <summary>Charges for fuel or a repair, whatever the balance. The goods reach the disk with the payment.</summary>
    public void Pay(int price)
    {
        SaveFuelAndDamage();
        PlayerEconomyManager.Instance?.spendMoney(price);
    }

    protected override void OnUpdate()
    {
        if (fuel is null)
            return;

        fuelMeter.Fill = fuel.Level / fuel.Capacity;
        fuelIcon.Color = fuel.Level <= LowFuel ? Color.Red : Color.White;
    }

    protected override void OnSceneEnding()
    {
        FillFuel(false);
        SaveFuelAndDamage();
    }

    private IEnumerator<Wait> SaveNowAndThen()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SaveSeconds);
            SaveFuelAndDamage();
        }
    }

    private void SaveFuelAndDamage()
    {
        if (fuel is null || playerSpawner.vi!.IsBorrowed)
            return;

        Keys.VehicleFuel(playerSpawner.currentVehicleID).Value = fuel.Level;
        Keys.VehicleDamageAmount(playerSpawner.currentVehicleID).Value = playerSpawner.damageHandler!.Damage;
    }
}
