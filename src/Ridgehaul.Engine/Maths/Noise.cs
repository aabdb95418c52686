namespace Ridgehaul.Engine;

/// <summary>Repeatable irregularity over a plane.</summary>
public static class Noise
{
    public static uint Hash(int x, int y, int seed) => Stir(Stir((uint)x * 0x9E3779B1 + (uint)seed * 0x85EBCA77) + (uint)y);

    /// <summary>In [0, 1).</summary>
    public static float Hash01(int x, int y, int seed) => (Hash(x, y, seed) >> 8) / (float)(1 << 24);

    /// <summary>Rolls smoothly between -1 and 1, with features about one unit across.</summary>
    public static float Smooth(float x, float y, int seed)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, along) = (Fade(x - column), Fade(y - row));
        var near = float.Lerp(Hash01(column, row, seed), Hash01(column + 1, row, seed), across);
        var far = float.Lerp(Hash01(column, row + 1, seed), Hash01(column + 1, row + 1, seed), across);
        return float.Lerp(near, far, along) * 2 - 1;
    }

    /// <summary>Octaves of <see cref="Smooth"/>, each half the size and strength of the last; between -1 and 1.</summary>
    public static float Fractal(float x, float y, int seed, int octaves)
    {
        float sum = 0, total = 0, strength = 1;
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += Smooth(x, y, seed + octave) * strength;
            total += strength;
            strength /= 2;

            // Each octave is turned against the last, which hides the grid.
            (x, y) = (1.6f * x - 1.2f * y, 1.2f * x + 1.6f * y);
        }

        return sum / total;
    }

    private static float Fade(float t) => t * t * (3 - 2 * t);

    private static uint Stir(uint bits)
    {
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return bits ^ bits >> 16;
    }
}
