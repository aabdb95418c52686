namespace Ridgehaul.Desktop;

/// <summary>Noise that repeats over the unit square, for textures that tile.</summary>
internal static class TilingNoise
{
    /// <summary>The shaders' shared noise: broad shapes in red, middling in green and alpha, fine in blue.</summary>
    public static GpuTexture Paint() => GpuTexture.OfTile(256, place => new Color(
        0.5f + Fractal(place, 5, octaves: 4, seed: 11) * 0.55f,
        0.5f + Fractal(place, 14, octaves: 3, seed: 20) * 0.6f,
        0.5f + Fractal(place, 44, octaves: 2, seed: 30) * 0.6f,
        0.5f + Fractal(place, 19, octaves: 3, seed: 40) * 0.6f)).WithMipmaps(Gl.LinearMipmapNearest);

    /// <summary>Roughly from -0.7 to 0.7, with the given number of bumps across the square.</summary>
    public static float Fractal(Vector2 place, int cells, int octaves, int seed)
    {
        var sum = 0f;
        for (var octave = 0; octave < octaves; octave++)
            sum += Gradient(place, cells << octave, seed + octave) / (1 << octave);
        return sum;
    }

    /// <summary>Of points scattered one to a cell, the offset from the nearest, in cells, and that point's own luck.</summary>
    public static (Vector2 Offset, float Luck) Nearest(Vector2 place, int cells, int seed)
    {
        place *= cells;
        var nearest = (Offset: new Vector2(cells), Luck: 0f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)place.X + i % 3 - 1, (int)place.Y + i / 3 - 1);
            var hash = Noise.Hash((x + cells) % cells, (y + cells) % cells, seed);
            var offset = place - new Vector2(x + (hash & 255) / 255f, y + (hash >> 8 & 255) / 255f);
            if (offset.LengthSquared() < nearest.Offset.LengthSquared())
                nearest = (offset, (hash >> 24) / 255f);
        }

        return nearest;
    }

    private static float Gradient(Vector2 place, int cells, int seed)
    {
        place *= cells;
        var (x, y) = ((int)place.X, (int)place.Y);
        var within = place - new Vector2(x, y);
        var eased = within * within * (new Vector2(3) - 2 * within);
        var lower = float.Lerp(Corner(0, 0), Corner(1, 0), eased.X);
        var upper = float.Lerp(Corner(0, 1), Corner(1, 1), eased.X);
        return float.Lerp(lower, upper, eased.Y);

        float Corner(int right, int up)
        {
            var hash = Noise.Hash((x + right) % cells, (y + up) % cells, seed);
            var slope = new Vector2(hash & 255, hash >> 8 & 255) / 127.5f - Vector2.One;
            return Vector2.Dot(slope, within - new Vector2(right, up));
        }
    }
}
