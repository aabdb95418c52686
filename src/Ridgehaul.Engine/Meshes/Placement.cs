namespace Ridgehaul.Engine;

/// <summary>Where the points given to a builder end up. The builders of one model share a placement.</summary>
internal sealed class Placement
{
    public Func<Vector3, Vector3> Apply { get; private set; } = point => point;

    /// <summary>A mirror turns faces inside out, so they have to be wound the other way.</summary>
    public bool IsMirrored { get; private set; }

    public PlacementScope Push(Func<Vector3, Vector3> move, bool mirrors)
    {
        var outer = Apply;
        var wasMirrored = IsMirrored;
        Apply = point => outer(move(point));
        IsMirrored ^= mirrors;
        return new PlacementScope(() => (Apply, IsMirrored) = (outer, wasMirrored));
    }
}

/// <summary>Undoes a builder's move, turn or warp at the end of a <c>using</c> block.</summary>
public readonly struct PlacementScope(Action restore) : IDisposable
{
    public void Dispose() => restore();
}
