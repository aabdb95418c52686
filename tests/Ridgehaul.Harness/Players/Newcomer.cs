namespace Ridgehaul.Harness;

/// <summary>Where a new player stood at a point of their game.</summary>
public sealed record Milestone(string Name, double GameMinutes, int Money, int Blueprints, int Level)
{
    public override string ToString() =>
        $"{Name,-18} {GameMinutes,6:0.0} min  ${Money,-7} {Blueprints,3} blueprints  level {Level}";
}

/// <summary>
/// A whole game from an empty data folder: the tutorial, the story, work until a truck is bought, the pass bridge,
/// the highlands, a challenge and a part. Only the game writes its save, and nothing is placed: every place is
/// driven to on the roads, the tank is filled at pumps and a stuck vehicle is recovered from the pause page.
/// </summary>
public sealed partial class Newcomer(TestGame game)
{
    public const string PlayerName = "Robin";

    public TestGame Game => game;

    public Autopilot Pilot { get; } = new(game) { VisitsPumps = true, RecoversWhenStuck = true };

    public List<Milestone> Milestones { get; } = [];

    /// <summary>Raised at each milestone as it is reached, for a long run to be followed.</summary>
    public event Action<Milestone>? Reached;

    /// <summary>
    /// From an empty data folder, by the keys wherever a key reaches the control that is meant, or else by the mouse
    /// alone, with tilt steering.
    /// </summary>
    public static Newcomer FromEmptyDataFolder(bool isMouseAlone = false)
    {
        var game = TestGame.FirstStart().DismissingInterstitials();
        if (isMouseAlone)
            game.ByMouseAlone();
        else
            game.PrefersKeys = true;
        return new Newcomer(game);
    }

    /// <summary>Plays to the end, or throws where it can't go on.</summary>
    public void Play()
    {
        PlayTheTutorial();
        IntoTheWorld();

        var story = new StoryPlayer(game) { Pilot = Pilot };
        story.PlayUntil(() => Keys.GarageUnlocked(Sites.Garage0.Id).IsSet);
        Mark("garage 0");
        story.PlayUntil(() => Keys.CellTowerRepaired(Sites.Tower0.Id).IsSet);
        Mark("tower 0");
        story.PlayUntil(() => Keys.BridgeRepaired(Sites.Bridge1.Id).IsSet);
        Mark("bridge 1");
        story.PlayTo(StoryStep.Over);
        Haul(Contracts.All.First(contract => contract.Board == Sites.FirstContractBoard));
        Mark("first contract");

        WorkUntilAffordable(Fleet.Packmule);
        BuyVehicle(Fleet.Packmule);
        Mark("truck bought");
        story.RebuildPassBridge();
        Mark("bridge 0");
        Pilot.CrossThePass();
        Mark("map 1");
        RaceNearestChallenge();
        Mark("challenge");
        BuyAndFitRims();
        Mark("part fitted");
    }

    /// <summary>The privacy question, the tutorial and the vehicle choice, to the garage.</summary>
    public void PlayTheTutorial()
    {
        AnswerThePrivacyQuestion();
        var learner = new Learner(game);
        learner.WatchIntro().AcceptBriefing().DriveIntoTheMud().WinchUp().DriveHome();
        Mark("tutorial");
        learner.OpenChooser().Choose(0).Sign(PlayerName);
        Mark("vehicle chosen");
    }

    private void AnswerThePrivacyQuestion()
    {
        game.Until(() => game.CanClick("Allow"), seconds: 20).Click("Allow");
        Mark("privacy question");
    }

    private void IntoTheWorld()
    {
        // Back to the map where the vehicle was left.
        var map = Keys.CurrentSelectedMapID(Keys.CurrentSelectedVehicleID.Value).Value == 1 ? "Evergreen Highlands" : "Wildwood Valley";
        game.Settle().Click("Play").Settle();
        if (game.CanClick(map))
            game.Click(map);
        game.UntilInWorld();
    }

    private void Mark(string name)
    {
        var milestone = new Milestone(
            name, Time.GameSeconds / 60, Keys.PlayerMoney.Value, Keys.PlayerCurrentBlueprints.Value, Keys.PlayerLevel.Value);
        Milestones.Add(milestone);
        Reached?.Invoke(milestone);
    }
}
