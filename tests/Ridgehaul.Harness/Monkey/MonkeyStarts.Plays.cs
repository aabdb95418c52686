/*
 * Builders of the situations in which a monkey begins, each returning a running TestGame. Some
 * write save keys in a callback and then enter the world, while others play there through the
 * helpers for the tutorial, story or contracts. Where a Dice is passed in, it decides the details,
 * so the same seed gives the same start as long as the draws keep their order.
 */
namespace Ridgehaul.Harness;

public static partial class MonkeyStarts
{
    /// <summary>From penniless to rich, at any hour, and with a winch more often than not.</summary>
    private static void Endow(Dice dice)
    {
        Keys.PlayerMoney.Value = dice.Pick([0, 3000, 50_000, 2_000_000]);
        Keys.PlayerCurrentBlueprints.Value = dice.Pick([0, 20, 500]);
        Keys.PlayerLevel.Value = dice.Pick([1, 8, 30]);
        Keys.GameCurrentTime.Value = dice.Range(0, 24);
        foreach (var vehicle in Fleet.All)
        {
            Keys.InstalledPart(vehicle.Id, PartKind.Winch).Value = dice.Chance(0.7f) ? 1 : 0;
            // Only vehicles that still await restoring have their discovery drawn; the key of any
            // other is left alone.
            if (Keys.VehicleToBeRestore(vehicle.Id).IsSet)
                Keys.VehicleDiscovered(vehicle.Id).IsSet = dice.Chance(0.3f);
        }
    }

    /// <summary>
    /// Vehicles still to be restored are left out, as the player could not be driving one.
    /// </summary>
    private static int AnyVehicle(Dice dice) => dice.Pick([.. Fleet.All.Where(it => !Keys.VehicleToBeRestore(it.Id).IsSet)]).Id;

    private static TestGame At(Site site, Pose spot, Dice dice) => At(site.Spot(spot), site.MapId, dice);

    private static TestGame At(Haunt haunt, Dice dice) => At(haunt.Site, haunt.Spot, dice);

    private static TestGame At(Pose pose, int map, Dice dice) => TestGame.InWorld(() =>
    {
        Endow(dice);
        TestGame.ParkAt(pose, AnyVehicle(dice), map);
    });

    /// <summary>
    /// Plays the first so many lessons in order: 0 stops right after the launch, 3 ends with the
    /// drive into the mud, and 7 or more plays them all.
    /// </summary>
    private static TestGame Tutorial(int steps)
    {
        var learner = new Learner(TestGame.Launch());
        Func<Learner>[] lesson =
        [
            learner.WatchIntro, learner.AcceptBriefing, learner.DriveIntoTheMud, learner.WinchUp, learner.DriveHome,
            learner.OpenChooser, () => learner.Choose(0),
        ];
        foreach (var step in lesson.Take(steps))
            step();
        return learner.Game;
    }

    private static TestGame Story(StoryStep step, Dice dice)
    {
        var game = TestGame.AfterTutorial(dice.Below(2));
        var player = new StoryPlayer(game) { SkipsTheDriving = true }.PlayTo(step);
        // Goes on a little past the step, by 0 to 11 moves at the bridge repair and 0 to 3
        // elsewhere, so that the monkey also starts in the midst of a step.
        for (var move = dice.Below(step == StoryStep.RepairBridge ? 12 : 4); move > 0; move--)
            player.MakeMove();
        return game;
    }

    private static TestGame Contract(Contract contract, bool isHitched)
    {
        var game = Haulier.AtBoard(contract).Accept().Game;
        // A trailer can stand where no ground is loaded, and then the vehicle is not taken to it
        // and the game starts unhitched.
        if (isHitched && Ground.Covers(Haulier.Trailer.Transform.Position))
            game.JumpAndHitch(Haulier.Trailer);
        return game;
    }

    private static TestGame Delivering(Contract contract) =>
        Haulier.AtBoard(contract, prepareSave: Keys.PlayerFirstContractAvailable.Set)
            .Accept().Hitch().Haul().Game;

    private static TestGame AtBreakdown(Contract contract)
    {
        var game = Haulier.AtBoard(contract).Accept().Game.JumpAndHitch(Haulier.Trailer);
        // Six metres along the breakdown's own Z axis and slightly raised, with a second
        // afterwards to come down.
        game.Spawner.SpawnPlayerPos(Breakdown.PlaceOf(contract).ToWorld(new Pose(new Vector3(0, 0.1f, 6))));
        return game.Seconds(1);
    }

