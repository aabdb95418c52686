namespace Ridgehaul.Content;

/// <summary>Noise at a place on the map, between -1 and 1, with features of a given size.</summary>
internal static class MapNoise
{
    public static float Wobble(this Vector2 place, float metres, int seed) =>
        Noise.Smooth(place.X / metres, place.Y / metres, seed);

    public static float Wobble(this Vector2 place, float metres, int seed, int octaves) =>
        Noise.Fractal(place.X / metres, place.Y / metres, seed, octaves);
}
