namespace Ridgehaul.Content;

/// <summary>Lays small pads beside the roads.</summary>
internal static class LayBys
{
    private const float GapMetres = 9f;

    /// <summary>A pad square to a road and level with it, on the side where the given place lies.</summary>
    public static Site Beside(Road road, Vector2 towards, SiteKind kind, float radius, int id, string name)
    {
        var onRoad = road.Course.PoseAt(road.Course.MetresTo(towards));
        var side = MathF.Sign(onRoad.ToLocal(towards.AtHeight(0)).X);
        var centre = onRoad.ToWorld(Vector3.UnitX * side * (road.Kind.HalfWidth + GapMetres + radius));
        var region = road == TutorialPlan.Loop ? Region.Tutorial : Atlas.RegionAt(centre.XZ);
        return new Site(name, kind, region, centre, onRoad.Position.XZ, radius) { Id = id };
    }
}
