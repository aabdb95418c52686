namespace Ridgehaul.Engine;

/// <summary>The terrain at one place.</summary>
/// <param name="WaterDepth">Metres of water over it, or zero.</param>
public readonly record struct TerrainSample(float Height, Vector3 Normal, Surface Surface, float WaterDepth)
{
    /// <summary>How deep a point at this place lies under water; zero if it is dry, as on a bridge.</summary>
    public float WaterOver(float height) => WaterDepth > 0 ? MathF.Max(0, Height + WaterDepth - height) : 0;
}

/// <summary>All running terrain as one surface. Everything beneath it is solid, so nothing can be too fast for it.</summary>
public static class Ground
{
    private const float ShortestStride = 0.3f;

    // A ray may advance this share of its height over the ground without passing through slopes of up to about 60 degrees.
    private const float StridePerClearance = 0.5f;
    private const int Halvings = 10;
    private const float SlopeSpan = 0.8f;

    public static bool Covers(Vector3 point) => Terrain.Under(point.XZ) is not null;

    /// <summary>The terrain under or over a point, if any is loaded there.</summary>
    public static TerrainSample? Sample(Vector3 point)
    {
        var place = point.XZ;
        if (Terrain.Under(place)?.Field is not { } field)
            return null;

        // The slope is taken over a stride, so that what rolls along feels no kick at the edge of a triangle.
        var (east, north) = (Vector2.UnitX * SlopeSpan / 2, Vector2.UnitY * SlopeSpan / 2);
        var normal = Vector3.Normalize(new Vector3(
            field.HeightAt(place - east) - field.HeightAt(place + east),
            SlopeSpan,
            field.HeightAt(place - north) - field.HeightAt(place + north)));
        return new TerrainSample(field.HeightAt(place), normal, field.SurfaceAt(place), field.WaterDepthAt(place));
    }

    /// <summary>How far a sphere has sunk into the terrain; not positive if it is clear of it.</summary>
    internal static float Penetration(Vector3 center, float radius, out Vector3 normal)
    {
        normal = Vector3.UnitY;
        if (Terrain.Under(center.XZ)?.Field is not { } field)
            return 0;

        var clearance = center.Y - field.HeightAt(center.XZ);
        if (clearance > 2 * radius)
            return 0;

        normal = field.NormalAt(center.XZ);
        return radius - clearance * normal.Y;
    }

    internal static bool Cast(Ray ray, float radius, float reach, LayerMask layers, out RayHit hit)
    {
        hit = default;
        var terrains = Runtime.Active<Terrain>();
        var isHit = false;
        for (var i = 0; i < terrains.Count; i++)
        {
            var field = terrains[i].Field;
            if (!layers.Contains(terrains[i].Owner.Layer) || March(field, ray, radius, reach) is not { } distance)
                continue;

            var normal = field.NormalAt(ray.At(distance).XZ);
            hit = new RayHit(ray.At(distance) - normal * radius, normal, distance, null);
            (isHit, reach) = (true, distance);
        }

        return isHit;
    }

    private static float? March(HeightField field, Ray ray, float radius, float reach)
    {
        var clearance = Clearance(field, ray.Origin, radius);
        for (var clear = 0f; clear < reach;)
        {
            var next = MathF.Min(reach, clear + MathF.Max(ShortestStride, clearance * StridePerClearance));
            var wasClear = clearance >= 0;
            clearance = Clearance(field, ray.At(next), radius);
            if (wasClear && clearance < 0 && field.Covers(ray.At(next).XZ))
                return Narrow(field, ray, radius, clear, next);

            clear = next;
        }

        return null;
    }

    private static float Narrow(HeightField field, Ray ray, float radius, float clear, float sunk)
    {
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (clear + sunk) / 2;
            (clear, sunk) = Clearance(field, ray.At(middle), radius) < 0 ? (clear, middle) : (middle, sunk);
        }

        return clear;
    }

    private static float Clearance(HeightField field, Vector3 center, float radius) =>
        center.Y - field.HeightAt(center.XZ) - (radius > 0 ? radius / field.NormalAt(center.XZ).Y : 0);
}
