namespace Ridgehaul.Dev;

/// <summary>A stretch of road that leads past a site, and what is driven along it.</summary>
internal sealed class RoadRoute(string name, Road road, Site site, float metresBefore) : BenchRoute(name)
{
    private const int Truck = 10;
    private const float NightHour = 22.5f;
    private const float TrailerMetresBack = 16;

    /// <summary>
    /// The first is the default. Counting the trees within 120 m of the roads past all seven garages, it has the most: about
    /// 400 all the way, where the valley has 200.
    /// </summary>
    public static new IReadOnlyList<RoadRoute> All { get; } =
    [
        new("forest", Roads.HighlandRing, Sites.Garage5, metresBefore: 100),
        new("valley", Roads.ValleyLoop, Sites.Garage0, metresBefore: 500),
        new("marsh", Roads.MarshLoop, Sites.Garage4, metresBefore: 500),
        new("highlands", Roads.HighlandRing, Sites.Garage6, metresBefore: 300),
        new("night", Roads.HighlandRing, Sites.Garage5, metresBefore: 100) { HaulsByNight = true },
        new("village", Roads.ValleyLoop, Sites.AlderVillage, metresBefore: 250) { TurnsIn = true },
    ];

    public Site Site => site;

    /// <summary>In a truck with its lights on and a trailer behind, in place of the first pickup by day.</summary>
    public bool HaulsByNight { get; init; }

    /// <summary>Leaves the road for the site, drives through it and back out to the road.</summary>
    public bool TurnsIn { get; init; }

    public int MapId => site.Region == Region.Highlands ? 1 : 0;

    private float StartMetres => road.Course.MetresTo(site.Centre) - metresBefore;

    public override void Prepare()
    {
        TestGame.ParkAt(Pose(), HaulsByNight ? Truck : 0, MapId);
        if (!HaulsByNight)
            return;

        Keys.GameCurrentTime.Value = NightHour;
        Keys.CurrentTrailerMapID(Trailers.LargeMaterial.Id).Value = MapId;
        TestGame.LeaveTrailerAt(Pose(TrailerMetresBack), Trailers.LargeMaterial);
    }

    public override void Play(TestGame game, BenchRecorder recorder, float seconds)
    {
        var pilot = new Autopilot(game);
        if (HaulsByNight)
        {
            pilot.Hitch(game.OwnTrailer!);
            game.Press(Key.L);
        }

        Drive(game, pilot, Line, RunUpSeconds);
        recorder.View = BenchTally.Driving;
        var wanted = (int)(seconds * game.FramesPerSecond);
        bool IsOver() => recorder.Frames.Count >= wanted;
        if (TurnsIn)
        {
            // Into the village by its gate, and back out and on along the road.
            pilot.DriveTo(site.Position, IsOver);
            pilot.DriveTo(Pose(-2 * metresBefore).Position, IsOver);
        }
        else
        {
            pilot.Follow(Line, IsOver);
        }

        recorder.View = null;
    }

    public override IEnumerable<BenchFigure> Judge(BenchTally tally) => [.. tally.Drive(), .. tally.Worst()];

    /// <summary>The road's centre line from the start onwards.</summary>
    public Vector3[] Line => [.. road.Course.Points.Skip((int)(StartMetres / road.Course.Spacing))];

    /// <summary>On the road, this far behind the start.</summary>
    public Pose Pose(float metresBack = 0) => road.Course.PoseAt(StartMetres - metresBack);
}
