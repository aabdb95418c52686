using System.Diagnostics;

namespace Ridgehaul.Dev;

/// <summary>What one frame cost, the autopilot's share included.</summary>
internal readonly record struct BenchFrame(double Milliseconds, int Triangles, int DrawCalls, long AllocatedBytes);

/// <summary>The autopilot takes the Valley Loop through its thickest woods and past the first garage.</summary>
internal static class BenchDrive
{
    private const float MetresBeforeGarage = 330;

    // The vehicle is under way before anything counts.
    private const float RunUpSeconds = 3;

    public static List<BenchFrame> Record(float seconds, int framesPerSecond, Action? draw)
    {
        var course = Roads.ValleyLoop.Course;
        var start = course.MetresTo(Sites.Garages[0].Position.XZ) - MetresBeforeGarage;
        using var game = TestGame.WithSave(() => TestGame.ParkAt(course.PoseAt(start)));
        game.FramesPerSecond = framesPerSecond;
        game.FramePlayed += draw;
        game.EnterWorld().StartEngine();

        var runUp = (int)(RunUpSeconds * framesPerSecond);
        var frames = new List<BenchFrame>(runUp + Math.Max((int)(seconds * framesPerSecond), 1));
        var wanted = frames.Capacity;
        var (time, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.FramePlayed += () =>
        {
            var (now, bytesNow) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            var milliseconds = Stopwatch.GetElapsedTime(time, now).TotalMilliseconds;
            if (frames.Count < wanted)
                frames.Add(new BenchFrame(milliseconds, DrawTally.Triangles, DrawTally.DrawCalls, bytesNow - bytes));
            (time, bytes) = (now, bytesNow);
        };

        new Autopilot(game).Follow([.. course.Points.Skip((int)(start / course.Spacing))], until: () => frames.Count == wanted);
        return frames[runUp..];
    }
}