    private static TestGame ForSale(Site garage) => TestGame.InWorld(() =>
    {
        TestGame.ParkAt(garage.Spot(Spots.UnlockPoint), map: garage.MapId);
        // The garage is locked again, and the player gets money and blueprints to deal with it.
        Keys.GarageUnlocked(garage.Id).Clear();
        (Keys.PlayerMoney.Value, Keys.PlayerCurrentBlueprints.Value) = (50_000, 20);
    });

    private static TestGame StrayCargo(Dice dice)
    {
        // Only loads that fit the bed of the Burro are drawn. Half of the games then move on to
        // the cargo's destination, the others stay where it was loaded.
        var job = dice.Pick([.. CargoJobs.All.Where(job => job.Load.Size <= Fleet.Burro.BedPieces)]);
        var game = TestGame.InWorld(() => TestGame.ParkAtCargo(job)).LoadStrayCargo();
        if (dice.Chance(0.5f))
            game.Spawner.SpawnPlayerPos(job.Destination.Spot(Spots.CargoDrop).Raised(0.1f));
        return game.Seconds(1);
    }

    private static TestGame Nozzle(Site station) =>
        TestGame.InWorld(() => TestGame.ParkAt(station.Spot(Spots.FuelLane), map: station.MapId)).FetchNozzle(station);

    private static TestGame OwnTrailer(Dice dice)
    {
        var (garage, trailer) = (dice.Pick(Sites.Garages), dice.Pick(Trailers.Ownable));
        var game = TestGame.InWorld(() =>
        {
            Endow(dice);
            TestGame.ParkAt(garage.Spot(Spots.RecoveryPoint), map: garage.MapId);
            TestGame.LeaveTrailerAt(garage.Spot(Spots.OwnedTrailer), trailer);
            // The trailer's map has to agree with the spot where it was left and with where the
            // vehicle is parked, since the game is to find it and hitch it at once.
            Keys.CurrentTrailerMapID(trailer.Id).Value = garage.MapId;
        });
        return game.JumpAndHitch(game.OwnTrailer!);
    }

    private static TestGame NothingOpened(Dice dice)
    {
        // Places that have something left to open: unlock points, towers and wrecks.
        var closed = Haunts.Where(it => it.Spot == Spots.UnlockPoint || it.Site.Kind is SiteKind.Tower or SiteKind.Wreck);
        var haunt = dice.Pick([.. closed]);
        return TestGame.WithSave(() =>
        {
            Endow(dice);
            TestGame.ParkAt(haunt.Pose, map: haunt.Site.MapId);
        }).EnterWorld();
    }

    private static TestGame BridgeWorks(Dice dice) => TestGame.InWorld(() =>
    {
        Endow(dice);
        Keys.BridgeRepaired(0).Clear();
        // One draw serves all three materials, so their counts are always equal.
        Keys.CollectedWood(0).Value = Keys.CollectedMetal(0).Value = Keys.CollectedRocks(0).Value = dice.Pick([0, 3, 100]);
        Keys.VehicleCargo(0).Value = dice.Below(3);
        TestGame.ParkAt(Sites.Bridge0.Near.Spot(Spots.CargoZone));
    });

    private static TestGame Spoiled(Dice dice)
    {
        var save = dice.Chance(0.5f) ? PlayedSaves.MidStory() : PlayedSaves.MidContract();
        // This query is lazy: its dice are thrown only when Launch reads the keys, after the value
        // has been picked. Calling ToList here would change the order of draws, and with it the
        // starts that known seeds give. All the chosen keys get the same value.
        var keys = save.Keys.Except(SpoiledSave.Gates).Where(_ => dice.Chance(0.5f));
        return SpoiledSave.Launch(save, keys, dice.Pick([.. SpoiledSave.Values.Take(3)])).Frames(1);
    }

    private static TestGame BrokenDown(Dice dice) => TestGame.InWorld(() =>
    {
        Endow(dice);
        Keys.VehicleFuel(0).Value = dice.Pick([0, 0.001f, 0.05f]);
        // Zero is listed twice, so half of the vehicles are undamaged and have only their low fuel
        // to contend with. The key is pressed once the world is entered, with these values already
        // in the save.
        Keys.VehicleDamageAmount(0).Value = dice.Pick([0, 0, 0.98f, 1]);
    }).Press(Key.I);
}
