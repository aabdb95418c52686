namespace Ridgehaul.Dev;

/// <summary>A drive down the valley, stopped for the pause page and its map, the quests and the settings.</summary>
internal sealed class PauseRoute() : BenchRoute("pause")
{
    private const float LookSeconds = 3;

    private static readonly RoadRoute Road = RoadRoute.All.Single(route => route.Name == "valley");

    public override void Prepare() => Road.Prepare();

    public override void Play(TestGame game, BenchRecorder recorder, float seconds)
    {
        var pilot = new Autopilot(game);
        Drive(game, pilot, Road.Line, RunUpSeconds);
        recorder.View = BenchTally.Driving;
        Drive(game, pilot, Road.Line, seconds / 2);

        // Under way, as a player stops to look at the map.
        recorder.View = "pause";
        game.Press(Key.Escape).Seconds(LookSeconds);
        recorder.View = "settings";
        game.Click("Settings").Seconds(LookSeconds).Click("Graphics").Seconds(LookSeconds);
        recorder.View = "pause";
        game.Press(Key.Escape).Seconds(LookSeconds).Click("Quests").Seconds(LookSeconds).Press(Key.Escape).Seconds(1);
        recorder.View = BenchTally.Driving;
        game.Click("Resume");
        Drive(game, pilot, Road.Line, RunUpSeconds);
        recorder.View = null;
    }

    public override IEnumerable<BenchFigure> Judge(BenchTally tally)
    {
        var drive = tally.Drive().ToList();
        var median = drive[0].Value;
        return [.. drive, .. new[] { "pause", "settings" }.SelectMany(view => tally.Still(view, median, StillShare)),
            .. tally.Worst()];
    }
}
