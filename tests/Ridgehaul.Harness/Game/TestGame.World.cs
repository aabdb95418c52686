namespace Ridgehaul.Harness;

public sealed partial class TestGame
{
    private const float DropMetres = 0.2f;

    public PlayerSpawner Spawner => Scenes.Find<PlayerSpawner>() ?? throw new InvalidOperationException("Nobody drives here.");

    public VehicleController Vehicle => Spawner.vc ?? throw new InvalidOperationException("The vehicle has not arrived.");

    public static (int Money, int Blueprints) Balances => (Keys.PlayerMoney.Value, Keys.PlayerCurrentBlueprints.Value);

    /// <summary>
    /// The game scene, ready to drive, for a player who has finished the tutorial and the story, opened every garage
    /// and mended every tower and bridge. The save can be changed before the scene opens.
    /// </summary>
    public static TestGame InWorld(Action? prepareSave = null, string? dataFolder = null) =>
        Prepared(() => WithSave(OpenTheWorld + prepareSave, dataFolder).EnterWorld());

    /// <summary>A run whose save is prepared as for <see cref="InWorld"/>, before its first frame.</summary>
    public static TestGame WithSave(Action? prepareSave = null, string? dataFolder = null) => Prepared(() =>
    {
        var game = Launch(dataFolder: dataFolder);
        new SplashManager { vehicleLength = Fleet.HighestId }.PrepareSave();
        Keys.TutorialCompleted.Set();
        Keys.VehicleOwned(0).Set();
        Keys.FirstSpawn.Set();
        Keys.CurrentMainMissionID.Value = (int)StoryStep.Over;
        prepareSave?.Invoke();
        SaveStore.SaveToDisk();
        return game;
    });

    /// <summary>Writes into the save that the player left off in this vehicle, at this place.</summary>
    public static void ParkAt(Pose pose, int vehicle = 0, int map = 0)
    {
        Keys.VehicleOwned(vehicle).Set();
        Keys.CurrentSelectedVehicleID.Value = vehicle;
        Keys.CurrentSelectedMapID(vehicle).Value = map;
        Keys.VehicleCurrentPosition(vehicle).Value = pose.Raised(0.1f).Position;
        Keys.VehicleCurrentRotation(vehicle).Value = pose.Rotation.ToEuler();
    }

    /// <summary>Opens the game scene from wherever the run is, passing over the title and the garage.</summary>
    public TestGame EnterWorld()
    {
        Scenes.Load(SceneNames.GameIndex);
        return Frames(1).UntilInWorld();
    }

    /// <summary>Until the vehicle has arrived and, as a player would wait, the loading screen has lifted.</summary>
    public TestGame UntilInWorld() => Until(() => Scenes.CurrentName == SceneNames.Game && Spawner.vc is not null
        && Runtime.Active<LoadingScreenBar>().Count == 0).Seconds(0.5f);

    /// <summary>Puts the vehicle down at rest in another place, for a test that is not about getting there.</summary>
    public TestGame SetDown(Pose place)
    {
        Vehicle.Body.Teleport(place.Raised(DropMetres));
        return this;
    }

    public TestGame StartEngine() => Vehicle.Engine.IsRunning ? this : Press(Key.I).Until(() => Vehicle.Engine.IsRunning);

    private static Action OpenTheWorld => () =>
    {
        FlagKey[] milestones =
        [
            .. Sites.Garages.SelectMany(garage => new[] { Keys.GarageUnlocked(garage.Id), Keys.GarageDiscovered(garage.Id) }),
            .. Sites.Towers.Select(tower => Keys.CellTowerRepaired(tower.Id)),
            .. Sites.Bridges.Select(bridge => Keys.BridgeRepaired(bridge.Id)),
        ];
        foreach (var milestone in milestones)
            milestone.Set();
    };
}
