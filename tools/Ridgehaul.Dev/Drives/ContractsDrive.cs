namespace Ridgehaul.Dev;

/// <summary>Every contract from its board to its pay, in a stock vehicle that may take it.</summary>
internal sealed class ContractsDrive : IDrive
{
    // A truck is sold with a fifth of this, which does not last up to the snow line. Its driver fills up first.
    private const float FullTruckTank = 250;

    public string Name => "contracts";

    public IEnumerable<DriveRow> Rows => Contracts.All.Select(contract => new DriveRow(contract.Title, () => Drive(contract)));

    private static string Drive(Contract contract)
    {
        var vehicle = Fleet.All[Haulier.VehicleFor(contract)];
        using var haulier = Haulier.AtBoard(contract, prepareSave: () =>
        {
            if (vehicle.IsTruck)
                Keys.VehicleFuel(vehicle.Id).Value = FullTruckTank;
        });
        var (game, began) = (haulier.Game, Time.GameSeconds);
        var promised = haulier.OpenList().Game.Find<Button>(contract.Title).Owner.GetAllInChildren<Label>().Last().Text;
        game.Press(Key.Escape);

        haulier.Accept().Hitch();
        if (contract.Wreck is not null)
            haulier.FetchWreck();
        haulier.Haul();

        var (time, money) = (TimeSpan.FromSeconds(Time.GameSeconds - began), Keys.PlayerMoney.Value);
        game.Click("Park trailer");
        var paid = $"${Keys.PlayerMoney.Value - money}";
        game.Until(() => game.Sees("Contract complete") && game.CanClick("Continue")).Click("Continue");

        var report = $"{vehicle.Name,-9} {contract.Tons,2} t {contract.Kilometres:0.0} km in {time:m\\:ss}, " +
            $"paid {paid}, {game.Vehicle.Damage.Damage:P0} damage, {haulier.Pilot.Setbacks} setbacks";
        return paid == promised ? report : throw new InvalidOperationException($"The card said {promised}. {report}");
    }
}
