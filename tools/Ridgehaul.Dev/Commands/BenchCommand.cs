using System.CommandLine;
using System.Diagnostics;

namespace Ridgehaul.Dev;

internal sealed class BenchCommand : Command
{
    private const int Width = 1280;
    private const int Height = 720;
    private const double BytesInMegabyte = 1 << 20;

    // The clock is stepped, at about the pace that software drawing keeps, so that every run sees the same frames.
    private const int DrawnFramesPerSecond = 40;
    private const int SimulatedFramesPerSecond = 60;

    public BenchCommand()
        : base("bench", "Drives a fixed route with the first start's settings and prints how fast and lean it was.")
    {
        var seconds = new Option<float>("--seconds") { Description = "How long to drive.", DefaultValueFactory = _ => 60 };
        Add(seconds);
        SetAction(parsed => Run(parsed.GetValue(seconds)));
    }

    private static void Run(float seconds)
    {
        var firstLoad = LoadMilliseconds(MapLabels.North, MapLabels.Vegetation[0]);
        var drawn = DriveInWindow(seconds);
        var peakBytes = Process.GetCurrentProcess().PeakWorkingSet64;
        var simulated = BenchDrive.Record(seconds, SimulatedFramesPerSecond, draw: null);
        var laterLoad = Math.Max(
            LoadMilliseconds(MapLabels.South, MapLabels.Vegetation[0]),
            LoadMilliseconds(MapLabels.Highlands, MapLabels.Vegetation[2]));

        var times = drawn.Select(frame => frame.Milliseconds).Order().ToArray();
        Print("frame_ms_median", times[times.Length / 2]);
        Print("frame_ms_p99", times[times.Length * 99 / 100]);
        Print("frame_ms_worst", times[^1]);
        Print("triangles", drawn.Max(frame => frame.Triangles));
        Print("draw_calls", drawn.Max(frame => frame.DrawCalls));
        Print("sim_ms_per_frame", simulated.Average(frame => frame.Milliseconds));
        Print("bytes_per_frame", Math.Round(drawn.Average(frame => frame.AllocatedBytes)));
        Print("map_load_ms", Math.Round(Math.Max(firstLoad, laterLoad)));
        Print("peak_memory_mb", Math.Round(peakBytes / BytesInMegabyte));
    }

    private static List<BenchFrame> DriveInWindow(float seconds)
    {
        using var display = VirtualDisplay.StartIfNeeded(Width, Height);
        using var window = new GameWindow(Width, Height);
        return BenchDrive.Record(seconds, DrawnFramesPerSecond, () =>
        {
            window.Draw();
            window.Show();
        });
    }

    private static double LoadMilliseconds(AssetLabel map, AssetLabel vegetation)
    {
        var start = Stopwatch.GetTimestamp();
        map.Build();
        vegetation.Build();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##}"));
}
