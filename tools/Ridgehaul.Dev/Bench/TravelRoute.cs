/*
 * Measures a drive over the pass in both directions: the save starts the player on the pass road
 * with bridge 0 repaired, and all from the first crossing to the end of the last wait counts as
 * driving.
 */
namespace Ridgehaul.Dev;

/// <summary>Up the pass road, over to the highlands, and back to the valley the same way.</summary>
internal sealed class TravelRoute() : BenchRoute("travel")
{
    private const float AwaySeconds = 5;

    private static readonly Pose Place = new(Roads.PassRoad.Near(-420, 100), yaw: 90);

    public override void Prepare()
    {
        TestGame.ParkAt(Place);
        Keys.BridgeRepaired(0).Set();
    }

    public override void Play(TestGame game, BenchRecorder recorder, float seconds)
    {
        var pilot = new Autopilot(game);
        recorder.View = BenchTally.Driving;
        pilot.CrossThePass();
        // The seconds away begin only once the spawner's vc is set, so the time until then comes
        // on top.
        game.Until(() => game.Spawner.vc is not null).Seconds(AwaySeconds);
        pilot.CrossThePass();
        game.Until(() => game.Spawner.vc is not null).Seconds(AwaySeconds);
        recorder.View = null;
    }

    public override IEnumerable<BenchFigure> Judge(BenchTally tally) => [.. tally.Drive(), .. tally.Worst()];
}
