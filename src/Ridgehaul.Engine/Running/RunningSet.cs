namespace Ridgehaul.Engine;

internal interface IRunningSet
{
    void Track(Component component);

    void Sweep();

    void MakeRoom();
}

/// <summary>Running components, in the order that they began to run.</summary>
internal sealed class RunningSet<T> : IRunningSet where T : Component
{
    private readonly List<T> _members = [];
    private readonly HashSet<T> _listed = [];
    private readonly Predicate<T> _unlistIfStopped;
    private bool _holdsStopped;

    public RunningSet() => _unlistIfStopped = member => !member.IsRunning && _listed.Remove(member);

    public IReadOnlyList<T> Members
    {
        get
        {
            Sweep();
            return _members;
        }
    }

    public void Track(Component component)
    {
        if (!component.IsRunning)
            _holdsStopped = true;
        else if (_listed.Add((T)component))
            _members.Add((T)component);
    }

    public void Sweep()
    {
        if (_holdsStopped)
            _members.RemoveAll(_unlistIfStopped);
        _holdsStopped = false;
    }

    /// <summary>
    /// Makes room for half as many members again as it holds, so that those that begin to run later, as a page's widgets,
    /// are listed without the list and the set growing in that frame.
    /// </summary>
    public void MakeRoom()
    {
        Sweep();
        var room = _members.Count + _members.Count / 2;
        _members.EnsureCapacity(room);
        _listed.EnsureCapacity(room);
    }

    /// <summary>Calls a handler on each member that has had its first frame.</summary>
    public void Run(Action<Component> handler)
    {
        Sweep();
        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i] is { IsRunning: true, HasStarted: true } member)
                member.Run(handler);
        }
    }
}
