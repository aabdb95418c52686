namespace Ridgehaul.Harness;

/// <summary>Plays the tutorial as a new player does, by keys and clicks. Each step follows on from the one before.</summary>
public sealed class Learner(TestGame game)
{
    private readonly Autopilot _pilot = new(game);

    public TestGame Game => game;

    private static Course Loop => TutorialPlan.Loop.Course;
    private static float BankTop => MuddyBank.TopMetres;

    // Straight up the middle of the window, above the pedals and below the task panel.
    private static Vector2 AheadOnTheWorld => new(960, 700);

    private float Reached => Loop.MetresTo(game.Vehicle.Transform.Position.XZ);

    /// <summary>From the title to the garage, with the first (0) or the second (1) vehicle on offer.</summary>
    public TestGame Graduate(int offer = 0, string name = "Robin") =>
        WatchIntro().AcceptBriefing().DriveIntoTheMud().WinchUp().DriveHome().OpenChooser().Choose(offer).Sign(name);

    public Learner WatchIntro() => Then(() => game.Until(() => game.CanClick("Briefing/Next"), seconds: 45));

    /// <summary>By the mouse alone, it then chooses tilt steering on the pause page's settings, to drive by the pointer.</summary>
    public Learner AcceptBriefing() => Then(() =>
    {
        game.Click("Next").Until(() => game.CanClick("Let's drive"));
        if (!game.IsMouseAlone)
        {
            game.Press(Key.Enter).Seconds(0.5f);
            return;
        }

        game.Click("Let's drive", "Pause").Seconds(0.5f).Click("Settings", "Tilt", "Back", "Resume").Seconds(1);
        if (!game.Sees("Left drives, right brakes"))
            throw new InvalidOperationException($"Tilt steering was not taken up. On screen: {string.Join(" | ", game.Texts)}");
    });

    /// <summary>Tries the bank on tyres alone until the instructor speaks up.</summary>
    public Learner DriveIntoTheMud() => Then(() =>
    {
        _pilot.Follow(Stretch(0, BankTop), until: () => Reached >= MuddyBank.FootMetres);
        if (game.IsMouseAlone)
            game.PointAt(AheadOnTheWorld).PointerDown().Until(() => game.Sees("Time for the winch")).PointerUp().Seconds(0.5f);
        else
            game.KeyDown(Key.W).Until(() => game.Sees("Time for the winch")).KeyUp(Key.W).Seconds(0.5f);
    });

    public Learner WinchUp() => Then(() => game
        .Click("Got it").Seconds(1).WinchTowards(Loop.PoseAt(BankTop + 10).Position, () => Reached >= BankTop - 4));

    public Learner DriveHome() => CrossTheLine().Then(() => game.Until(() => game.Sees("Blueprint: +")).Seconds(1));

    /// <summary>Drives on from the bank and over the finish line, and not a frame further.</summary>
    public Learner CrossTheLine() => Then(() =>
    {
        var course = Scenes.Find<TutorialCheckpoints>()!;
        _pilot.Follow(Stretch(Reached, Loop.Length), until: () => course.isMissionFinished);
    });

    public Learner OpenChooser() => Then(() => game.Click("Choose your vehicle").Seconds(6));

    public Learner Choose(int offer) => Then(() =>
    {
        game.Press([.. Enumerable.Repeat(Key.Right, offer)]);
        _ = game.IsMouseAlone ? game.Click("Choose") : game.Press(Key.Enter);
        game.Seconds(0.5f).DismissAdvert().Seconds(0.5f);
    });

    /// <summary>Signs the papers; by the mouse alone, with no name to type, by the button.</summary>
    public TestGame Sign(string name) => (game.IsMouseAlone ? game.Click("To the garage") : game.Type(name).Press(Key.Enter))
        .Until(() => Scenes.CurrentName == SceneNames.Garage);

    private static List<Vector3> Stretch(float from, float to) =>
        [.. Loop.Points.Where((_, index) => index * Loop.Spacing >= from && index * Loop.Spacing <= to)];

    private Learner Then(Action step)
    {
        step();
        return this;
    }
}
