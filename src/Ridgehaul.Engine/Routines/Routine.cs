namespace Ridgehaul.Engine;

/// <summary>An iterator that a component runs over many frames.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private long _lastFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine. A stretch that is running still runs to its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue()
    {
        if (IsRunning && _lastFrame != Time.FrameCount && _steps.Current.IsOver)
            Resume();
    }

    internal void Resume()
    {
        _lastFrame = Time.FrameCount;
        try
        {
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(_owner, exception);
        }
    }
}
