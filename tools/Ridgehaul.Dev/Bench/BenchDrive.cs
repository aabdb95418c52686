/*
 * Measures what each frame of an autopiloted drive costs in time, drawing and allocated memory.
 * Record starts a game from a save that Park writes, gets the vehicle ready, and then follows the
 * route's line while a handler on FramePlayed notes every frame. Time and bytes are differences
 * from the previous frame, so the handler carries both readings along. The run-up is recorded too
 * and cut off at the end.
 */
using System.Diagnostics;

namespace Ridgehaul.Dev;

/// <summary>What one frame cost, the autopilot's share included.</summary>
internal readonly record struct BenchFrame(double Milliseconds, int Triangles, int DrawCalls, long AllocatedBytes);

/// <summary>The autopilot takes a route, and every frame of it is measured.</summary>
internal static class BenchDrive
{
    // The vehicle is under way before anything counts.
    private const float RunUpSeconds = 3;
    private const int Truck = 10;
    private const float NightHour = 22.5f;
    private const float TrailerMetresBack = 16;

    public static List<BenchFrame> Record(BenchRoute route, float seconds, int framesPerSecond, Action? draw)
    {
        using var game = TestGame.WithSave(() => Park(route));
        game.FramesPerSecond = framesPerSecond;
        // Subscribed before the measuring handler, and handlers run in that order, so a frame's
        // drawing is part of its own figures. A null draw adds nothing.
        game.FramePlayed += draw;
        game.EnterWorld().StartEngine();
        var pilot = new Autopilot(game);
        if (route.HaulsByNight)
        {
            // Hitching comes before the measuring handler is attached, so its frames are not
            // recorded.
            pilot.Hitch(game.OwnTrailer!);
            game.Press(Key.L);
        }

        var runUp = (int)(RunUpSeconds * framesPerSecond);
        // Ten seconds at 60 frames a second make 180 + 600 = 780. Room for all of them up front
        // keeps the list from growing, which would add to the bytes being measured. At least one
        // frame is wanted even for zero seconds.
        var frames = new List<BenchFrame>(runUp + Math.Max((int)(seconds * framesPerSecond), 1));
        var wanted = frames.Capacity;
        var (time, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.FramePlayed += () =>
        {
            var (now, bytesNow) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            var milliseconds = Stopwatch.GetElapsedTime(time, now).TotalMilliseconds;
            // Frames played after the wanted number are ignored, so the list never outgrows its
            // capacity.
            if (frames.Count < wanted)
                frames.Add(new BenchFrame(milliseconds, DrawTally.Triangles, DrawTally.DrawCalls, bytesNow - bytes));
            (time, bytes) = (now, bytesNow);
        };

        pilot.Follow(route.Line, until: () => frames.Count == wanted);
        return frames[runUp..];
    }

    private static void Park(BenchRoute route)
    {
        TestGame.ParkAt(route.Start(), route.HaulsByNight ? Truck : 0, route.MapId);
        if (!route.HaulsByNight)
            return;

        Keys.GameCurrentTime.Value = NightHour;
        // The trailer's map and its place are stored separately, and both must agree with the
        // route for it to be found behind the start.
        Keys.CurrentTrailerMapID(Trailers.LargeMaterial.Id).Value = route.MapId;
        TestGame.LeaveTrailerAt(route.Start(TrailerMetresBack), Trailers.LargeMaterial);
    }
}
