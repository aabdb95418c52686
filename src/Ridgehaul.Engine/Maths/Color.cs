namespace Ridgehaul.Engine;

/// <summary>A colour in sRGB with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Clear => default;

    /// <summary>Bytes in the order red, green, blue, alpha, as the graphics card takes them.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public Vector4 Channels => new(R, G, B, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new(FromByte(rgb >> 16), FromByte(rgb >> 8), FromByte(rgb), alpha);

    public static Color Unpack(uint packed) =>
        new(FromByte(packed), FromByte(packed >> 8), FromByte(packed >> 16), FromByte(packed >> 24));

    public static Color Lerp(Color from, Color to, float share)
    {
        var blend = Vector4.Lerp(from.Channels, to.Channels, Scalar.Clamp01(share));
        return new Color(blend.X, blend.Y, blend.Z, blend.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);

    private static float FromByte(uint bits) => (bits & 0xFF) / 255f;
}
