using System.Runtime.CompilerServices;

namespace Ridgehaul.Dev;

/// <summary>
/// One run from the title: the garage, a truck and its trailer across the border between the two parts of the valley and
/// back, the garage again, the highlands, and home to the garage. Its peak of memory is the whole game's.
/// </summary>
internal sealed class BorderRoute() : BenchRoute("border")
{
    private const int Truck = 10;
    private const float TrailerMetresBack = 16;
    private const float HighlandsSeconds = 10;

    // What the whole game may hold at its peak.
    private const double MostPeakMegabytes = 300;

    private static readonly Vector3 North = Roads.GorgeRoad.Near(Atlas.BorderX + 90, 0);
    private static readonly Vector3 South = Roads.GorgeRoad.Near(Atlas.BorderX - 100, 0);

    public override void Prepare()
    {
        TestGame.ParkAt(new Pose(North, yaw: 270), Truck, map: 0);
        Keys.CurrentTrailerMapID(Trailers.LargeMaterial.Id).Value = 0;
        TestGame.LeaveTrailerAt(new Pose(North + new Vector3(TrailerMetresBack, 0, 0), yaw: 270), Trailers.LargeMaterial);
        Keys.BridgeRepaired(0).Set();
    }

    public override void Open(TestGame game) => game.DismissingInterstitials().ThroughTitleToGarage();

    public override void Play(TestGame game, BenchRecorder recorder, float seconds)
    {
        recorder.View = "menu";
        game.Click("Play", "Wildwood Valley").UntilInWorld().StartEngine();
        recorder.View = BenchTally.Driving;
        OverTheBorderAndBack(game);

        recorder.View = "trip";
        Garage(game);
        game.Click("Play", "Evergreen Highlands").UntilInWorld().StartEngine().KeyDown(Key.W).Seconds(HighlandsSeconds)
            .KeyUp(Key.W);
        Garage(game);
        recorder.View = null;
    }

    public override IEnumerable<BenchFigure> Judge(BenchTally tally) =>
        [.. tally.Drive(), .. tally.Worst()];

    /// <summary>The limit on the peak of memory over the whole run.</summary>
    public static double PeakLimit => MostPeakMegabytes;

    // Its own method, so that the route's hold on the valley's trailer, and through it on the whole valley, ends with it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void OverTheBorderAndBack(TestGame game)
    {
        var pilot = new Autopilot(game);
        pilot.Hitch(game.OwnTrailer!);
        pilot.DriveTo(South);
        pilot.DriveTo(North);
        pilot.Stop();
    }

    private static void Garage(TestGame game) => game.Press(Key.Escape).Seconds(1).Click("Pause page/Garage")
        .Until(() => Scenes.CurrentName == SceneNames.Garage).Settle().DismissAdvert();
}
