using System.Diagnostics;

namespace Ridgehaul.Desktop;

/// <summary>
/// Draws to be made before they are needed, each with a program that the driver compiles when it is first drawn with, and
/// the making of those programs. A program takes a software driver a tenth of a second or more to compile, and one compiled
/// already takes next to nothing, so a frame runs them until it is busy. A frame that is busy already, as one that has sent
/// a new map to the card or compiled for what it drew, leaves its turn to the next, so that a loading screen keeps moving;
/// but no more than so many in a row, for on a slow machine every frame may be busy. Making a program takes some tens of
/// milliseconds too, so a draw that compiles waits for the next frame where this one has spent more than a little on its
/// turn already: the frame that compiles for the costliest program is then no longer by as much as making it took.
/// </summary>
/// <param name="isBusy">Whether the frame being drawn has taken long enough already.</param>
/// <param name="now">The time, as <see cref="Stopwatch.GetTimestamp"/> tells it, to tell how long a turn has taken.</param>
internal sealed class WarmUps<T>(Func<bool> isBusy, Func<long>? now = null)
{
    public const int MostBusyFramesPassed = 2;

    /// <summary>A turn that has taken this long leaves its next draw to the next frame.</summary>
    public static readonly TimeSpan MostBeforeDraw = TimeSpan.FromMilliseconds(8);

    private readonly Queue<(Action<T> WarmUp, bool Draws)> _queue = [];
    private readonly Func<long> _now = now ?? Stopwatch.GetTimestamp;
    private int _busyFramesPassed;

    public int Count => _queue.Count;

    /// <summary>Queues a draw, which the driver may compile for.</summary>
    public void Add(Action<T> warmUp) => _queue.Enqueue((warmUp, true));

    /// <summary>Queues the making of a program, to come before the draw that compiles for it.</summary>
    public void AddMaking(Action make) => _queue.Enqueue((_ => make(), false));

    /// <summary>
    /// This frame's turn: one at least, unless the frame is busy, and then more until it is, or until a draw would follow
    /// what has taken more than a little of it.
    /// </summary>
    public void Run(T subject)
    {
        if (_queue.Count == 0)
            return;

        if (isBusy() && _busyFramesPassed < MostBusyFramesPassed)
        {
            _busyFramesPassed++;
            return;
        }

        _busyFramesPassed = 0;
        var began = _now();
        do
            _queue.Dequeue().WarmUp(subject);
        while (_queue.Count > 0 && !isBusy()
            && !(_queue.Peek().Draws && Stopwatch.GetElapsedTime(began, _now()) > MostBeforeDraw));
    }
}
