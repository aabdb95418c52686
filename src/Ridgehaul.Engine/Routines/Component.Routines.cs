namespace Ridgehaul.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs an iterator at once up to its first wait. It ends with this component or when the object is deactivated,
    /// and on an inactive object it never begins.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDoomed || !Owner.IsActive)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        Runtime.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>A routine of one wait and one action.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(WaitThenAct());

        IEnumerator<Wait> WaitThenAct()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }
}
