/*
 * Plays by a loop of small decisions. PlayUntil repeats MakeMove until its condition holds, and
 * MakeMove answers what is on screen before it lets PursueGoal work on the current step. No
 * progress is remembered between moves: step, buttons and scene are read afresh, so play can begin
 * at any point of the story.
 */
namespace Ridgehaul.Harness;

/// <summary>Plays the story from wherever it stands, by doing what the screen asks for next.</summary>
public sealed partial class StoryPlayer(TestGame game)
{
    /// <summary>
    /// Counted per call of PlayUntil, not per story step. A condition met by the sixtieth move
    /// still passes, because it is tested before the limit.
    /// </summary>
    private const int MostMoves = 60;

    // In the order in which they may cover each other.
    private static readonly string[] Buttons = ["Carry on", "On my way", "Accept", "Repair the bridge", "Repair tower"];

    public Autopilot Pilot { get; init; } = new(game) { BuysFuel = true };

    /// <summary>Sets the vehicle down at each place instead of driving there, for a quick look at the rules.</summary>
    public bool SkipsTheDriving { get; init; }

    /// <summary>
    /// PlayTo compares steps with &gt;=, so their numeric values must rise in story order.
    /// </summary>
    public static StoryStep Step => (StoryStep)Keys.CurrentMainMissionID.Value;

    public static bool IsInCutScene => Scenes.Find<CinematicCameraAnimation>() is not null;

    /// <summary>Plays until a step has been reached, though not yet started.</summary>
    public StoryPlayer PlayTo(StoryStep step) => PlayUntil(() => Step >= step);

    /// <summary>
    /// Tested only between moves, so a state that comes and goes within one move is missed. If it
    /// holds at once, no move is made.
    /// </summary>
    public StoryPlayer PlayUntil(Func<bool> holds)
    {
        for (var move = 0; !holds(); move++)
        {
            if (move == MostMoves)
                throw new InvalidOperationException($"The story is stuck at {Step}. On screen: {string.Join(" | ", game.Texts)}");
            MakeMove();
        }

        return this;
    }

    /// <summary>One click, one drive or one wait.</summary>
    public void MakeMove()
    {
        if (IsInCutScene)
            game.Until(() => !IsInCutScene).Seconds(0.5f);
        else if (Buttons.FirstOrDefault(game.CanClick) is { } button)
            game.Click(button).Seconds(1.7f);
        else if (Scenes.Find<MissionStatusToggle>() is not { isExpanded: true } status)
            game.Seconds(2);
        else if (status.buttonDesc.IsActive)
            game.Seconds(0.5f).Click("Take the call").Seconds(0.5f);
        else
            PursueGoal();
    }

    private void PursueGoal()
    {
        // Order matters in the bridge step: a trailer is fetched only while timber is still owed,
        // and cargo buttons come before the route, which would otherwise drive off unloaded.
        if (Step != StoryStep.RepairBridge)
            FollowRoute();
        else if (BridgeWorks.IsTimberDelivered && game.CanClick("Plans"))
            game.Click("Plans").Seconds(0.5f);
        else if (game.Vehicle.Trailer is null && !BridgeWorks.IsTimberDelivered)
            Hitch(Scenes.Find<BridgeRepairMission>()!.Trailer.Require<TrailerController>());
        else if (BridgeRepairMission.CurrentTask == BridgeTask.LoadCargo && game.CanClick("Load"))
            game.Click("Load", "Load");
        else if (game.CanClick("Unload"))
            game.Click("Unload").Seconds(1.5f);
        else
            FollowRoute();
    }

    private void FollowRoute()
    {
        var target = Scenes.Find<RoadNavigator>()!.Target ?? throw new InvalidOperationException($"{Step} shows no route.");
        // Taken before the drive, to notice a change during it. Without wasLocked, a garage opened
        // earlier would end every later drive at once.
        var (step, wasLocked) = (Step, !Keys.GarageUnlocked(0).IsSet);
        GoTo(target, until: () => Step != step || (wasLocked && Keys.GarageUnlocked(0).IsSet));
        game.Seconds(1.7f);
    }

    private void GoTo(Vector3 place, Func<bool>? until = null)
    {
        if (!SkipsTheDriving)
        {
            Pilot.DriveTo(place, until);
            return;
        }

        // A bare place has no heading, so the nearest site with a pad lends its own. The until
        // condition plays no part in a jump.
        var site = Sites.All.Where(site => site.HasPad).MinBy(site => Vector3.Distance(site.Position, place))!;
        game.StartEngine().Spawner.SpawnPlayerPos(new Pose(place, site.Heading).Raised(0.1f));
        game.Seconds(0.5f);
    }

    private void Hitch(TrailerController trailer)
    {
        // Skipping replaces only the approach; the pilot does the hitching either way.
        if (SkipsTheDriving)
        {
            game.Spawner.SpawnPlayerPos(game.PoseToHitch(trailer).Raised(0.1f));
            game.Seconds(0.5f);
        }

        Pilot.Hitch(trailer);
    }
}
