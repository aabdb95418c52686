using System.Diagnostics;

namespace Ridgehaul.Dev;

/// <summary>
/// Notes every frame of a run under the name of the view that a route says is on show. Frames that belong to no view, as
/// while a route sets out, are not noted.
/// </summary>
internal sealed class BenchRecorder
{
    private readonly List<BenchFrame> _frames = [];
    private long _time = Stopwatch.GetTimestamp();
    private (int Triangles, int DrawCalls, string? View, bool IsLoading) _drawn;

    // What the game has allocated since the last frame ended, leaving out the route's own planning and steering.
    private long _bytes;
    private long? _playedFrom;
    private TimeSpan _waited;

    // The time that the route has taken for itself since the last frame ended, between the game's frames, as when the
    // autopilot plans a turn: a player's game never waits for that.
    private TimeSpan _routeTime;
    private long? _playEnded;

    /// <summary>What the player is looking at; null while nothing is counted.</summary>
    public string? View { get; set; }

    public IReadOnlyList<BenchFrame> Frames => _frames;

    /// <summary>All the time that the game's loop has waited so far to keep its pace; none where the clock is stepped.</summary>
    public Func<TimeSpan> Waited { get; set; } = () => TimeSpan.Zero;

    /// <summary>Plays the game's part of a frame, whose allocations are counted.</summary>
    public void Play(Action frame)
    {
        if (_playEnded is { } ended)
            _routeTime += Stopwatch.GetElapsedTime(ended);
        _playedFrom = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            frame();
        }
        finally
        {
            _bytes += GC.GetAllocatedBytesForCurrentThread() - _playedFrom.Value;
            _playedFrom = null;
            _playEnded = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>A frame has been played and drawn, though perhaps not yet shown.</summary>
    public void FrameDrawn() => _drawn = (DrawTally.Triangles, DrawTally.DrawCalls, View, IsLoading());

    /// <summary>The frame last drawn has ended at this moment: after its drawing, or at its buffer swap.</summary>
    public void FrameEnded(long timestamp)
    {
        if (_playedFrom is { } from)
        {
            var now = GC.GetAllocatedBytesForCurrentThread();
            (_bytes, _playedFrom) = (_bytes + now - from, now);
        }

        var milliseconds = (Stopwatch.GetElapsedTime(_time, timestamp) - _routeTime).TotalMilliseconds;
        var waited = Waited();
        var work = milliseconds - (waited - _waited).TotalMilliseconds;
        if (_drawn.View is { } view)
            _frames.Add(new(milliseconds, work, _drawn.Triangles, _drawn.DrawCalls, _bytes, view, _drawn.IsLoading));
        (_time, _bytes, _routeTime, _waited) = (timestamp, 0, TimeSpan.Zero, waited);
    }

    /// <summary>A loading screen, the one over a swap of maps or map parts, or a world that waits for its map or its vehicle.</summary>
    private static bool IsLoading() => Runtime.Active<LoadingScreenBar>().Count > 0
        || Scenes.Find<PlayerSpawner>() is { } spawner
        && (spawner.LoadedMap is null || spawner.vc is null || spawner.World?.MapLoadingScreen.IsActive == true);
}
