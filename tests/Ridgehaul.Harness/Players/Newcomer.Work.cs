namespace Ridgehaul.Harness;

// Earning a living between the milestones, at the boards and the stray loads.
public sealed partial class Newcomer
{
    private const int MostJobs = 40;

    // Dollars kept back from a purchase, for fuel and the odd part: a truck's tank costs 1,250 to fill.
    private const int Reserve = 3_000;

    private static VehicleDefinition Driven => Fleet.All[Keys.CurrentSelectedVehicleID.Value];

    public int ContractsHauled { get; private set; }

    public int LoadsDelivered { get; private set; }

    private Vector3 Here => game.Vehicle.Transform.Position;

    /// <summary>
    /// Takes the job that pays best for the way to it, again and again, until the vehicle can be paid for with
    /// something to spare.
    /// </summary>
    private void WorkUntilAffordable(VehicleDefinition vehicle)
    {
        for (var job = 0; Keys.PlayerMoney.Value < vehicle.Price + Reserve; job++)
        {
            if (job == MostJobs)
                throw new InvalidOperationException($"After {MostJobs} jobs the player has ${Keys.PlayerMoney.Value}.");
            var (contract, cargo) = BestJob(isLoadWanted: job % 2 == 1);
            if (contract is not null)
                Haul(contract);
            else
                Deliver(cargo!);
            Mark(contract is not null ? $"contract {contract.Id}" : $"cargo {cargo!.Id}");
        }
    }

    // A stray load every other time, where there is one left, for a change from the boards.
    private (Contract?, CargoJob?) BestJob(bool isLoadWanted)
    {
        var contracts = Contracts.All.Where(contract => contract.Board.MapId == 0 && Haulier.VehicleFor(contract) == 0)
            .Select(contract => (Contract: (Contract?)contract, Cargo: (CargoJob?)null, contract.Pay,
                Way: Kilometres(Here, contract.Board.Position) + contract.Kilometres));
        var loads = CargoJobs.All.Where(job =>
                job.LayBy.MapId == 0 && job.Load.Size <= Driven.BedPieces && !Keys.RandomCargoMission(job.Id).IsSet)
            .Select(job => (Contract: (Contract?)null, Cargo: (CargoJob?)job, job.Pay,
                Way: Kilometres(Here, job.LayBy.Position) + job.Kilometres));
        var jobs = isLoadWanted && loads.Any() ? loads : contracts.Concat(loads);
        var best = jobs.MaxBy(job => job.Pay / (job.Way + 0.5f));
        return (best.Contract, best.Cargo);
    }

    private static float Kilometres(Vector3 from, Vector3 to) => Atlas.World.Graph.RouteLength(from, to) / 1000;

    private void Haul(Contract contract)
    {
        Pilot.DriveTo(contract.Board.Spot(Spots.Board).Position);
        var haulier = new Haulier(game.Seconds(0.5f), contract) { Pilot = Pilot }.Accept().Hitch();
        if (contract.Wreck is not null)
            haulier.FetchWreck();
        haulier.Haul();
        game.Click("Park trailer").Until(() => game.Sees("Contract complete") && game.CanClick("Continue"), seconds: 15);

        // The first press only hurries the count along.
        for (var press = 0; press < 3 && game.Sees("Contract complete"); press++)
            game.Until(() => game.CanClick("Continue"), seconds: 10).Click("Continue").Seconds(1);
        CloseExplanation();
        ContractsHauled++;
    }

    private void Deliver(CargoJob job)
    {
        var ring = job.LayBy.Spot(Spots.CargoPickup).Position;
        Pilot.DriveTo(ring, until: () => Vector3.Distance(Here, ring) < 8);
        Pilot.Stop();
        game.LoadStrayCargo();
        var unload = Scenes.Find<RandomCargoLoaderManager>()!.UnloadCargoButton;
        Pilot.FollowNavigator(until: () => unload.IsActive);
        Pilot.Stop();
        game.Click("Unload cargo").Until(() => game.Sees("Task Completed"), seconds: 4).Seconds(2);
        CloseExplanation();
        LoadsDelivered++;
    }

    private void CloseExplanation()
    {
        if (game.CanClick("Got it"))
            game.Click("Got it").Seconds(0.5f);
    }
}
