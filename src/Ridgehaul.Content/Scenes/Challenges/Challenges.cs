/*
 * Builds a course and a start zone for each challenge trail, and one manager that runs them all
 * with shared screens. AddChallenges makes the panel, the race overlay and the result first, then
 * the courses, and last the manager, which Manage wires to all of them. Whatever is built before
 * the manager holds a Later, which must be set before a button or trigger uses it. The rewarder is
 * given the same manager, so that it can pay the bonus.
 */
namespace Ridgehaul.Content;

/// <summary>Brings the timed challenges into the game scene: their start zones, their courses and their screens.</summary>
public static class Challenges
{
    // Close enough together that the next gate is in sight from the last.
    private const float GateMetres = 65;
    /// <summary>
    /// The start zone's own ring, much smaller than the sphere of BeckonsWithin around it.
    /// </summary>
    private const float ZoneRadius = 8;
    private const float BannerMetres = 15;
    private const float BeckonsWithin = 120;

    private static Color Color => Color.Hex(0xFF7F50);

    public static void AddChallenges(this GameScene scene)
    {
        // The screens' handlers read Value when clicked. The courses and zones get the holder
        // itself, as they are built before Set.
        var manager = new Later<SideMissionsManager>();
        var ui = scene.Hud.Manager;
        var panel = new ChallengePanel(start: () => manager.Value.StartMission(), decline: () => manager.Value.Decline());
        var overlay = new RaceOverlay(cancel: () => manager.Value.CancelCurrentMission());
        var result = new ChallengeResult(
            close: () => manager.Value.Continue(), claimBonus: () => scene.Rewarder.BonusAdRewardChallenges(false));
        // The mission's values are initialised before the panel opens, so the order of these two
        // calls matters.
        var offer = InteractionButton("Challenge", Icons.Challenge, () =>
        {
            manager.Value.InitialeMissionValues();
            ui.showHideSideMissionPanel(true);
        });

        scene.Hud.MissionStatus.Holding(offer.InInteractionZone());
        scene.Root.AddChild(overlay.Root);
        scene.Root.AddChild(Layer("Challenge dialogs", SortOrders.Dialogs, panel.Root, result.Frame.Root));
        (ui.SideMissionButton, ui.SideMissionPanel, ui.SideMissionFinishPanel) = (offer, panel.Root, result.Frame.Root);
        scene.Hud.Pause.Explain("Challenge", Icons.Challenge, Color);

        // Built at once, in the order of ChallengeTrails.All. Manage takes the start points from
        // the same list, so an index means the same trail in both.
        var courses = ChallengeTrails.All.Select(trail => AddCourse(scene.Jobs[trail.Start.MapId], trail, manager)).ToList();
        // Set fills the holder and returns the manager, so this one statement completes both the
        // handlers above and the rewarder.
        scene.Rewarder.sideMissionsManager =
            manager.Set(scene.Root.AddChild("Challenges").Add(Manage(scene, courses, panel, overlay, result)));
    }

    /// <summary>
    /// Everything of a course hangs under the map on which its trail starts, and not under the
    /// manager's own object.
    /// </summary>
    private static SideMissions AddCourse(SceneObject map, ChallengeTrail trail, Later<SideMissionsManager> manager)
    {
        // The whole number of gates that brings the spacing nearest to GateMetres. A trail of 1000
        // m gives 1000 / 65 = 15.4, so 15 gates. One of 32.5 m or less rounds to 0 and gets none.
        var count = (int)MathF.Round(trail.FinishMetres / GateMetres);
        // Counting starts at 1, so no gate stands on the start line and the last falls at
        // FinishMetres. With 15 gates over 1000 m they are about 67 m apart.
        var metres = Enumerable.Range(1, count).Select(gate => trail.FinishMetres * gate / count).ToList();
        var gates = new CourseGates(trail.Road, Atlas.World, metres, gate => new SideMissionsCollider(gate));
        var banner = RaceFittings.Banner(trail.Name.ToUpperInvariant(), Palette.Red, Palette.White, Palette.White);
        // Stands a little way down the course, so that it is ahead of a player who waits at the
        // start.
        map.AddChild(banner.Spawn("Start banner", drawMetres: 220)).At(trail.Road.Course.PoseAt(BannerMetres));
        return map.AddChild(gates.Root).Add(new SideMissions
        {
            checkpoints = gates.Places,
            CheckpointArea = gates.Checkpoint,
            finishLine = gates.Finish,
            MissionStartedTrigger = map.AddChild(StartZone(trail, manager)),
            SideMissionsManager = manager,
        });
    }

