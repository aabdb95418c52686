namespace Ridgehaul.Content;

/// <summary>
/// The scene into which the maps and the player's vehicle are loaded. Each feature joins it through a builder of its own,
/// which is handed the scene as it stands so far.
/// </summary>
public sealed class GameScene
{
    private GameScene(SceneObject root)
    {
        Rewarder = root.AddGameAdverts();
        Jobs = [root.AddChild("Valley jobs").Hidden(), root.AddChild("Highland jobs").Hidden()];
        Driving = new DrivingScene(
            root, Rewarder.advertController, WorldRescue.Points, driving => WorldAssets.Describe(driving, Jobs), Rewarder);
        Spawner.gameManager = root.AddClock(Driving.Sky, Hud.Clock);
        Hud.AddQuests(root);
        root.AddPlaceMarkers(Hud);
        Hud.Pause.Exits.Holding(
            Button("Garage", Icons.Garage, Spawner.GoToGarage),
            Button("Quit game", Icons.Exit, Runtime.RequestQuit));

        Navigator = root.AddChild("Navigator").Add(new RoadNavigator(Atlas.World.Graph)
        {
            Traveller = () => Spawner.Vehicle?.Transform.Position,
            IsClosed = BridgeWorks.IsBroken,
        });
        Hub = root.AddChild("Managers").Add(new ManagersReferenceProvider
        {
            playerSpawner = Spawner,
            uiManager = Hud.Manager,
            rewardManager = Hud.Rewards,
            backgroundMusic = Driving.Music,
            SleepInfoPanel = Spawner.gameManager.SleepInfoButton,
            MissionNotAvailablePanel = root.AddBusyNotice(),
        });
    }

    public DrivingScene Driving { get; }
    public SceneObject Root => Driving.Root;
    public DrivingHud Hud => Driving.Hud;
    public PlayerSpawner Spawner => Driving.Spawner;
    public AdsRewarder Rewarder { get; }
    public RoadNavigator Navigator { get; }
    public ManagersReferenceProvider Hub { get; }

    /// <summary>By map id, the parent of what stands in the scene itself but belongs to that map.</summary>
    public IReadOnlyList<SceneObject> Jobs { get; }

    public static void Build(SceneObject root)
    {
        var scene = new GameScene(root);
        scene.AddRescue();
        scene.AddSideJobs();
        scene.AddChallenges();
        scene.AddContracts();
        scene.AddStory();
        scene.AddPinataCourses();
    }
}
