namespace Ridgehaul.Engine;

/// <summary>
/// Darkens the terrain and road beneath an object whose origin is at ground level, so that it stands on them also where the
/// sun casts no shadow.
/// </summary>
public sealed class GroundShade : Component
{
    /// <summary>The object's models in its own space, as they were in its first frame.</summary>
    public Bounds? Footprint { get; private set; }

    protected override void OnStart()
    {
        var corners = MeshRenderer.ShownUnder(Owner).SelectMany(renderer => renderer.WorldCorners).Select(Transform.ToLocal);
        Footprint = corners.Aggregate(Bounds.Around(Vector3.Zero, Vector3.One), (bounds, corner) => bounds.Including(corner));
    }
}
