using System.CommandLine;
using System.Diagnostics;

namespace Ridgehaul.Dev;

internal sealed class BenchCommand : Command
{
    private const double BytesInMegabyte = 1 << 20;

    // The clock is stepped, at about the pace that software drawing keeps, so that every run sees the same frames.
    private const int DrawnFramesPerSecond = 40;
    private const int SimulatedFramesPerSecond = 60;

    public BenchCommand()
        : base("bench", "Drives a route at a new player's settings, prints how fast and lean it was, and fails over a limit.")
    {
        var route = new Argument<string>("ROUTE")
        {
            Description = "Where to drive.",
            DefaultValueFactory = _ => BenchRoute.All[0].Name,
        };
        var seconds = new Option<float>("--seconds") { Description = "How long to drive.", DefaultValueFactory = _ => 60 };
        Add(route.AcceptOnlyFromAmong([.. BenchRoute.All.Select(each => each.Name)]));
        Add(seconds);
        SetAction(parsed => Run(BenchRoute.All.Single(each => each.Name == parsed.GetValue(route)), parsed.GetValue(seconds)));
    }

    private static int Run(BenchRoute route, float seconds)
    {
        var figures = Measure(route, seconds);
        foreach (var figure in figures)
            Console.WriteLine(figure);
        foreach (var figure in figures.Where(figure => !figure.Holds))
            Console.Error.WriteLine(figure.Complaint);
        return figures.All(figure => figure.Holds) ? 0 : 1;
    }

    private static BenchFigure[] Measure(BenchRoute route, float seconds)
    {
        // The route's own region goes first, while nothing is compiled or worked out yet, as at a player's first load.
        var firstLoad = LoadMilliseconds(route.Garage.Region);
        var drawn = DriveInWindow(route, seconds);
        var peakBytes = Process.GetCurrentProcess().PeakWorkingSet64;
        var simulated = BenchDrive.Record(route, seconds, SimulatedFramesPerSecond, draw: null);
        var laterLoad = new[] { Region.North, Region.South, Region.Highlands }
            .Except([route.Garage.Region]).Max(LoadMilliseconds);

        var times = drawn.Select(frame => frame.Milliseconds).Order().ToArray();
        var median = times[times.Length / 2];
        return
        [
            new("frame_ms_median", median, Limit: 28),
            new("frame_ms_p99", times[times.Length * 99 / 100], Limit: 1.6 * median),
            new("frame_ms_worst", times[^1], Limit: 100),
            new("triangles", drawn.Max(frame => frame.Triangles), Limit: 400_000),
            new("draw_calls", drawn.Max(frame => frame.DrawCalls), Limit: 400),
            new("sim_ms_per_frame", simulated.Average(frame => frame.Milliseconds), Limit: 0.6),
            new("bytes_per_frame", Math.Round(drawn.Average(frame => frame.AllocatedBytes)), Limit: 1_000),
            new("map_load_ms", Math.Round(Math.Max(firstLoad, laterLoad)), Limit: 1_500),
            new("peak_memory_mb", Math.Round(peakBytes / BytesInMegabyte), Limit: 340),
        ];
    }

    private static List<BenchFrame> DriveInWindow(BenchRoute route, float seconds)
    {
        using var window = new ToolWindow();
        return BenchDrive.Record(route, seconds, DrawnFramesPerSecond, window.DrawAndShow);
    }

    private static double LoadMilliseconds(Region region)
    {
        var start = Stopwatch.GetTimestamp();
        MapBuilder.Build(region);
        MapLabels.HighVegetationOf(region).Build();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
