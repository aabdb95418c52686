namespace Ridgehaul.Dev;

/// <summary>
/// Every contract in a stock vehicle that may take it, from the garage nearest its board, where the save puts the
/// vehicle at the start. From there it is driven to the board, and fuel is bought at pumps.
/// </summary>
internal sealed class ContractsDrive : IDrive
{
    public string Name => "contracts";

    public string StartingState =>
        "the story over, every garage, tower and bridge open, and the vehicle in the garage nearest the board";

    public IEnumerable<DriveRow> Rows => Contracts.All.Select(contract => new DriveRow(contract.Title, () => Drive(contract)));

    private static string Drive(Contract contract)
    {
        var vehicle = Fleet.All[Haulier.VehicleFor(contract)];
        var garage = StartingGarage.Nearest(contract.Board.Spot(Spots.Board).Position, contract.Board.MapId);
        using var haulier = Haulier.AtGarage(contract, garage, vehicle.Id);
        var game = haulier.Game;
        try
        {
            haulier.DriveToBoard();
        }
        catch (InvalidOperationException trouble)
        {
            throw new InvalidOperationException($"From {garage.Name} the board was not reached. {trouble.Message}");
        }

        var began = Time.GameSeconds;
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
            $"paid {paid}, {game.Vehicle.Damage.Damage:P0} damage, {haulier.Pilot.Setbacks} setbacks, " +
            $"from {garage.Name} with {haulier.Pilot.PumpVisits} stops at pumps";
        return paid == promised ? report : throw new InvalidOperationException($"The card said {promised}. {report}");
    }
}
