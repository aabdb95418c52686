/*
 * Keeps started routines in a list and polls them once a played frame.
 */
namespace Ridgehaul.Engine;

/// <summary>Resumes each routine when its wait is over.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume();
    }

    public void Advance()
    {
        // By index, since a resumed routine may start another, which grows the list.
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].ResumeIfDue();
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
