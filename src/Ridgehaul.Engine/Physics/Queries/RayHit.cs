namespace Ridgehaul.Engine;

/// <summary>Where a cast ended. The solid is absent when it ended on terrain.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Solid? Solid)
{
    public Collider? Collider => Solid?.Collider;

    public bool HasTag(string tag) => Collider?.HasTag(tag) ?? Solid?.Tag == tag;
}

/// <summary>What a cast or an overlap takes notice of. Terrain counts as being on its object's layer.</summary>
public readonly record struct QueryFilter(LayerMask Layers)
{
    public static QueryFilter Everything => new(LayerMask.All);
    public static QueryFilter Landscape => Everything with { IsStandingOnly = true };

    /// <summary>Leaves out all bodies: what remains is the landscape.</summary>
    public bool IsStandingOnly { get; init; }

    public bool HitsTriggers { get; init; }
    public RigidBody? Ignoring { get; init; }

    public static implicit operator QueryFilter(LayerMask layers) => new(layers);

    internal bool Admits(Solid solid) => (HitsTriggers || !solid.IsTrigger) && Layers.Contains(solid.Layer);
}
