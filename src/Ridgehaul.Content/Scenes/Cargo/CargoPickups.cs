/*
 * Builds one roadside pickup for each cargo job and a single manager that runs them all.
 * AddCargoPickups makes the task panel, the prompts and the drop area first, then hands them to
 * the manager along with the pickups. Buttons and pickups refer to the manager through a Later,
 * because they exist before it does. When the manager raises TaskShown, the panel is filled from
 * the matching job.
 */
namespace Ridgehaul.Content;

/// <summary>Stands the stray loads in their lay-bys, and gives the scene what it takes to deliver them.</summary>
public static class CargoPickups
{
    /// <summary>
    /// Shared by the trigger spheres and the visible rings, so that what the player sees is where
    /// the trigger lies.
    /// </summary>
    private const float RingRadius = 6;
    private const float SeenWithin = 260;

    internal static Color Color => Color.Hex(0x4FE0CF);

    public static RandomCargoLoaderManager AddCargoPickups(this GameScene scene)
    {
        // Filled by Set further down. The click handlers below read Value only when they run, so
        // nothing may click them before that.
        var manager = new Later<RandomCargoLoaderManager>();
        var panel = new CargoTaskPanel(load: () => manager.Value.LoadCargo());
        var examine = InteractionButton("Look at the cargo", Icons.Cargo, () => manager.Value.ShowTask());
        var unload = InteractionButton("Unload cargo", Icons.Cargo, () => manager.Value.UnloadCargo());
        var progress = ProgressBar(Color, height: 22).Wide(440)
            .Holding(Plate(Heading("Unloading", 30)).At(Anchor.Bottom, 0, 32));
        scene.Root.AddChild(Layer("Cargo prompts", SortOrders.Prompts,
            examine.InInteractionZone(), unload.InInteractionZone(), progress.InInteractionZone().Hidden()));
        scene.Root.AddChild(Layer("Cargo task", SortOrders.Dialogs, panel.Root));
        scene.Hud.Pause.Explain("Stray cargo", Icons.Pickup, Color);

        // One hidden area serves all the jobs, as each pickup brings its own dropPosition. It is
        // also the parent of the drop-off's map marker.
        var drop = scene.Root.AddChild("Drop area").Hidden()
            .With(new SphereCollider { Radius = RingRadius, IsTrigger = true })
            .With(new RandomCargoUnloader { unloadButton = unload });
        drop.AddChild(MarkerShapes.Ring(RingRadius, Color));

        // Each pickup goes under the map its lay-by is on. They are built while the manager's
        // initializer runs, before Set, so they must be given the holder and not its Value.
        var pickups = CargoJobs.All.Select(job => scene.Jobs[job.LayBy.MapId].AddChild(Pickup(job, manager, examine)));
        manager.Set(scene.Root.AddChild("Stray cargo").Add(new RandomCargoLoaderManager
        {
            RandomCargoMissions = [.. pickups],
            CargoLoaderPanel = panel.Root,
            TitleText = panel.Title,
            DescText = panel.Story,
            LoadText = panel.Verdict,
            LoadButton = panel.Load,
            UnloadCargoButton = unload,
            UnloaderProgress = progress,
            DropArea = drop,
            MapMarkerPrefab = new Beacon("Drop-off", Icons.Cargo, Color) { Radius = 0, IsGoal = true }.Build,
            MissionMapMarkerParent = drop,
            navigator = scene.Navigator,
            playerSpawner = scene.Spawner,
            uiManager = scene.Hud.Manager,
            rewardManager = scene.Hud.Rewards,
        }));
        // The task's id is used as an index, so a job's Id has to equal its position in
        // CargoJobs.All.
        manager.Value.TaskShown += task => panel.Show(CargoJobs.All[task.taskId]);
        return manager.Value;
    }

    private static SceneObject Pickup(CargoJob job, Later<RandomCargoLoaderManager> manager, SceneObject examine)
    {
        var pickup = new SceneObject(job.Title).At(job.LayBy.Spot(Spots.CargoPickup));
        pickup.Add(new SphereCollider { Radius = RingRadius, IsTrigger = true });
        return pickup.With(new RandomCargoLoader
        {
            taskId = job.Id,
            title = job.Title,
            description = job.Story,
            cargoSize = job.Load.Size,
            cargoId = job.Id,
            dropPosition = job.Drop,
            moneyReward = job.Pay,
            xpReward = job.Experience,
            manager = manager,
            cargo = pickup.AddChild(Lying(job.Load).At(new Vector3(-3.4f, 0, 3.4f), yaw: 35)),
            InteractorButton = examine,
            Marker = pickup.AddChild(new Beacon(job.Load.Name, Icons.Pickup, Color) { Radius = RingRadius }.Build()),
        });
    }

    /// <summary>
    /// The collider takes its centre as well as its size from the model's bounds, so it fits a
    /// model whose origin is not at its middle.
    /// </summary>
    private static SceneObject Lying(Load load) => new SceneObject(load.Name)
        .With(new MeshRenderer(load.Model) { MaxDistance = SeenWithin })
        .With(new BoxCollider { Size = load.Model.Bounds.Size, Center = load.Model.Bounds.Center });
}
