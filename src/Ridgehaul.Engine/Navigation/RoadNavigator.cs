using System.Runtime.InteropServices;

namespace Ridgehaul.Engine;

/// <summary>Keeps the road route from a traveller to a target up to date.</summary>
public sealed class RoadNavigator(RoadGraph graph) : Component
{
    // A little under the spacing of the nodes, so that the route's start keeps up with the traveller.
    private const float RetraceMetres = 3f;

    private readonly RouteFinder _finder = new(graph);
    private readonly List<Vector3> _route = new(graph.Nodes.Length);
    private Vector3? _tracedFrom;

    /// <summary>Where the traveller is, or nothing while there is none.</summary>
    public required Func<Vector3?> Traveller { get; init; }

    /// <summary>Whether the bridge with a given id can't be crossed now.</summary>
    public Func<int, bool>? IsClosed { get; init; }

    public Vector3? Target { get; private set; }

    /// <summary>The way ahead, from the road nearest to the traveller. Empty without a target or a traveller.</summary>
    public ReadOnlySpan<Vector3> Route => CollectionsMarshal.AsSpan(_route);

    public float RemainingMetres { get; private set; }

    public void SetTargetPoint(Vector3 point)
    {
        StopNavigating();
        Target = point;
        _finder.Aim(point);
        Retrace();
    }

    public void StopNavigating()
    {
        Target = null;
        _tracedFrom = null;
        RemainingMetres = 0;
        _route.Clear();
    }

    protected override void OnUpdate() => Retrace();

    private void Retrace()
    {
        if (Target is null || Traveller() is not { } here)
            return;
        if (_tracedFrom is { } last && Vector3.Distance(last, here) < RetraceMetres)
            return;

        _tracedFrom = here;
        RemainingMetres = _finder.Trace(here, _route, IsClosed);
    }
}
