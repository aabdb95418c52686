namespace Ridgehaul.Content;

public sealed partial class Land
{
    private const float HillockMetres = 15f;
    private const float LedgeMetres = 26f;
    private const float RimMetres = 150f;
    private const float HorizonMetres = 430f;

    /// <summary>The ground before water and people got to work on it.</summary>
    private float NaturalHeight(Vector2 place)
    {
        var (floor, wildness, ridges) = lowland.At(place);
        var rolling = Noise.Fractal(place.X / 110, place.Y / 110, seed: 1, octaves: 3);
        var rise = HillockMetres * (0.7f + rolling) + ridges * (1 + 0.35f * rolling) + Mountains(place);
        var unevenness = 0.9f * Noise.Smooth(place.X / 23, place.Y / 23, seed: 2) + 0.2f * Noise.Smooth(place.X / 7, place.Y / 7, seed: 3);
        return floor + WithLedges(place, MathF.Max(0, rise) * wildness, rolling) + unevenness + 0.4f;
    }

    /// <summary>A steep rim round the basins, and ever higher ranges behind it.</summary>
    private float Mountains(Vector2 place)
    {
        var outside = float.MaxValue;
        for (var i = 0; i < Plan.Basins.Count; i++)
            outside = MathF.Min(outside, Plan.Basins[i].DistanceTo(place));
        if (outside <= 0)
            return 0;

        var span = Plan.FoothillMetres;
        var crests = 1 - MathF.Abs(Noise.Fractal(place.X / (2.4f * span), place.Y / (2.4f * span), seed: 4, octaves: 4)) * 1.9f;
        var rim = Scalar.SmoothStep(0, span, outside) * RimMetres * span / 300;
        var ranges = Scalar.SmoothStep(span, 4.5f * span, outside) * HorizonMetres;
        return rim * (0.45f + 0.55f * crests) + ranges * (0.15f + 0.85f * crests * crests);
    }

    /// <summary>Breaks high ground into shelves and bands of cliff.</summary>
    private static float WithLedges(Vector2 place, float rise, float rolling)
    {
        var cragginess = Scalar.SmoothStep(-0.2f, 0.5f, Noise.Smooth(place.X / 90, place.Y / 90, seed: 10));
        var ledges = rise / LedgeMetres + rolling * 1.6f;
        var within = ledges - MathF.Floor(ledges);
        var stepped = (Scalar.SmoothStep(0.3f, 0.7f, within) - within) * LedgeMetres;
        return rise + stepped * 0.7f * cragginess * Scalar.SmoothStep(14, 34, rise) * Scalar.SmoothStep(130, 70, rise);
    }
}
