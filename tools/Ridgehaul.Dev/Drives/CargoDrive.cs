namespace Ridgehaul.Dev;

/// <summary>
/// Every stray load, fetched from the nearest garage with both bridges down. What a first pickup's bed can't take goes
/// on the garage's flatbed trailer, and once more in the bed of a truck. The save puts the vehicle in the garage at
/// the start; the rest is driven, with fuel bought at pumps.
/// </summary>
internal sealed class CargoDrive : IDrive
{
    public string Name => "cargo";

    public string StartingState =>
        "every garage and tower open but both bridges down, and the vehicle in the nearest garage on the load's side";

    public IEnumerable<DriveRow> Rows =>
        from job in CargoJobs.All
        from vehicle in job.Load.Size <= Fleet.Burro.BedPieces ? [Fleet.Burro] : new[] { Fleet.Burro, Fleet.Packmule }
        select new DriveRow($"{job.Load.Name}, {vehicle.Name}", () => Deliver(job, vehicle));

    private static string Deliver(CargoJob job, VehicleDefinition vehicle)
    {
        var garage = Sites.Garages.Where(garage => garage.Region == job.LayBy.Region)
            .MinBy(garage => Atlas.World.Graph.RouteLength(garage.Position, job.LayBy.Position))!;
        using var game = TestGame.InWorld(() =>
        {
            TestGame.ParkAt(garage.Spot(Spots.RecoveryPoint), vehicle.Id, garage.MapId);
            Keys.BridgeRepaired(0).Clear();
            Keys.BridgeRepaired(1).Clear();
        }).DismissingInterstitials();
        var pilot = new Autopilot(game) { VisitsPumps = true };
        var needsTrailer = job.Load.Size > vehicle.BedPieces;
        if (needsTrailer)
            pilot.FetchOwnTrailer(garage, Trailers.RecoverFlatbed);

        var ring = job.LayBy.Spot(Spots.CargoPickup).Position;
        pilot.DriveTo(ring, until: () => Vector3.Distance(game.Vehicle.Transform.Position, ring) < 8);
        game.LoadStrayCargo();
        var ride = new RideMeter(game);
        var unload = Scenes.Find<RandomCargoLoaderManager>()!.UnloadCargoButton;
        pilot.FollowNavigator(until: () => unload.IsActive);
        var (seconds, money) = (ride.Seconds, Keys.PlayerMoney.Value);
        game.Click("Unload cargo").Until(() => game.Sees("Task Completed"), seconds: 4);

        var paid = Keys.PlayerMoney.Value - money;
        var report = $"{(needsTrailer ? "towed" : "in the bed")} to {job.Destination.Name}, {job.Kilometres:0.0} km in " +
            $"{seconds:0} s, paid ${paid}, {ride.Damage:P0} damage, {pilot.Setbacks} setbacks, from {garage.Name} with {pilot.PumpVisits} stops at pumps";
        var isSettled = paid == job.Pay && Keys.RandomCargoMission(job.Id).IsSet && !Keys.CurrentMissionActive.IsSet;
        return isSettled ? report : throw new InvalidOperationException(report);
    }
}
