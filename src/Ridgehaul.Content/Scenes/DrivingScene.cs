/*
 * Builds the parts in the order in which they need each other: sky, sound and HUD, then the
 * walking controls and rescue panels, then the spawner, which takes widgets from all of these.
 * Fuel, recovery and the buttons come last, because they need the spawner. Parts made before it
 * reach it through a Later. When a vehicle arrives, the dashboard and the minimap are pointed at
 * it.
 */
namespace Ridgehaul.Content;

/// <summary>
/// What the game scene and the tutorial share: sky, sound, the HUD, and the spawner that binds them to a vehicle.
/// </summary>
public sealed partial class DrivingScene
{
    /// <summary>
    /// Lets the walking controls and the rescue panels refer to a spawner that is made after them.
    /// </summary>
    private readonly Later<PlayerSpawner> _spawner = new();

    /// <param name="world">Says what to load, where the scene loads its map and vehicle.</param>
    /// <param name="rewarder">Where a breakdown can be paid for by watching an advert.</param>
    public DrivingScene(
        SceneObject root, AdvertController adverts, RecoveryPoints recoveryPoints,
        Func<DrivingScene, WorldData>? world = null, AdsRewarder? rewarder = null, float musicVolume = 0)
    {
        (Root, Adverts) = (root, adverts);
        Sky = root.AddChild("Sky").Add(new DayNightCycle());
        root.AddSoundEffects();
        Music = root.AddMusic(musicVolume);
        Hud = new DrivingHud(root, root.AddInterfaceSounds());
        root.AddSaveNotice(atTop: true);
        Hud.Manager.advertController = adverts;
        // The spawner is looked up on the click, not here, where it is not yet set. If its vi is
        // null, the click does nothing.
        Walking = new WalkingControls(root, getIn: () => Spawner.vi?.EnterVehicle());
        // Comes before the spawner, whose initializer reads the Wrecked and RepairOffer panels,
        // and so gets the holder.
        _rescue = new RescuePanels(root, _spawner, rewarder);

        // The world callback receives this scene half built: the sky, HUD, walking controls and
        // rescue panels are there, but Spawner is not, so it may only use LaterSpawner. Without a
        // callback, World is null.
        _spawner.Set(root.AddChild("Spawner").Add(NewSpawner(world?.Invoke(this))));
        // From here on Spawner can be read directly, which the settings and the four calls below
        // all do.
        Spawner.settingsManager = Hud.AddSettings(root, Spawner);
        AddFuel();
        AddRecovery(recoveryPoints);
        BindButtons();
        BindWinch();
    }

    public SceneObject Root { get; }
    public AdvertController Adverts { get; }
    public DayNightCycle Sky { get; }
    public BackgroundMusic Music { get; }
    public DrivingHud Hud { get; }
    public WalkingControls Walking { get; }
    /// <summary>
    /// Valid only after the constructor has set the holder.
    /// </summary>
    public PlayerSpawner Spawner => _spawner.Value;

    /// <summary>
    /// For code that needs a reference to the spawner before there is one, such as the world
    /// callback.
    /// </summary>
    internal Later<PlayerSpawner> LaterSpawner => _spawner;

    /// <summary>
    /// Reads Hud, Walking, Adverts and _rescue, so all four must be assigned before it is called.
    /// The two vegetation objects are created here, empty, under the root.
    /// </summary>
    private PlayerSpawner NewSpawner(WorldData? world) => new()
    {
        World = world,
        uiManager = Hud.Manager,
        advertController = Adverts,
        mobileVehicleInputProvider = Hud.InputProvider,
        Handbrake = Hud.Pedals.HandbrakeIcon,
        damageSlider = Hud.Gauges.Damage,
        JakeBrakeButton = Hud.Pedals.JakeBrake,
        JakeBrakeButton2 = Hud.Pedals.JakeBrakeBesideGears,
        closeWinchButton = Hud.Utilities.CloseWinch,
        pullWinchButton = Hud.Utilities.PullWinch,
        RepairPanel = _rescue.Wrecked,
        repairVehiclePopup = _rescue.RepairOffer,
        MiniMapCanvas = Hud.MiniMap.Map,
        showMiniMapButton = Hud.MiniMap.Show,
        FPP_Player = Walking.Player,
        FppControllerCanvas = Walking.Canvas,
        HighTreesDetails = Root.AddChild("High vegetation"),
        VeryHighTreesDetails = Root.AddChild("Very high vegetation"),
    };

    private void BindButtons()
    {
        Hud.MiniMap.Hide.Clicked += () => Spawner.ToggleMiniMap(false);
        Hud.MiniMap.Show.Clicked += () => Spawner.ToggleMiniMap(true);
        Hud.Manager.playerSpawner = Spawner;
        // Runs on each arrival, so that after a change of vehicle neither display still follows
        // the old one.
        Spawner.VehicleArrived += vehicle => (Hud.Dashboard.Vehicle, Hud.MiniMap.View.Target) = (vehicle, vehicle.Transform);
    }
}
