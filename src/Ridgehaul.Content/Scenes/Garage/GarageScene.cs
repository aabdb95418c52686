/*
 * Builds the whole workshop scene in one constructor: first the camera and the screens, then the
 * layers that show them, and last the managers that drive them. The screens are handed the scene
 * while it is half built, when Menu, Selector and Shop are not there yet. Those three sit in Later
 * boxes, filled near the end, so whatever needs them sooner must hold the box or a callback. Build
 * drops the instance, as the result hangs on the root.
 */
namespace Ridgehaul.Content;

/// <summary>The workshop, with the player's vehicle standing in it and the menus over it.</summary>
public sealed class GarageScene
{
    private readonly Later<MenuManager> _menu = new();
    private readonly Later<CustomizationManager> _shop = new();

    /// <summary>
    /// The order matters. Root comes first because AddCamera and the rest build on it, and the
    /// sounds, adverts, rewards and dialogs are ready before the screens are handed this scene.
    /// </summary>
    private GarageScene(SceneObject root)
    {
        Root = root;
        Sound = root.AddInterfaceSounds();
        Adverts = root.AddMenuAdverts();
        FreeRewards = root.AddFreeRewards(Adverts);
        CloudSave = root.AddCloudSave();
        Camera = AddCamera();
        Dialogs = new PurchaseDialogs(this);

        var (menu, header, maps) = (new MainMenu(this), new MenuHeader(root, Sound), new MapSelector(this));
        var (showroom, shop) = (new ShowroomScreen(this), new ShopScreens(this));
        // The lambda puts off reading Menu until the player goes back. Read at this point, its box
        // would still be empty.
        var settings = new SettingsPage(root, back: () => Menu.OpenSetting(false));
        var shade = Gradient(Theme.Ink.WithAlpha(MenuManager.MainMenuShade), Theme.Ink.WithAlpha(0), sideways: true)
            .Between(Anchor.BottomLeft, new Vector2(0.42f, 1));
        // Must be set before the layers are built, since the header takes the nameplate in there.
        Nameplate = shop.Nameplate;
        root.AddChild(Layer("Menu", SortOrders.Hud,
            shade, menu.Root, showroom.Root, shop.Customization, shop.Tuning, header.Root.Holding(Nameplate), settings.Root));
        root.AddChild(Layer("Maps", SortOrders.Dialogs, maps.Root));
        root.AddSaveNotice(atTop: false);
        BindTextures(settings, root.AddWorkshop());

        var managers = root.AddChild("Managers");
        _shop.Set(managers.Add(shop.Manage()));
        // The selector's box has to be filled before the MenuManager is made, whose initializer
        // reads Selector at once.
        LaterSelector.Set(managers.Add(showroom.Manage(shop)));
        _menu.Set(managers.Add(new MenuManager
        {
            camera = Camera.camera,
            advertController = Adverts,
            vehicleSelector = Selector,
            backgroundMusic = root.AddMenuMusic(),
            SceneLoader = root.AddChild(LoadingScreen.Build().Owner).Require<LoadingScreenBar>(),
            BackgroundFade = shade,
            Menu = menu.Root,
            menuButtons = menu.MainButtons,
            garageButtons = menu.GarageButtons,
            UtilsPanel = menu.Utilities,
            UtilsButton = menu.FoldIcon,
            OtherUtilsPanel = menu.FoldOut,
            Header = header.Root,
            PlayerLevelUpPanel = header.LevelUp,
            playerLevelText = header.LevelUpNumber,
            LevelText = header.LevelUpCaption,
            Garage = showroom.Root,
            Customization = shop.Customization,
            Tuning = shop.Tuning,
            Settings = settings.Root,
            MapSelectorPanel = maps.Root,
            MapPanel2Lock = maps.Lock,
            Map1SpawnPos = Sites.Spawns[0].Position,
            Map2SpawnPos = Sites.Spawns[1].Position,
        }));
        // The settings and the header were built before there was a menu, so they get it here,
        // once its box is filled.
        settings.Manager.menuManager = header.Levels.menuManager = Menu;
    }

    public SceneObject Root { get; }
    public InGameSoundManager Sound { get; }
    public AdvertController Adverts { get; }
    public CameraMove Camera { get; }
    public MenuManager Menu => _menu.Value;
    public VehicleSelectorManager Selector => LaterSelector.Value;
    public CustomizationManager Shop => _shop.Value;

    /// <summary>
    /// Made before the constructor's body runs, so AddCamera can pass the box on while it is still
    /// empty.
    /// </summary>
    internal Later<VehicleSelectorManager> LaterSelector { get; } = new();
    internal PurchaseDialogs Dialogs { get; }
    internal SceneObject FreeRewards { get; }
    internal SceneObject CloudSave { get; }
    internal Widget Nameplate { get; }

    public static void Build(SceneObject root) => _ = new GarageScene(root);

    // Elsewhere the materials are picked as a scene opens; here the player can see them while choosing.
    private static void BindTextures(SettingsPage settings, TexturesManager textures)
    {
        // The last button gives the high textures and any before it the medium ones, so the order
        // of TextureButtons matters. Of two buttons, the first gives medium and the second high.
        foreach (var button in settings.TextureButtons)
            button.Clicked += button == settings.TextureButtons[^1] ? textures.setTexturesHigh : textures.setTexturesMedium;
    }

    // It starts a little way off, and glides in.
    private CameraMove AddCamera()
    {
        var camera = new Camera { FieldOfView = CameraMove.WideDegrees, Near = 0.2f };
        // Pivot plus orbit offset comes back to Workshop.Focus in X and Z. The pivot's own height
        // is held at 0, whatever the height of the focus.
        var pivot = Root.AddChild("Camera pivot").At((Workshop.Focus - CameraMove.OrbitOffset) with { Y = 0 });
        var holder = Root.AddChild(FogDeRender.ClearCameraName).At(new Vector3(-2.5f, 2, -18.5f), yaw: 16);
        return holder.With(camera).With(new FogDeRender()).Add(new CameraMove
        {
            camera = camera,
            target = pivot.Transform,
            vehicleSelector = LaterSelector,

            // A mouse travels less than a finger.
            xSpeed = 500,
            ySpeed = 300,
        });
    }
}
