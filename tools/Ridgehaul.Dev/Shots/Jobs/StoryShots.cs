/*
 * Reaches the story's moments by letting a scripted player act from the end of the tutorial until
 * a condition holds, with the driving skipped. Conditions look for a story step or a button that
 * can be clicked, so a shot does not depend on how long the way there takes. Scenes that need a
 * certain save, such as the pass bridge, go through Visiting instead, which parks the vehicle at
 * the place directly.
 */
namespace Ridgehaul.Dev;

/// <summary>The story's briefings, places and cut-scenes.</summary>
internal sealed class StoryShots : IShotList
{
    /// <summary>
    /// Cut-scene shots give their time from the start of the scene, and CutScene takes off the 0.7
    /// seconds already watched: 4.6 waits 3.9 more. A time under 0.7 would ask for a negative wait.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("story-welcome", () => TestGame.AfterTutorial().Seconds(5)),
        new("story-status", () => TestGame.AfterTutorial().Click("On my way").Seconds(5)),
        new("garage-unlock", () => CutScene(StoryStep.FindGarage, seconds: 4.6f)),
        new("garage-opened", () => Played(game => game.CanClick("Carry on")).Seconds(1)),
        new("garage-for-sale", () => Visiting(Sites.Garage1, new Pose(new Vector3(0, 0, -17)), Keys.GarageUnlocked(1))),
        new("tower-briefing", () => Offered(StoryStep.RepairTower, "On my way").Seconds(1)),
        new("tower-offer", () => Played(game => game.CanClick("Repair tower")).Seconds(3)),
        new("tower", () => CutScene(StoryStep.RepairTower, seconds: 4.6f)),
        new("mission-call", () => Played(game => game.CanClick("Take the call")).Seconds(1)),
        new("mission-offer", () => Played(game => game.CanClick("Accept"))),
        new("loading-place", () => Played(game => game.CanClick("Load")).Seconds(4).Click("Load", "Load", "Load").Seconds(1)),
        new("bridge-broken", () => Played(game => game.CanClick("Unload")).Seconds(4)),
        new("bridge-rebuilding", () => CutScene(StoryStep.RepairBridge, seconds: 4.2f)),
        new("bridge-opened", () => Offered(StoryStep.RepairBridge, "Carry on").Seconds(3)),
        new("bridge-repaired", () => Played(_ => StoryPlayer.Step == StoryStep.ReachContract).Seconds(3).Hold(Key.W, 3.4f)),
        new("contract-offer", () => Offered(StoryStep.ContractOffer, "Accept")),
        new("pass-bridge-briefing", () => AtPassBridge(0, 0)),
        new("pass-bridge-plans", () => AtPassBridge(4, 0).Click("Got it", "Plans").Seconds(1)),
        new("pass-bridge-rebuilding", () => AtPassBridge(6, 6).Click("Got it", "Plans", "Repair the bridge").Seconds(6.2f)),
    ];

    /// <summary>
    /// The condition receives the running game, and the game is returned still running, so callers
    /// can add seconds, clicks or held keys.
    /// </summary>
    private static TestGame Played(Func<TestGame, bool> until)
    {
        var game = TestGame.AfterTutorial();
        new StoryPlayer(game) { SkipsTheDriving = true }.PlayUntil(() => until(game));
        return game;
    }

    /// <summary>
    /// The step is checked as well as the button, because labels recur: "Carry on" is awaited both
    /// at the opened garage and at the opened bridge.
    /// </summary>
    private static TestGame Offered(StoryStep step, string button) =>
        Played(game => StoryPlayer.Step == step && game.CanClick(button));

    // The scripted player has watched the first moments by the time that it hands over.
    private static TestGame CutScene(StoryStep step, float seconds) =>
        Played(_ => StoryPlayer.Step == step && StoryPlayer.IsInCutScene).Seconds(seconds - 0.7f);

    private static TestGame Visiting(Site site, Pose spot, FlagKey undone, Action? prepareSave = null) => TestGame.InWorld(() =>
    {
        TestGame.ParkAt(site.Spot(spot), map: site.MapId);
        // Clearing the flag leaves the garage locked or the bridge broken, so that there is
        // something to offer. The caller's own changes to the save run last and can overrule what
        // is set here.
        undone.Clear();
        prepareSave?.Invoke();
    }).Seconds(5);

    /// <summary>
    /// Wood is always 6, and only metal and rocks vary between the shots: none of either for the
    /// briefing, 4 metal for the plans, and 6 of both where the repair is then clicked.
    /// </summary>
    private static TestGame AtPassBridge(int metal, int rocks) =>
        Visiting(Sites.Bridge0.Near, Spots.CargoZone, Keys.BridgeRepaired(0), () =>
        {
            (Keys.CollectedWood(0).Value, Keys.CollectedMetal(0).Value, Keys.CollectedRocks(0).Value) = (6, metal, rocks);
            Keys.PlayerCurrentBlueprints.Value = 19;
        });
}
