/*
 * Assembles the driving HUD in its constructor: first the widgets, then the layers that hold them,
 * then the components that work them. The controls, gauges, minimap and utility buttons come from
 * property initialisers, which run before the constructor's body and so are ready for it.
 * UiManager is the hub: the input provider, dashboard and switches are added to its object, and
 * the economy and level components get a reference to it. Much of the order is binding, since
 * later steps read properties that earlier ones set.
 */
using static Ridgehaul.Content.HudButtons;

namespace Ridgehaul.Content;

/// <summary>
/// The whole HUD of a scene in which the player drives, with the managers that report through it.
/// Build it first and bind it to the vehicle afterwards.
/// </summary>
public sealed partial class DrivingHud
{
    public DrivingHud(SceneObject root, InGameSoundManager sounds)
    {
        // Manager is still null here and is set further down. The lambda reads it only when the
        // player resumes, by which time the constructor has finished, hence the null-forgiving
        // mark.
        Pause = new PausePage(MiniMap.View, resume: () => Manager!.TogglePauseMenu(false));
        var pauseButton = Square("Pause", Icons.Pause).OnKey(Key.Escape).At(Anchor.TopRight, -Theme.Edge, -Theme.Edge);
        var balances = Balances(out var money, out var blueprints).At(Anchor.TopRight, -296, -Theme.Edge - 6);
        var found = Headline(size: 44).Tinted(Theme.Blueprint).Shadowed().At(Anchor.TopRight, -312, -94).Popping().Hidden();

        ClockPlate = Plate(Symbol(Icons.Clock, 32, Theme.Muted), Clock).Tall(60).Spaced(8)
            .At(Anchor.TopLeft, 330, -Theme.Edge - 6);
        Controls = Group(Steering.Root, Pedals.Root, DrivingKeys);
        // Kept on a layer of its own and not in the driving group, so it has its own sort order
        // and UiManager is given it separately, as WaypointsUI.
        Waypoints = Box().Named("Waypoints");
        Waypoints.With(new WaypointIndicator
        {
            Pins = new PinPool(Waypoints, MapPins.OverWorld),
            MiniMap = MiniMap.View,
            Margin = new Vector2(550, 170),
        });
        var popups = new Popups();
        root.AddChild(Layer("Waypoints", SortOrders.Waypoints, Waypoints));
        root.AddChild(Layer("Popups", SortOrders.News, popups.Root));
        root.AddChild(Layer("Level up", SortOrders.LevelUp, popups.LevelUp));
        root.AddChild(Layer("Pause", SortOrders.Pause, Pause.Root));
        var driving = Group(ClockPlate, pauseButton, MiniMap.Root, Gauges.Root, MissionStatus, Controls, Utilities.Root);
        // HiddenBehindDialogs is put on the driving group alone. The balances and the notice of
        // found blueprints are its siblings on this canvas, so hiding that group leaves them as
        // they are.
        Canvas = Layer("HUD", SortOrders.Hud, balances, found, driving.With(new HiddenBehindDialogs()));
        root.AddChild(Canvas);

        // Manage copies references at once, so Controls, Waypoints, Pause and the popups must all
        // exist by now.
        Manager = root.AddChild("HUD manager").Add(Manage(popups));
        InputProvider = Manager.Owner.Add(ReadControls());
        Dashboard = Manager.Owner.Add(ShowInstruments());
        // Has to follow Dashboard, which WireSwitches reads straight away. InputProvider and the
        // spawner are read inside the switches' lambdas, so they matter only when a switch is
        // used.
        Switches = Manager.Owner.Add(WireSwitches());
        pauseButton.Clicked += () => Manager.TogglePauseMenu(true);
        // A method group binds to the Manager of this moment, so this line and the next can't move
        // above its creation, unlike the lambda given to the pause page.
        Utilities.Toggle.Clicked += Manager.OpenUtilityPanel;
        Utilities.Ignition.Clicked += Manager.HideEngineStartHighlight;

        // Created before the economy and the levels, as both are handed this same reward manager
        // when they are built.
        Rewards = root.AddRewardNotices();
        var progress = root.AddChild("Progress");
        Economy = progress.Add(new PlayerEconomyManager
        {
            moneyText = money,
            blueprintText = blueprints,
            BlueprintNotifierText = found,
            uiManager = Manager,
            rewardManager = Rewards,
            sfx = sounds,
        });
        Levels = progress.Add(new PlayerXpAndLevel { uiManager = Manager, rewardManager = Rewards });
    }

    public Canvas Canvas { get; }
    public SteeringControls Steering { get; } = new();
    public PedalControls Pedals { get; } = new();
    public UtilityButtons Utilities { get; } = new();
    public Gauges Gauges { get; } = new();
    public MiniMapPanel MiniMap { get; } = new();
    public PausePage Pause { get; }

    /// <summary>The steering and the pedals together.</summary>
    public Widget Controls { get; }

    public Widget Waypoints { get; }

    /// <summary>As large as the window; whatever it holds is hidden with the rest of the driving HUD.</summary>
    public Widget MissionStatus { get; } = Group();

    public Label Clock { get; } = Figure("10:00", 32);
    public Widget ClockPlate { get; }
    public UiManager Manager { get; }
    public RewardManager Rewards { get; }
    public PlayerEconomyManager Economy { get; }
    public PlayerXpAndLevel Levels { get; }

    /// <summary>Adds the quests, and their button on the pause page.</summary>
    public QuestManager AddQuests(SceneObject root)
    {
        var quests = root.AddQuests(Rewards);
        // The quests have to exist first, because the button binds to their method. Each call of
        // AddQuests adds one more button to the pause page, so it should run once for a HUD.
        Pause.Entries.Holding(Button("Quests", Icons.Quest, quests.LoadCurrentQuestMission));
        return quests;
    }

    private UiManager Manage(Popups popups) => new()
    {
        PlayerControlUI = Controls,
        UtilitiesUI = Utilities.Root,
        SpeedoUI = Gauges.Root,
        WaypointsUI = Waypoints,
        MissionToggleUI = MissionStatus,
        MiniMap = MiniMap.Root,
        UtilityPanel = Utilities.FoldOut,
        highlightUtility = Utilities.ToggleHighlight,
        highlightEngineStart = Utilities.IgnitionHighlight,
        highlightTrailerAttach = Utilities.HitchHighlight,
        PausePanel = Pause.Root,
        LargePopup = popups.Large,
        lagePopupText = popups.LargeText,
        SmallPopup = popups.Small,
        smallPopupText = popups.SmallText,
        PromptPopup2 = popups.Prompt,
        PromptText = popups.PromptText,
        StuntPanel = popups.Points,
        stuntPointText = popups.PointsText,
        playerXpText = popups.ExperienceText,
        playerLevelText = popups.LevelNumber,
        LevelText = popups.LevelUp,
    };
}
