namespace Ridgehaul.Desktop;

/// <summary>The fine texture of the ground close by, which is what makes speed felt. Each channel lies around a half.</summary>
internal static class GroundGrain
{
    public static GpuTexture Paint() => GpuTexture
        .OfTile(512, place => new Color(Grass(place), Gravel(place), Soil(place), Mud(place)))
        .WithMipmaps(Gl.LinearMipmapNearest);

    private static float Grass(Vector2 place)
    {
        var (offset, luck) = TilingNoise.Nearest(place, 30, seed: 1);
        var tussock = (luck - 0.5f) * 0.1f + (0.42f - offset.Length()) * 0.15f;
        var blades = TilingNoise.Fractal(place, 110, 2, seed: 2) * 0.26f;
        return 0.5f + tussock + blades + TilingNoise.Fractal(place, 9, 2, seed: 4) * 0.11f;
    }

    private static float Gravel(Vector2 place) =>
        0.5f + Stones(place, 84, share: 0.75f, seed: 6) * 0.7f + Stones(place, 31, share: 0.2f, seed: 7)
        + TilingNoise.Fractal(place, 12, 3, seed: 8) * 0.12f;

    private static float Soil(Vector2 place) =>
        0.5f + TilingNoise.Fractal(place, 11, 3, seed: 12) * 0.19f + TilingNoise.Fractal(place, 100, 2, seed: 16) * 0.14f
        + Stones(place, 46, share: 0.14f, seed: 18);

    private static float Mud(Vector2 place) => 0.5f + TilingNoise.Fractal(place, 8, 4, seed: 20) * 0.45f;

    /// <summary>Pale stones, each with a dark rim on one side, in a share of the cells.</summary>
    private static float Stones(Vector2 place, int cells, float share, int seed)
    {
        var (offset, luck) = TilingNoise.Nearest(place, cells, seed);
        if (luck > share)
            return 0;

        var radius = 0.2f + luck / share * 0.2f;
        var stone = Scalar.SmoothStep(radius + 0.06f, radius - 0.06f, offset.Length());
        var rim = Scalar.SmoothStep(radius + 0.16f, radius, (offset - new Vector2(0.12f)).Length());
        return float.Lerp(-0.24f * rim, 0.08f + luck * 97 % 1 * 0.22f, stone);
    }
}
