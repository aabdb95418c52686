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
    private long _bytes = GC.GetAllocatedBytesForCurrentThread();
    private (int Triangles, int DrawCalls, string? View, bool IsLoading) _drawn;

    /// <summary>What the player is looking at; null while nothing is counted.</summary>
    public string? View { get; set; }

    public IReadOnlyList<BenchFrame> Frames => _frames;

    /// <summary>A frame has been played and drawn, though perhaps not yet shown.</summary>
    public void FrameDrawn() => _drawn = (DrawTally.Triangles, DrawTally.DrawCalls, View, IsLoading());

    /// <summary>The frame last drawn has ended at this moment: after its drawing, or at its buffer swap.</summary>
    public void FrameEnded(long timestamp)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var milliseconds = Stopwatch.GetElapsedTime(_time, timestamp).TotalMilliseconds;
        if (_drawn.View is { } view)
            _frames.Add(new(milliseconds, _drawn.Triangles, _drawn.DrawCalls, bytes - _bytes, view, _drawn.IsLoading));
        (_time, _bytes) = (timestamp, bytes);
    }

    /// <summary>A loading screen, or a world that waits for its map or its vehicle.</summary>
    private static bool IsLoading() => Runtime.Active<LoadingScreenBar>().Count > 0
        || Scenes.Find<PlayerSpawner>() is { } spawner && (spawner.LoadedMap is null || spawner.vc is null);
}
