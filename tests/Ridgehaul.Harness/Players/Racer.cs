namespace Ridgehaul.Harness;

/// <summary>Plays a challenge as a player does: by its buttons, and along its trail.</summary>
public sealed class Racer(TestGame game, ChallengeTrail trail)
{
    public TestGame Game => game;
    public Autopilot Pilot { get; init; } = new(game) { IsRacing = true };
    public SideMissionsManager Manager { get; } = Scenes.Find<SideMissionsManager>()!;

    /// <summary>A player who left off in the start zone of a challenge.</summary>
    public static Racer AtStartOf(int challenge, int vehicle = 0, Action? prepareSave = null)
    {
        var trail = ChallengeTrails.All[challenge];
        var game = TestGame.InWorld(() =>
        {
            TestGame.ParkAt(trail.Start.Pose, vehicle, trail.Start.MapId);
            prepareSave?.Invoke();
        });
        return new Racer(game, trail);
    }

    /// <summary>
    /// A player who left off in the garage nearest the start, which is written into the save as the starting state,
    /// and drives from there to the start zone, buying fuel at pumps on the way.
    /// </summary>
    public static Racer FromGarage(int challenge, int vehicle, out Site garage)
    {
        var trail = ChallengeTrails.All[challenge];
        var nearest = garage = StartingGarage.Nearest(trail.Start.Position, trail.Start.MapId);
        var game = TestGame.InWorld(() => StartingGarage.ParkIn(nearest, vehicle)).DismissingInterstitials();
        var approach = new Autopilot(game) { VisitsPumps = true };
        approach.DriveTo(trail.Start.Position, until: () => game.CanClick("Challenge"));
        approach.Stop();
        return new Racer(game, trail) { PumpVisits = approach.PumpVisits };
    }

    /// <summary>How often the drive to the start called at pumps.</summary>
    public int PumpVisits { get; private init; }

    /// <summary>Takes up the offer and waits for the word.</summary>
    public Racer Start()
    {
        game.Click("Challenge").Seconds(0.3f).Click("Start").Until(() => Manager.isTimerStarted);
        return this;
    }

    /// <summary>Drives until the results are on show.</summary>
    public Racer Finish()
    {
        CrossTheLine();
        game.Until(() => !Manager.isTimerStarted, seconds: 2, "the last gate has been passed");
        return this;
    }

    /// <summary>Drives through the gates and over the finish line, and not a frame further.</summary>
    public Racer CrossTheLine()
    {
        var course = Manager.SideMissions[trail.Id];

        // Shown the ramps, the autopilot would slow down for them.
        var line = trail.Road.Course.Points.Select(point => trail.Kind == TrailKind.Jumps ? point with { Y = 0 } : point);
        Pilot.Follow([.. line], until: () => course.isMissionFinished);
        return this;
    }
}
