namespace Ridgehaul.Desktop;

/// <summary>
/// Draws to be made before they are needed, each with a program that the driver compiles when it is first drawn with. A
/// program takes a software driver a tenth of a second or more to compile, and one compiled already takes next to nothing,
/// so a frame runs them until it is busy. A frame that is busy already, as one that has sent a new map to the card or
/// compiled for what it drew, leaves its turn to the next, so that a loading screen keeps moving; but no more than so many
/// in a row, for on a slow machine every frame may be busy.
/// </summary>
/// <param name="isBusy">Whether the frame being drawn has taken long enough already.</param>
internal sealed class WarmUps<T>(Func<bool> isBusy)
{
    public const int MostBusyFramesPassed = 2;

    private readonly Queue<Action<T>> _queue = [];
    private int _busyFramesPassed;

    public int Count => _queue.Count;

    public void Add(Action<T> warmUp) => _queue.Enqueue(warmUp);

    /// <summary>This frame's turn: one at least, unless the frame is busy, and then more until it is.</summary>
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
        do
            _queue.Dequeue()(subject);
        while (_queue.Count > 0 && !isBusy());
    }
}
