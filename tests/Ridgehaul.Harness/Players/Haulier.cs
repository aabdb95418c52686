namespace Ridgehaul.Harness;

/// <summary>Plays a contract step by step, with nothing but clicks and the autopilot.</summary>
public sealed class Haulier(TestGame game, Contract contract) : IDisposable
{
    public TestGame Game => game;
    public Autopilot Pilot { get; init; } = new(game);

    public static CargoMissionsManager Manager => ManagersReferenceProvider.Instance!.cargoMissionsManager!;

    public static TrailerController Trailer => Manager.currentSpawnedTrailer!.Require<TrailerController>();

    private static Vector3 Goal =>
        Scenes.Find<RoadNavigator>()?.Target ?? throw new InvalidOperationException("The player is shown no route.");

    /// <summary>One that may take the contract: the first pickup, the first truck, or a tractor for the heaviest.</summary>
    public static int VehicleFor(Contract contract) => contract.Tons switch { < 4 => 0, <= 10 => 9, _ => 11 };

    /// <summary>Starts the game with the vehicle standing at the contract's board.</summary>
    public static Haulier AtBoard(Contract contract, int? vehicle = null, Action? prepareSave = null)
    {
        var board = contract.Board.Spot(Spots.Board);
        return new Haulier(TestGame.InWorld(() =>
        {
            TestGame.ParkAt(new Pose(board.Position, board.Yaw - 60), vehicle ?? VehicleFor(contract), contract.Board.MapId);
            prepareSave?.Invoke();
        }).DismissingInterstitials(), contract);
    }

    /// <summary>
    /// Starts the game with the vehicle at a garage's recovery point, written into the save as the starting state.
    /// The way to the board is for <see cref="DriveToBoard"/>, with fuel bought at pumps.
    /// </summary>
    public static Haulier AtGarage(Contract contract, Site garage, int vehicle)
    {
        var game = TestGame.InWorld(() => StartingGarage.ParkIn(garage, vehicle)).DismissingInterstitials();
        return new Haulier(game, contract) { Pilot = new Autopilot(game) { VisitsPumps = true } };
    }

    public Haulier DriveToBoard()
    {
        Pilot.DriveTo(contract.Board.Spot(Spots.Board).Position, until: () => game.CanClick("Contracts"));
        Pilot.Stop();
        return this;
    }

    public Haulier OpenList()
    {
        game.Click("Contracts").Seconds(0.3f);
        if (game.CanClick("Got it"))
            game.Click("Got it");
        return this;
    }

    /// <summary>Adds to the open board, in memory, a card for each of the first contracts of the other boards.</summary>
    public Haulier CrowdBoard(int extra)
    {
        var board = Manager.currentArea;
        foreach (var row in Manager.gameDataCargo.missionData.Where(row => row.areaID != board).Take(extra))
        {
            var card = Manager.MissionContainer.AddChild(Manager.MissionCard()).Require<CargoMissionCard>();
            card.InitializeCard(row, row.title, isInteractable: true, Manager);
        }
        game.Frames(1);
        return this;
    }

    public Haulier Accept()
    {
        OpenList().Game.Click(contract.Title, "Start contract").Until(() => Manager.currentSpawnedTrailer is not null).Frames(2);
        return this;
    }

    public Haulier Hitch()
    {
        Pilot.ReverseOnto(Trailer);
        game.Click("Hitch trailer").Until(() => Trailer.IsAttached, seconds: 1).Seconds(1.5f);
        return this;
    }

    public Haulier FetchWreck()
    {
        Pilot.FollowNavigator(until: () => Vector3.Distance(Trailer.Transform.Position, Goal) < 11);
        game.Until(() => game.CanClick("Load Cargo"), seconds: 2).Click("Load Cargo");
        return this;
    }

    /// <summary>Hauls the trailer to the end of the route and stands it in the bay.</summary>
    public Haulier Haul()
    {
        Pilot.ParkOn(new Pose(Goal, contract.To.Heading), metres: 1.3f);
        game.Until(() => game.CanClick("Park trailer"), seconds: 3);
        return this;
    }

    public void Dispose() => game.Dispose();
}
