/*
 * Holds the ground's colours and mixes them for a climate or a height. Of gives one fixed colour
 * per surface, which suits layers that look alike everywhere. Rock and Track start from the same
 * colours but add what depends on height and climate, and Seasonal blends three variants of one
 * colour.
 */
namespace Ridgehaul.Content;

/// <summary>The colours of the ground.</summary>
internal static class GroundPalette
{
    public static readonly Seasonal Lush = new(Color.Hex(0x62873F), Color.Hex(0x7F8442), Color.Hex(0x61794A));
    public static readonly Seasonal Dry = new(Color.Hex(0x9FA55A), Color.Hex(0xB59B58), Color.Hex(0x989A66));
    public static readonly Seasonal ForestFloor = new(Color.Hex(0x4A6336), Color.Hex(0x866238), Color.Hex(0x45573A));
    public static readonly Seasonal Canopy = new(Color.Hex(0x33562F), Color.Hex(0x94592A), Color.Hex(0x28483A));
    public static readonly Color Wheat = Color.Hex(0xDDB755);
    public static readonly Color Ploughed = Color.Hex(0x7A5738);
    public static readonly Color Sedge = Color.Hex(0x6F7538);
    public static readonly Color Heather = Color.Hex(0x77654F);
    public static readonly Color Scree = Color.Hex(0x8C8B84);
    public static readonly Color Silt = Color.Hex(0x3F5348);
    public static readonly Color OpenWater = Color.Hex(0x3F86A0);

    /// <summary>
    /// Rock divides the height by this before it reads the noise, so a larger value makes thicker
    /// bands.
    /// </summary>
    private const float StratumMetres = 3.2f;

    /// <summary>
    /// Rock blends all three by climate, whereas Of takes only the summer one, having no climate to
    /// go by.
    /// </summary>
    private static readonly Seasonal Stone = new(Color.Hex(0x968B7B), Color.Hex(0xAC7A58), Color.Hex(0x83868C));
    private static readonly Color Gravel = Color.Hex(0xAB9C86);
    private static readonly Color Dirt = Color.Hex(0x9C7F5E);
    private static readonly Color Sand = Color.Hex(0xBDAA7C);
    /// <summary>
    /// Lies at full brightness as a surface of its own. Track darkens it to 0.82 and mixes in at
    /// most 60 percent, starting 10 m below the snow line and complete 20 m above it, so a road
    /// still stands out from the snow beside it.
    /// </summary>
    private static readonly Color Snow = Color.Hex(0xE2EAF5);
    private static readonly Color Mud = Color.Hex(0x69513A);
    private static readonly Color DeepMud = Color.Hex(0x57402B);

    /// <summary>
    /// Any surface not listed, grass among them, gets the summer turf colour.
    /// </summary>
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
        /// <summary>
        /// Alpine is blended last and so outweighs autumn: with Autumn 1 and Alpine 0.5 the result
        /// is halfway between the autumn and alpine colours, and with Alpine 1 autumn no longer
        /// shows.
        /// </summary>
        public Color In(Climate climate) => Color.Lerp(Color.Lerp(Summer, Autumn, climate.Autumn), Alpine, climate.Alpine);
    }
}
