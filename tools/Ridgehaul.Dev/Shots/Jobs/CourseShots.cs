/*
 * Plays the tutorial and the challenges up to chosen moments and hands over the game for the
 * picture. The tutorial helpers build on one another: Opening leads to Briefed, Briefed to Stuck,
 * and Stuck to Passed, so a change in an early one reaches the later shots. Each call plays from
 * the launch again, and no two shots share a game. Challenge shots start from a racer at the trail
 * instead.
 */
namespace Ridgehaul.Dev;

/// <summary>The tutorial and the challenges, step by step.</summary>
internal sealed class CourseShots : IShotList
{
    /// <summary>
    /// An offset in the trail's own frame, 20 units along its negative Z; ToWorld applies the
    /// start's pose, so the vehicle faces the gate's way wherever the trail lies.
    /// </summary>
    private static readonly Pose AtTheGate = new(-Vector3.UnitZ * 20);

    public IEnumerable<Shot> Shots =>
    [
        new("tutorial-intro", () => Opening().Seconds(7.5f)),
        new("tutorial-title", () => Opening().Seconds(19)),
        new("briefing", () => Briefed().Game),
        new("briefing-keys", () => Briefed().Game.Press(Key.Enter).Seconds(9)),
        new("briefing-mouse", () => Briefed().Game.Click("Next").Seconds(12)),
        new("tutorial-drive", () => Briefed().AcceptBriefing().Game.KeyDown(Key.W).Seconds(2)),
        new("tutorial-tilt", () => ByMouse().PointAt(new Vector2(1100, 700)).PointerDown().Seconds(3)),
        new("tutorial-hint", () => Stuck().Game),
        new("tutorial-winch", () => Stuck().Game.Click("Got it").Press(Key.V).Seconds(1)),
        new("tutorial-winch-above", WinchFromAbove),
        new("winch-keys", () => Stuck().Game.Press(Key.Enter).Press(Key.V).Seconds(1).Press(Key.H).Seconds(0.5f)),
        new("tutorial-result", () => Passed().Game),
        new("vehicle-chooser", () => Passed().OpenChooser().Game),
        new("vehicle-chooser-locked", () => Passed().OpenChooser().Game.Press(Key.Right, Key.Right).Seconds(1)),
        new("tutorial-name", () => Passed().OpenChooser().Choose(1).Game.Type("Robin")),

        new("challenge-zone", () => Outing.Driving(ChallengeTrails.All[0].Start.Pose.ToWorld(AtTheGate))),
        new("challenge-panel", () => Racer.AtStartOf(0, prepareSave: WinSilver).Game.Seconds(4).Click("Challenge").Seconds(0.5f)),
        new("challenge-start", () => Racer.AtStartOf(0).Game.Click("Challenge").Seconds(4).Click("Start").Seconds(4.9f)),
        new("challenge-gate", () => Approaching(challenge: 3, gate: 2)),
        new("challenge-finish", () => Approaching(challenge: 5, gate: ^1)),
        new("challenge-result", () => WinGold().Seconds(7)),
    ];

    /// <summary>
    /// Waits for the scene and not for a time, so the 7.5 and 19 seconds of the first two shots
    /// count from the tutorial's arrival, however long the loading takes.
    /// </summary>
    private static TestGame Opening() => TestGame.Launch().Until(() => Scenes.CurrentName == SceneNames.Tutorial);

    private static Learner Briefed() => new Learner(Opening()).WatchIntro();

    // Briefed by clicks, and steering by the pointer.
    private static TestGame ByMouse()
    {
        var game = Briefed().Game.Click("Next");
        // The button is awaited before it is clicked. Tilt is then switched on through the pause
        // menu, and Resume has to come last, or the pointer would be steering a paused game.
        return game.Until(() => game.CanClick("Let's drive")).Click("Let's drive", "Pause").Seconds(0.5f)
            .Click("Settings", "Tilt", "Back", "Resume").Seconds(1);
    }

    /// <summary>
    /// Ends with the hint still open, which is why the winch shots first dismiss it, by a click or
    /// by Enter, before they press V.
    /// </summary>
    private static Learner Stuck() => Briefed().AcceptBriefing().DriveIntoTheMud();

    // Looked at from above, the lesson's banner lies over the posts on the bank. A window arranges the canvas in every
    // frame, as the pins rely on.
    private static TestGame WinchFromAbove()
    {
        var game = Stuck().Game.Click("Got it").Drag(new Vector2(1200, 700), new Vector2(1200, 350)).Seconds(1);
        game.FramePlayed += () => Screen.Arrange();
        return game.Press(Key.V).Seconds(1.5f);
    }

    private static Learner Passed() => Stuck().WinchUp().DriveHome();

    private static TestGame WinGold()
    {
        var racer = Racer.AtStartOf(0, Fleet.DustDevil.Id).Start();
        // Set before Finish, so that the rest of the run is driven with the same daring as the
        // medals drive.
        racer.Pilot.Daring = MedalsDrive.Daring;
        return racer.Finish().Game;
    }

    private static void WinSilver()
    {
        Keys.ChallengeCompleted(0).Set();
        // Puts the best time 0.75 under the two-star limit, so a limit of 60 would give 59.25. The
        // completed flag is set beside it, since the save keeps the two apart.
        Keys.ChallengeBestTime(0).Value = ChallengeTable.All.missionData[0].twoStarRewardTime - 0.75f;
    }

    private static TestGame Approaching(int challenge, Index gate)
    {
        var racer = Racer.AtStartOf(challenge).Start();
        // The gate may count from either end: 2 is the third checkpoint and ^1 the last. The pilot
        // stops once the vehicle is within 22 of it, measured in a straight line and not along the
        // trail.
        var place = racer.Manager.SideMissions[challenge].checkpoints[gate].Position;
        racer.Pilot.Follow(
            ChallengeTrails.All[challenge].Road.Course.Points,
            until: () => Vector3.Distance(racer.Game.Vehicle.Transform.Position, place) < 22);
        return racer.Game;
    }
}
