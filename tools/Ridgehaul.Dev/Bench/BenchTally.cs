namespace Ridgehaul.Dev;

/// <summary>The frames of one run, summed up view by view.</summary>
/// <param name="loadsBehind">Loads are built behind the frames, as in the game, and not all at once in one frame.</param>
internal sealed class BenchTally(IReadOnlyList<BenchFrame> frames, bool loadsBehind)
{
    public const string Driving = "drive";

    // What driving may cost, on software drawing at 1280 x 720.
    private const double MostDrivingMedian = 25;
    private const double MostP99Share = 1.6;
    private const double MostFrame = 100;
    private const double MostDrawnTriangles = 400_000;
    private const double MostDrawCalls = 400;
    private const double MostBytesPerFrame = 1_000;

    // A loading screen that shows four frames a second still moves.
    private const double MostLoadingFrame = 250;

    public IReadOnlyList<BenchFrame> Frames => frames;

    /// <summary>The frames of this view, slowest last, leaving out loading screens.</summary>
    public double[] Times(string view) => [.. Shown(view).Select(frame => frame.Milliseconds).Order()];

    public double Median(string view) => Times(view) is { Length: > 0 } times ? times[times.Length / 2] : double.NaN;

    private IEnumerable<BenchFrame> Shown(string view) => frames.Where(frame => frame.View == view && !frame.IsLoading);

    /// <summary>How fast and lean the driving was.</summary>
    public IEnumerable<BenchFigure> Drive()
    {
        var times = Times(Driving);
        var median = times[times.Length / 2];
        var driven = frames.Where(frame => frame.View == Driving && !frame.IsLoading).ToList();
        return
        [
            new("frame_ms_median", median, MostDrivingMedian),
            new("frame_ms_p99", times[times.Length * 99 / 100], MostP99Share * median),
            new("triangles", driven.Max(frame => frame.Triangles), MostDrawnTriangles),
            new("draw_calls", driven.Max(frame => frame.DrawCalls), MostDrawCalls),
            new("bytes_per_frame", Math.Round(driven.Average(frame => frame.AllocatedBytes)), MostBytesPerFrame),
        ];
    }

    /// <summary>
    /// A view in front of the world: its median as seen, and what its frames cost, which may be a share of driving at most.
    /// The game keeps to at most 60 frames a second, so where such a view is cheaper its frames wait out the rest.
    /// </summary>
    public IEnumerable<BenchFigure> Still(string view, double drivingMedian, double share)
    {
        yield return new($"{view}_ms_median", Median(view), double.PositiveInfinity);
        var work = Shown(view).Select(frame => frame.WorkMilliseconds).Order().ToArray();
        yield return new($"{view}_work_ms_median", work.Length > 0 ? work[work.Length / 2] : double.NaN, share * drivingMedian);
    }

    /// <summary>The slowest frame outside a loading screen, and the slowest on one, which keeps animating.</summary>
    public IEnumerable<BenchFigure> Worst()
    {
        yield return new("frame_ms_worst", frames.Where(frame => !frame.IsLoading).Max(frame => frame.Milliseconds), MostFrame);
        if (loadsBehind && frames.Any(frame => frame.IsLoading))
            yield return new("loading_frame_ms_worst", frames.Where(frame => frame.IsLoading).Max(frame => frame.Milliseconds),
                MostLoadingFrame);
    }
}
