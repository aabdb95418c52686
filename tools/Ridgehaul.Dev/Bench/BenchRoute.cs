namespace Ridgehaul.Dev;

/// <summary>Something that the bench plays through, by the controls alone, and the limits that its frames must keep.</summary>
internal abstract class BenchRoute(string name)
{
    // What the views in front of a still world may cost, as a share of driving.
    protected const double StillShare = 0.5;

    // The vehicle is under way before anything counts.
    protected const float RunUpSeconds = 3;

    /// <summary>The first is the default.</summary>
    public static IReadOnlyList<BenchRoute> All { get; } =
        [.. RoadRoute.All, new PauseRoute(), new GarageRoute(), new BorderRoute(), new TravelRoute()];

    public string Name { get; } = name;

    /// <summary>Writes the save that the route sets out from, before the first frame.</summary>
    public abstract void Prepare();

    /// <summary>Opens the scene where the route sets out.</summary>
    public virtual void Open(TestGame game) => game.EnterWorld().DismissingInterstitials().StartEngine();

    /// <summary>Plays the route, telling the recorder what is on show; a drive lasts about so many seconds.</summary>
    public abstract void Play(TestGame game, BenchRecorder recorder, float seconds);

    /// <summary>The figures of a run, each with its limit.</summary>
    public abstract IEnumerable<BenchFigure> Judge(BenchTally tally);

    /// <summary>Follows a line for so many seconds, or to its end.</summary>
    protected static void Drive(TestGame game, Autopilot pilot, IReadOnlyList<Vector3> line, float seconds)
    {
        var (played, wanted) = (0, (int)(seconds * game.FramesPerSecond));
        void Count() => played++;
        game.FramePlayed += Count;
        try
        {
            pilot.Follow(line, until: () => played >= wanted);
        }
        finally
        {
            game.FramePlayed -= Count;
        }
    }
}
