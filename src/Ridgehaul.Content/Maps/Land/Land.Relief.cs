/*
 * Works out the bare height of a place from noise, the lowland values and the distance to the
 * basins. NaturalHeight adds hillocks, spurs and Mountains into one rise, scales it by the
 * wildness, and passes it through WithLedges. Crests supplies the sharp ridges for both spurs and
 * mountains. Nothing here changes state, so the same place gives the same height.
 */
namespace Ridgehaul.Content;

public sealed partial class Land
{
    private const float HillockMetres = 19f;
    private const float LedgeMetres = 26f;
    /// <summary>
    /// Metres outside the basins at which the ranges reach their full height.
    /// </summary>
    private const float RangesMetres = 1150f;

    /// <summary>The ground before water and people got to work on it.</summary>
    private float NaturalHeight(Vector2 place)
    {
        var (floor, wildness, ridges) = _lowland.At(place);
        var rolling = place.Wobble(110, seed: 1, octaves: 3);
        var spurs = ridges > 0 ? ridges * (0.75f + 0.5f * Crests(place / 150, seed: 17)) : 0;
        var rise = HillockMetres * (0.7f + rolling) + spurs + Mountains(place);
        // Added after the wildness is applied, so that even tame ground is not quite flat.
        var unevenness = 0.9f * place.Wobble(23, seed: 2) + 0.2f * place.Wobble(7, seed: 3);
        return floor + WithLedges(place, MathF.Max(0, rise) * wildness, rolling) + unevenness + 0.4f;
    }

    /// <summary>A steep rim round the basins, and ever higher ranges behind it.</summary>
    private float Mountains(Vector2 place)
    {
        // The distance to the nearest basin counts, so a place inside any of them gets no
        // mountains.
        var outside = float.MaxValue;
        for (var i = 0; i < Plan.Basins.Count; i++)
            outside = MathF.Min(outside, Plan.Basins[i].DistanceTo(place));
        if (outside <= 0)
            return 0;

        var span = Plan.FoothillMetres;
        var skyline = 0.55f + 0.6f * Crests(place / (1.3f * span), seed: 4);
        var rim = Scalar.SmoothStep(0, span, outside) * Plan.MountainMetres.Rim * skyline;
        var ranges = Scalar.SmoothStep(span, RangesMetres, outside) * Plan.MountainMetres.Ranges;
        // The 0.12 keeps some height in the ranges even where the crests drop to nothing.
        return ranges > 0 ? rim + ranges * (0.12f + Crests(place / 820, seed: 14)) : rim;
    }

    /// <summary>Sharp crests with gullies down their sides, from 0 to about 1.</summary>
    private static float Crests(Vector2 place, int seed)
    {
        float sum = 0, strength = 0.62f, above = 1;
        for (var octave = 0; octave < 3; octave++)
        {
            var crest = 1 - MathF.Abs(Noise.Smooth(place.X, place.Y, seed + octave));
            // The noise's zero lines become crests: noise 0 gives 1, and noise 0.5 either way
            // gives 0.25. The running product makes finer detail strong on high crests and faint
            // in the gullies.
            above *= crest * crest;
            sum += above * strength;
            (strength, above) = (strength * 0.45f, MathF.Min(1, above * 1.7f));
            // Turns the place by about 37 degrees and scales it by about 2.1, so that the next
            // octave is finer and its creases do not line up with this one's.
            place = new Vector2(1.7f * place.X - 1.3f * place.Y, 1.3f * place.X + 1.7f * place.Y);
        }

        return sum;
    }

    /// <summary>Breaks high ground into shelves and bands of cliff.</summary>
    private static float WithLedges(Vector2 place, float rise, float rolling)
    {
        var cragginess = Scalar.SmoothStep(-0.2f, 0.5f, place.Wobble(90, seed: 10));
        var ledges = rise / LedgeMetres + rolling * 1.6f;
        var within = ledges - MathF.Floor(ledges);
        // Lowers the first part of each ledge and lifts the last: 0.3 of the way up it is -0.3 *
        // 26 = -7.8 m, and at 0.7 it is +7.8 m, so the slope between them becomes a cliff.
        var stepped = (Scalar.SmoothStep(0.3f, 0.7f, within) - within) * LedgeMetres;
        // Ledges fade in between 14 and 34 m of rise and out between 70 and 130 m, leaving low
        // hills and high mountains smooth.
        return rise + stepped * 0.7f * cragginess * Scalar.SmoothStep(14, 34, rise) * Scalar.SmoothStep(130, 70, rise);
    }
}
