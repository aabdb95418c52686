/*
 * Names the fixed colours that bodywork code shares, such as the rubber of mud flaps and the alloy
 * of dampers, so that a change to one entry recolours its users together. The paint scheme beside
 * them holds the colours that go with a particular piece of coachwork, whose accent also paints
 * its coils.
 */
namespace Ridgehaul.Content;

/// <summary>The colours that all vehicles share.</summary>
internal static class Swatch
{
    public static readonly Color Shadow = Color.Hex(0x141517);
    public static readonly Color Plastic = Color.Hex(0x313338);
    public static readonly Color Rubber = Color.Hex(0x343334);
    public static readonly Color Iron = Color.Hex(0x4D5057);
    public static readonly Color Alloy = Color.Hex(0x8E949B);
    public static readonly Color Chrome = Color.Hex(0xC8CED5);
    public static readonly Color Cream = Color.Hex(0xF1E7CE);
    public static readonly Color White = Color.Hex(0xF2F2EE);
    public static readonly Color Timber = Color.Hex(0xA9763F);
    public static readonly Color Canvas = Color.Hex(0xB9A273);
    public static readonly Color Olive = Color.Hex(0x5C6B3A);
    public static readonly Color Signal = Color.Hex(0xD2352A);
    public static readonly Color Safety = Color.Hex(0xF2B21B);
    public static readonly Color Lining = Color.Hex(0x77716A);
    public static readonly Color ClearLens = Color.Hex(0xF4F1DE);
    public static readonly Color RedLens = Color.Hex(0xC01812);
    public static readonly Color AmberLens = Color.Hex(0xF08A12);
}

/// <summary>A paint scheme.</summary>
/// <param name="Accent">Stripes, cages and springs.</param>
internal sealed record Livery(Color Main, Color Second, Color Accent)
{
    /// <summary>
    /// Lets a scheme be written as three hex numbers. Each goes through Color.Hex without the
    /// opacity argument that GroundLooks passes in places.
    /// </summary>
    public Livery(uint main, uint second, uint accent)
        : this(Color.Hex(main), Color.Hex(second), Color.Hex(accent))
    {
    }
}
