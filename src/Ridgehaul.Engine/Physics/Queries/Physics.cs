namespace Ridgehaul.Engine;

/// <summary>Asks the physics world what is where.</summary>
public static class Physics
{
    /// <summary>Metres per second squared, downwards.</summary>
    public const float Gravity = 9.81f;

    private static readonly List<Solid> FoundSolids = [];

    /// <summary>Makes bodies whose objects were moved take their new poses now, and not at the next step.</summary>
    public static void SyncTransforms() => PhysicsWorld.Current.Sync();

    public static bool Raycast(Ray ray, float reach, out RayHit hit, QueryFilter filter) =>
        SphereCast(ray, 0, reach, out hit, filter);

    /// <summary>The first thing that a sphere touches on its way along a ray, leaving out what it starts in.</summary>
    public static bool SphereCast(Ray ray, float radius, float reach, out RayHit hit, QueryFilter filter)
    {
        var isHit = Ground.Cast(ray, radius, reach, filter.Layers, out hit);
        if (isHit)
            reach = hit.Distance;

        var path = Bounds.Empty.Including(ray.Origin).Including(ray.At(reach));
        foreach (var solid in Candidates(path.Grown(radius), filter))
        {
            if (filter.Admits(solid) && solid.Shape.Cast(ray, radius, reach, out var distance, out var normal))
            {
                hit = new RayHit(ray.At(distance) - normal * radius, normal, distance, solid);
                (isHit, reach) = (true, distance);
            }
        }

        FoundSolids.Clear();
        return isHit;
    }

    /// <summary>Fills a list with the solids that reach into a sphere.</summary>
    public static void Overlap(Vector3 center, float radius, QueryFilter filter, List<Solid> found)
    {
        found.Clear();
        foreach (var solid in Candidates(new Bounds(center, center).Grown(radius), filter))
        {
            if (filter.Admits(solid) && solid.Shape.DistanceTo(center, out _) <= radius)
                found.Add(solid);
        }

        FoundSolids.Clear();
    }

    private static List<Solid> Candidates(in Bounds bounds, in QueryFilter filter)
    {
        var solids = PhysicsWorld.Current.Solids;
        solids.FileRevised();
        solids.CollectStanding(bounds, FoundSolids);
        if (!filter.IsStandingOnly)
            solids.CollectMoving(bounds, FoundSolids, filter.Ignoring);
        return FoundSolids;
    }
}
