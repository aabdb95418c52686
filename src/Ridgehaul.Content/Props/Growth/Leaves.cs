namespace Ridgehaul.Content;

/// <summary>The two colours of a foliage: cool in its own shade and warm where the sun reaches it.</summary>
internal readonly record struct Leaves(Color Shade, Color Sun)
{
    public static readonly Leaves Needles = Of(0x1D4636, 0x4F8A4B);
    public static readonly Leaves PineNeedles = Of(0x2A5233, 0x6F9A45);
    public static readonly Leaves Summer = Of(0x2F5E2E, 0x8DB544);
    public static readonly Leaves Spring = Of(0x4E8236, 0xB9D25C);
    public static readonly Leaves Gold = Of(0xB07A22, 0xF7D154);
    public static readonly Leaves Flame = Of(0x9A3320, 0xF2923A);
    public static readonly Leaves Russet = Of(0x6E3A22, 0xCB7C35);
    public static readonly Leaves Sage = Of(0x4A6A38, 0xAEBD62);
    public static readonly Leaves Willow = Of(0x456B34, 0xB4C65E);
    public static readonly Leaves Heather = Of(0x4C5636, 0xB877A6);
    public static readonly Leaves Meadow = Of(0x55822F, 0xA9C657);
    public static readonly Leaves Straw = Of(0x8E8440, 0xDEC878);

    public Color At(float sunlight) => Color.Lerp(Shade, Sun, Math.Clamp(sunlight, 0, 1));

    /// <summary>A paint that runs from shade at one height to sun at another.</summary>
    public Func<Vector3, Color> Rising(float from, float to, float brightness = 1)
    {
        var leaves = this;
        return point => leaves.At((point.Y - from) / (to - from)).Shaded(brightness);
    }

    private static Leaves Of(uint shade, uint sun) => new(Color.Hex(shade), Color.Hex(sun));
}
