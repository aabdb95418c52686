using SkiaSharp;

namespace Ridgehaul.Desktop;

/// <summary>The first condensed face that this computer has, and for each character it lacks, any face that has it.</summary>
internal sealed class SystemTypeface : ITypeface
{
    private const float MeasuringSize = 256;

    private static readonly string[] Families = ["Roboto Condensed", "Bahnschrift", "Avenir Next Condensed", "DejaVu Sans"];

    private readonly SKTypeface[] _faces = [.. Enum.GetValues<FontWeight>().Select(Find)];
    private readonly Dictionary<(int, FontWeight), (SKTypeface Face, float Advance)> _characters = [];

    public float Advance(int codePoint, FontWeight weight) => Look(codePoint, weight).Advance;

    /// <summary>The character's outline about its origin on the baseline, with +Y down.</summary>
    public SKPath Outline(int codePoint, FontWeight weight, float pixelsPerEm)
    {
        using var font = Font(Look(codePoint, weight).Face, pixelsPerEm);
        return font.GetGlyphPath(font.GetGlyph(codePoint)) ?? new SKPath();
    }

    private static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static SKTypeface Find(FontWeight weight)
    {
        var style = new SKFontStyle(
            weight == FontWeight.Regular ? SKFontStyleWeight.Normal : SKFontStyleWeight.Bold,
            SKFontStyleWidth.Condensed,
            weight == FontWeight.BoldItalic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
        var installed = Families.Select(family => SKFontManager.Default.MatchFamily(family, style));
        return installed.FirstOrDefault(face => face is not null) ?? SKTypeface.Default;
    }

    private (SKTypeface Face, float Advance) Look(int codePoint, FontWeight weight)
    {
        if (_characters.TryGetValue((codePoint, weight), out var known))
            return known;

        var face = _faces[(int)weight];
        using (var own = Font(face, MeasuringSize))
        {
            if (!own.ContainsGlyph(codePoint))
                face = SKFontManager.Default.MatchCharacter(null, face.FontStyle, null, codePoint) ?? face;
        }
        using var font = Font(face, MeasuringSize);
        return _characters[(codePoint, weight)] = (face, font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize);
    }
}
