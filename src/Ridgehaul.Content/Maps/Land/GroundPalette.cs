namespace Ridgehaul.Content;

/// <summary>The colours of the ground.</summary>
internal static class GroundPalette
{
    public static readonly Seasonal Lush = new(Color.Hex(0x5E9138), Color.Hex(0x858A38), Color.Hex(0x548350));
    public static readonly Seasonal Dry = new(Color.Hex(0xA3AC4C), Color.Hex(0xC09E4A), Color.Hex(0x929C62));
    public static readonly Seasonal ForestFloor = new(Color.Hex(0x46692F), Color.Hex(0x8C5F2C), Color.Hex(0x3E5A3A));
    public static readonly Color Wheat = Color.Hex(0xDDB755);
    public static readonly Color Ploughed = Color.Hex(0x7A5738);
    public static readonly Color Sedge = Color.Hex(0x6F7538);
    public static readonly Color Silt = Color.Hex(0x3F5348);
    public static readonly Color OpenWater = Color.Hex(0x3F86A0);

    private const float StratumMetres = 3.2f;

    private static readonly Seasonal Stone = new(Color.Hex(0x968B7B), Color.Hex(0xAC7A58), Color.Hex(0x83868C));
    private static readonly Color Gravel = Color.Hex(0xB3A085);
    private static readonly Color Dirt = Color.Hex(0xA07A50);
    private static readonly Color Sand = Color.Hex(0xBDAA7C);
    private static readonly Color Snow = Color.Hex(0xEEF3F9);
    private static readonly Color Mud = Color.Hex(0x5C442C);
    private static readonly Color DeepMud = Color.Hex(0x402E1F);

    public static Color Of(Surface surface) => surface switch
    {
        Surface.Dirt => Dirt,
        Surface.Gravel => Gravel,
        Surface.Rock => Stone.Summer,
        Surface.Sand => Sand,
        Surface.Snow => Snow,
        Surface.Mud => Mud,
        Surface.DeepMud => DeepMud,
        _ => Lush.Summer,
    };

    /// <summary>Rock lies in level bands, lighter and darker.</summary>
    public static Color Rock(float height, Climate climate) =>
        Stone.In(climate).Shaded(1 + 0.16f * Noise.Smooth(height / StratumMetres, 0, seed: 23));

    /// <summary>A road or yard, which above the snow line is grey with packed snow.</summary>
    public static Color Track(Surface surface, float height, Climate climate) =>
        Color.Lerp(Of(surface), Snow.Shaded(0.82f), 0.6f * Scalar.SmoothStep(-10, 20, height - climate.SnowLine));

    public readonly record struct Seasonal(Color Summer, Color Autumn, Color Alpine)
    {
        public Color In(Climate climate) => Color.Lerp(Color.Lerp(Summer, Autumn, climate.Autumn), Alpine, climate.Alpine);
    }
}
