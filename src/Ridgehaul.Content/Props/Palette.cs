/*
 * Fixes the colours that the prop recipes and some effects share, each made once from a red, green
 * and blue hex number. Recipes pass them to the builder's paint methods, often through Worn for a
 * varied shade, so editing one value recolours everything that uses it.
 */
namespace Ridgehaul.Content;

/// <summary>The few warm colours that everything built or grown shares.</summary>
internal static class Palette
{
    public static readonly Color Bark = Color.Hex(0x5E4430);
    public static readonly Color Moss = Color.Hex(0x68803A);
    public static readonly Color CutWood = Color.Hex(0xE0BA7E);
    public static readonly Color Timber = Color.Hex(0xA87845);
    public static readonly Color DarkTimber = Color.Hex(0x6B482D);
    public static readonly Color Driftwood = Color.Hex(0x8F806C);
    public static readonly Color Hay = Color.Hex(0xE0BB55);
    public static readonly Color Peat = Color.Hex(0x4A3426);

    public static readonly Color Snow = Color.Hex(0xF2F6FA);
    public static readonly Color Stone = Color.Hex(0xA39C90);
    public static readonly Color DarkStone = Color.Hex(0x6C6760);
    public static readonly Color Redstone = Color.Hex(0xB9785A);
    public static readonly Color Concrete = Color.Hex(0xB5AFA3);
    public static readonly Color Brick = Color.Hex(0xA9553C);
    public static readonly Color Tile = Color.Hex(0xC0623A);
    public static readonly Color Slate = Color.Hex(0x505B68);

    public static readonly Color Steel = Color.Hex(0xAEB6BA);
    public static readonly Color Iron = Color.Hex(0x555B60);
    public static readonly Color Rust = Color.Hex(0x96522E);
    public static readonly Color Charcoal = Color.Hex(0x2A2C30);
    public static readonly Color Pane = Color.Hex(0x3F5F73);
    /// <summary>
    /// PropBuilder.Lamp paints its glowing bulbs with this, and Bursts uses it for sparks.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFE2A0);

    /// <summary>
    /// Warmer than Color.White, with red 243 over blue 228. Files that import this class statically
    /// get this one when they write plain White.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF3EFE4);
    public static readonly Color Cream = Color.Hex(0xEBDAB0);
    public static readonly Color Red = Color.Hex(0xC13F30);
    public static readonly Color BarnRed = Color.Hex(0xA23A2C);
    public static readonly Color Orange = Color.Hex(0xE57B2D);
    /// <summary>
    /// Separate from Theme.Amber, which the fountains in Bursts name in full.
    /// </summary>
    public static readonly Color Amber = Color.Hex(0xF0B12E);
    public static readonly Color Green = Color.Hex(0x3F7449);
    public static readonly Color Teal = Color.Hex(0x2F8A8A);
    public static readonly Color Blue = Color.Hex(0x3A6FA5);
}