    /// <summary>
    /// Makes two triggers, one inside the other. The inner one carries the SideMissionStarter with
    /// the trail's id, and the outer one carries the ChallengeIndicator.
    /// </summary>
    private static SceneObject StartZone(ChallengeTrail trail, Later<SideMissionsManager> manager)
    {
        var zone = new Beacon(trail.Name, Icons.Challenge, Color) { Radius = ZoneRadius, HasTrigger = true }.Build()
            .With(new SideMissionStarter { missionID = trail.Id, SideMissionsManager = manager });
        // A child of its own keeps the 120 m sphere and its component apart from the 8 m trigger
        // of the zone. The column of light starts hidden and is handed to the indicator.
        zone.AddChild("Surroundings")
            .With(new SphereCollider { Radius = BeckonsWithin, IsTrigger = true })
            .With(new ChallengeIndicator { indicator = zone.AddChild(MarkerShapes.Column(Color, foot: 6).Hidden()) });
        // Placed last. The surroundings and the column are its children, so they move with it.
        return zone.At(trail.Start.Pose);
    }

    /// <summary>
    /// Only wires things together and reads no Later, so it can run before the manager is set. The
    /// panel's times run from the third medal at index 0 to the first at index 2, which is why the
    /// indices count down here. The start points are raised by 0.15, which lifts them clear of the
    /// surface the poses lie on.
    /// </summary>
    private static SideMissionsManager Manage(
        GameScene scene, List<SideMissions> courses, ChallengePanel panel, RaceOverlay overlay, ChallengeResult result) => new()
        {
            uiManager = scene.Hud.Manager,
            playerSpawner = scene.Spawner,
            backgroundMusic = scene.Driving.Music,
            advertController = scene.Driving.Adverts,
            sideMissions = ChallengeTable.All,
            SideMissions = courses,
            SideMissionsStartPoints = [.. ChallengeTrails.All.Select(trail => trail.Start.Pose.Raised(0.15f))],
            SideMissionNotAvailablePanel = scene.Hub.MissionNotAvailablePanel,
            SideMissionPanelTitle = panel.Title,
            firstMedalTimeText = panel.Times[2],
            secondMedalTimeText = panel.Times[1],
            thirdMedalTimeText = panel.Times[0],
            BestStarMedal = [.. panel.BestMedals.Select(medal => medal.Owner)],
            BestStarText = panel.BestTimes,
            TransitionPanel = overlay.Curtain,
            LPanel = overlay.LeftCurtain,
            RPanel = overlay.RightCurtain,
            CountdownPanel = overlay.Countdown,
            CountdownText = overlay.Count,
            CancelSideMissionButton = overlay.Cancel,
            missionInfoPanel = overlay.Info,
            MissionTitleText = overlay.Title,
            MissionDescriptionText = overlay.Description,
            Timer = overlay.Clock,
            TimerText = overlay.Time,
            FinishMedals = [.. result.Medals.Select(medal => medal.Owner)],
            FinishMedalsPanel = result.MedalStand,
            finishTimeText = result.Time,
            finishBestTimeText = result.BestTime,
            finishRewardText = result.Pay.Reward,
            finishXpText = result.Pay.Experience,
            finishBlueprintText = result.Pay.Blueprints,
            FinishMissionContinueButton = result.Frame.Continue,
            BonusPanel = result.Frame.Bonus.Panel,
            BonusPanelText = result.Frame.Bonus.Amount,
            BonusPanelButton = result.Frame.Bonus.Claim,
            currentLevel = result.Frame.Level,
            nextLevel = result.Frame.NextLevel,
            LevelSlider = result.Frame.LevelProgress,
        };
}
