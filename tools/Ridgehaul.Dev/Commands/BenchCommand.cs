/*
 * Plays one route, turns its frames into figures with limits, and exits with 1 if any figure does
 * not hold. Run picks between two ways: Measure steps the game's clock itself and draws after each
 * frame, while MeasureLoop lets a GameLoop keep its own pace and sends input through the window.
 * In both, a BenchRecorder collects the frames, a BenchTally sums them up, the route judges the
 * tally, and the peak memory of the process is added. That peak and the first map load depend on
 * what the process did before, so the order of steps in Measure matters.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Ridgehaul.Dev;

internal sealed class BenchCommand : Command
{
    private const double BytesInMegabyte = 1 << 20;
    /// <summary>
    /// Holds for every route but BorderRoute, which brings its own limit.
    /// </summary>
    private const double MostPeakMegabytes = 340;

    // The clock is stepped, at about the pace that software drawing keeps, so that every run sees the same frames.
    private const int DrawnFramesPerSecond = 40;
    /// <summary>
    /// The pace of the second pass of a road route, which is played without drawing.
    /// </summary>
    private const int SimulatedFramesPerSecond = 60;

    public BenchCommand()
        : base("bench", "Plays a route at a new player's settings, prints how fast and lean it was, and fails over a limit.")
    {
        var route = new Argument<string>("ROUTE")
        {
            Description = "What to play.",
            DefaultValueFactory = _ => BenchRoute.All[0].Name,
        };
        var seconds = new Option<float>("--seconds") { Description = "How long to drive.", DefaultValueFactory = _ => 60 };
        var inWindow = new Option<bool>("--window")
        {
            Description = "Plays the game's own loop on the wall clock, works it by key and mouse events through its window, " +
                "and times each frame from one buffer swap to the next.",
        };
        var frames = new Option<FileInfo?>("--frames") { Description = "Writes every frame measured, a line each, to a file." };
        // The parser refuses any other name, so the look-up by name in the action below has a
        // route to find.
        Add(route.AcceptOnlyFromAmong([.. BenchRoute.All.Select(each => each.Name)]));
        Add(seconds);
        Add(inWindow);
        Add(frames);
        SetAction(parsed => Run(
            BenchRoute.All.Single(each => each.Name == parsed.GetValue(route)), parsed.GetValue(seconds), parsed.GetValue(inWindow),
            parsed.GetValue(frames)));
    }

    private static int Run(BenchRoute route, float seconds, bool inWindow, FileInfo? frames)
    {
        var (figures, tally) = inWindow ? MeasureLoop(route, seconds) : Measure(route, seconds);
        // Comes before the verdict, so the frames are written even when a limit is broken. The
        // invariant culture keeps the decimal point the same on every machine.
        if (frames is not null)
            File.WriteAllLines(frames.FullName, tally.Frames.Select(frame => FormattableString.Invariant(
                $"{frame.View} {frame.Milliseconds:0.0} ms {frame.WorkMilliseconds:0.0} worked {frame.Triangles} triangles {frame.AllocatedBytes} bytes") +
                (frame.IsLoading ? " loading" : "")));
        foreach (var figure in figures)
            Console.WriteLine(figure);
        foreach (var figure in figures.Where(figure => !figure.Holds))
            Console.Error.WriteLine(figure.Complaint);
        return figures.All(figure => figure.Holds) ? 0 : 1;
    }

    private static (List<BenchFigure>, BenchTally) Measure(BenchRoute route, float seconds)
    {
        // Only a road route has a site whose region can be loaded by itself. For the others this
        // is null, and the figures for simulation and map loads are left out.
        var road = route as RoadRoute;

        // The route's own region goes first, while nothing is compiled or worked out yet, as at a player's first load.
        var firstLoad = road is null ? 0 : LoadMilliseconds(road.Site.Region);
        var tally = PlayInWindow(route, seconds);
        // The peak covers the process since its start and never falls, so it is read before the
        // undrawn pass and the other loads can raise it.
        var peakBytes = Process.GetCurrentProcess().PeakWorkingSet64;
        var figures = route.Judge(tally).ToList();
        if (road is not null)
        {
            var simulated = Play(road, seconds, SimulatedFramesPerSecond, draw: null);
            // The route's own region was timed above and is not built again here. The slowest of
            // all counts: a first load of 900 ms and later ones of 700 and 1,100 give 1,100,
            // within the limit.
            var laterLoad = new[] { Region.North, Region.South, Region.Highlands }.Except([road.Site.Region]).Max(LoadMilliseconds);
            figures.Add(new("sim_ms_per_frame", simulated.Frames.Average(frame => frame.Milliseconds), Limit: 0.6));
            figures.Add(new("map_load_ms", Math.Round(Math.Max(firstLoad, laterLoad)), Limit: 1_500));
        }

        var peakLimit = route is BorderRoute ? BorderRoute.PeakLimit : MostPeakMegabytes;
        figures.Add(new("peak_memory_mb", Math.Round(peakBytes / BytesInMegabyte), peakLimit));
        return (figures, tally);
    }

    /// <summary>As a player sees it: loads go on behind the frames, and the loop keeps its own pace.</summary>
    private static (List<BenchFigure>, BenchTally) MeasureLoop(BenchRoute route, float seconds)
    {
        TestGame.BuildsInBackground = true;
        // Made before the window, and disposed after it, since using declarations end in reverse
        // order. The folder is thus deleted only once the window is disposed.
        using var shaders = new ColdShaderCache();
        using var window = new ToolWindow();
        using var controls = new WindowControls();
        // The loop needs the game's runtime, which first arrives with a frame, so it is made then
        // and kept for the frames after. The recorder reads this same variable, and counts no
        // waiting until it is set.
        GameLoop? loop = null;
        var recorder = new BenchRecorder { Waited = () => loop?.Waited ?? TimeSpan.Zero };
        // These events outlive this method, so the finally block takes the recorder off them
        // again, even when the route throws.
        BufferSwap.Requested += recorder.FrameDrawn;
        BufferSwap.Swapped += recorder.FrameEnded;
        try
        {
            using var game = TestGame.WithSave(route.Prepare);
            (game.Controls, game.FramesPerSecond) = (controls, DrawnFramesPerSecond);
            game.PlaysFrame = runtime => recorder.Play((loop ??= new GameLoop(runtime, window.Window)).PlayFrame);
            route.Open(game);
            route.Play(game, recorder, seconds);
        }
        finally
        {
            BufferSwap.Requested -= recorder.FrameDrawn;
            BufferSwap.Swapped -= recorder.FrameEnded;
        }

        // The game is disposed by now, but the peak still includes what it held while playing.
        var peakBytes = Process.GetCurrentProcess().PeakWorkingSet64;
        var peakLimit = route is BorderRoute ? BorderRoute.PeakLimit : MostPeakMegabytes;
        var tally = new BenchTally(recorder.Frames, loadsBehind: true);
        return ([.. route.Judge(tally), new("peak_memory_mb", Math.Round(peakBytes / BytesInMegabyte), peakLimit)], tally);
    }

    private static BenchTally PlayInWindow(BenchRoute route, float seconds)
    {
        using var shaders = new ColdShaderCache();
        using var window = new ToolWindow();
        return Play(route, seconds, DrawnFramesPerSecond, window.DrawAndShow);
    }

    private static BenchTally Play(BenchRoute route, float seconds, int framesPerSecond, Action? draw)
    {
        using var game = TestGame.WithSave(route.Prepare);
        game.FramesPerSecond = framesPerSecond;
        var recorder = new BenchRecorder();
        // Each frame moves the game on by a fixed step, however long it took to work out: at 40
        // frames a second, by 0.025 s.
        game.PlaysFrame = runtime => recorder.Play(() => runtime.Frame(1.0 / framesPerSecond));
        // Does by hand what the buffer swap events do in MeasureLoop. The drawing, if any, goes
        // through the recorder before the frame is closed, so it counts towards the same frame; an
        // undrawn frame is closed as well.
        game.FramePlayed += () =>
        {
            if (draw is not null)
                recorder.Play(draw);
            recorder.FrameDrawn();
            recorder.FrameEnded(Stopwatch.GetTimestamp());
        };
        route.Open(game);
        route.Play(game, recorder, seconds);
        return new BenchTally(recorder.Frames, loadsBehind: false);
    }

    /// <summary>
    /// Times the building of the map and of its high vegetation together. What they return is not
    /// used here.
    /// </summary>
    private static double LoadMilliseconds(Region region)
    {
        var start = Stopwatch.GetTimestamp();
        MapBuilder.Build(region);
        MapLabels.HighVegetationOf(region).Build();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
