/*
 * Assembles the tutorial from the shared driving scene, the glen, the lesson screens and the
 * vehicle chooser. Build runs the constructor, then AddGlen, AddScreens and AddManager, and each
 * step relies on what came before. Objects that need each other are joined by Later holders: they
 * are passed around empty, filled during the build, and read by callbacks once the player clicks.
 */
namespace Ridgehaul.Content;

/// <summary>A new player's first drive: once round the glen in the instructor's pickup, in the morning sun.</summary>
public sealed partial class TutorialScene
{
    private const float Hour = 11.3f;
    private const float OpeningMusicVolume = 0.4f;

    /// <summary>
    /// AddManager fills this holder, AddGlen fills _winchZone and AddCourse fills _course. Code
    /// that runs during the build must not read a Value before its step.
    /// </summary>
    private readonly Later<TutorialManager> _tutorial = new();
    private readonly Later<WinchTutorial> _winchZone = new();
    private readonly Later<TutorialCheckpoints> _course = new();
    private readonly SceneObject _vehicle = VehicleTemplate.ForDriving(Fleet.Drover.Chassis[0], isBorrowed: true);
    /// <summary>
    /// Shared by the line-up's crane and the manager's own fade, so both act on one image.
    /// </summary>
    private readonly Image _fade = Block(Color.Black).Filling();
    private readonly IntroScreen _intro = new();
    private readonly DrivingScene _driving;
    private readonly InstructorPanel _briefing;
    private readonly LessonPanels _lesson;
    private readonly ChooserScreen _chooser;
    private readonly LineUp _lineUp;

    private TutorialScene(SceneObject root)
    {
        // This comes first because Root and Hud read from _driving. The course holder is still
        // empty here, and the tow points receive it for later.
        _driving = new DrivingScene(
            root, root.AddTutorialAdverts(), new RecoveryPoints(TowPoints.Along(GateMetres, _course)), musicVolume: OpeningMusicVolume);
        _briefing = new InstructorPanel(accept: () =>
        {
            _tutorial.Value.TutorialFinished();
            _tutorial.Value.LowerVolume();
        });
        _lesson = new LessonPanels(() => _winchZone.Value.TutorialShown(), () => _tutorial.Value.ChooseVehicle());
        _chooser = new ChooserScreen(_tutorial, LineUp.Offers);
        _lineUp = new LineUp(_fade);
    }

    private SceneObject Root => _driving.Root;
    private DrivingHud Hud => _driving.Hud;
    private static Course Loop => TutorialPlan.Loop.Course;

    public static void Build(SceneObject root)
    {
        var scene = new TutorialScene(root);
        scene.AddGlen();
        scene.AddScreens();
        scene.AddManager();
    }

    // One gate stands high on the bank, so that there is no driving round it. The last is the finish.
    private static List<float> GateMetres
    {
        // The list is worked out anew on each read. The tow points and the course both take it
        // from here, so a gate's index means the same gate in both.
        get
        {
            const float gateMetres = 70;
            var bank = float.Lerp(MuddyBank.FootMetres, MuddyBank.TopMetres, 0.8f);
            // The remainder shifts the row so that a gate can fall on the bank. With the bank at
            // 300 and a loop of 500, seven gates start at 300 % 70 = 20 and run to 440, with one
            // at 300. The gate at 20 is dropped, being within 35 metres of the loop's beginning.
            // The last stays below the loop's length, as the shift is less than one spacing.
            return [.. Enumerable.Range(0, (int)(Loop.Length / gateMetres))
                .Select(gate => bank % gateMetres + gate * gateMetres).Where(along => along > gateMetres / 2)];
        }
    }

    private void AddGlen()
    {
        Root.AddChild(MapBuilder.BuildTutorial());
        Root.AddChild(_lineUp.Root);
        Root.AddAmbience();
        _driving.Sky.TimeOfDay = Hour;
        _driving.Spawner.Vehicle = Root.AddChild(_vehicle.At(TutorialPlan.Start.Raised(0.15f)));
        // This id has to name the vehicle definition from which _vehicle was built.
        _driving.Spawner.currentVehicleID = Fleet.Drover.Id;
        // The zone must be set before the next line reads it to place it on the bank.
        _winchZone.Set(new WinchTutorial { tutorialPanel = _lesson.WinchHint, tutorialManager = _tutorial });
        MuddyBank.AddTo(Root, _winchZone.Value);
    }

    private void AddScreens()
    {
        Root.AddChild(_intro.Root);
        Root.AddChild(Layer("Lesson", SortOrders.Dialogs, _briefing.Root, _lesson.WinchHint, _lesson.Result));
        Root.AddChild(_chooser.Root);
        Root.AddChild(Layer("Fade", SortOrders.Loading, _fade));

        Hud.MissionStatus.Holding(_lesson.Task);
        Hud.ClockPlate.Hidden();
        Hud.Canvas.Hidden();
        Hud.Waypoints.Hidden();
        Hud.Pause.Exits.Holding(Button("Quit game", Icons.Exit, Runtime.RequestQuit));
        // The manager doesn't exist yet, so these handlers look it up at the click instead of
        // binding to it now.
        Hud.Utilities.Toggle.Clicked += () => _tutorial.Value.ToggleUtilities();
        Hud.Utilities.Winch.Clicked += () => _tutorial.Value.ToggleWinchUtility();
    }

    private SceneObject AddCourse()
    {
        // The distances are those given to the tow points, which keeps gate numbers in step with
        // tow numbers.
        var gates = new CourseGates(TutorialPlan.Loop, Atlas.Tutorial, GateMetres, gate => new TutorialCheckpointCollider(gate));
        return Root.AddChild(gates.Root).With(_course.Set(new TutorialCheckpoints
        {
            checkpoints = gates.Places,
            CheckpointArea = gates.Checkpoint,
            finishLine = gates.Finish,
            tutorialManager = _tutorial,
        }));
    }
}
