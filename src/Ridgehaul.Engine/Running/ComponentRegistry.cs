using System.Reflection;

namespace Ridgehaul.Engine;

/// <summary>Knows which components are running, by kind and by the handlers that they override.</summary>
internal sealed class ComponentRegistry
{
    private readonly List<Component> _unstarted = [];
    private readonly RunningSet<Component> _all = new();
    private readonly Dictionary<Type, IRunningSet> _setsByKind = [];
    private readonly Dictionary<Type, IRunningSet[]> _setsByComponentType = [];

    public RunningSet<Component> PhysicsSteps { get; } = new();
    public RunningSet<Component> Updates { get; } = new();
    public RunningSet<Component> LateUpdates { get; } = new();

    /// <summary>Notes that a component has begun or ceased to run.</summary>
    public void Track(Component component)
    {
        if (component is { IsRunning: true, HasStarted: false })
            _unstarted.Add(component);

        foreach (var set in SetsFor(component.GetType()))
            set.Track(component);
    }

    public void StartNewcomers()
    {
        for (var i = 0; i < _unstarted.Count; i++)
            _unstarted[i].Start();
        _unstarted.Clear();
    }

    public IReadOnlyList<T> Running<T>() where T : Component
    {
        if (!_setsByKind.TryGetValue(typeof(T), out var set))
        {
            _setsByKind[typeof(T)] = set = new RunningSet<T>();
            _setsByComponentType.Clear();
            foreach (var component in _all.Members.OfType<T>())
                set.Track(component);
        }

        return ((RunningSet<T>)set).Members;
    }

    /// <summary>
    /// Lets go of everything that has stopped, so that an ended scene or a map that has gone can be collected. The sets of
    /// handlers too: while time stands still, as behind the curtain over a swap of maps, no physics step reads its set, and
    /// one rope of the map that went held all of it through the collections of the load.
    /// </summary>
    public void Sweep()
    {
        _all.Sweep();
        PhysicsSteps.Sweep();
        Updates.Sweep();
        LateUpdates.Sweep();
        foreach (var set in _setsByKind.Values)
            set.Sweep();
    }

    /// <summary>Makes room ahead in every set, for what begins to run after a load.</summary>
    public void MakeRoom()
    {
        foreach (var set in (IRunningSet[])[_all, PhysicsSteps, Updates, LateUpdates, .. _setsByKind.Values])
            set.MakeRoom();
    }

    private IRunningSet[] SetsFor(Type type) =>
        _setsByComponentType.TryGetValue(type, out var sets) ? sets : _setsByComponentType[type] = [.. FindSetsFor(type)];

    private IEnumerable<IRunningSet> FindSetsFor(Type type)
    {
        yield return _all;
        if (Overrides(type, "OnPhysicsStep"))
            yield return PhysicsSteps;
        if (Overrides(type, "OnUpdate"))
            yield return Updates;
        if (Overrides(type, "OnLateUpdate"))
            yield return LateUpdates;

        foreach (var (kind, set) in _setsByKind)
        {
            if (type.IsAssignableTo(kind))
                yield return set;
        }
    }

    private static bool Overrides(Type type, string handler) =>
        type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
