using SkiaSharp;

namespace Ridgehaul.Desktop;

/// <summary>The first condensed face that this computer has, and for each character it lacks, any face that has it.</summary>
internal sealed class SystemTypeface : ITypeface
{
    private const float MeasuringSize = 256;

    /// <summary>
    /// Debian's, then those that Windows 10 and macOS ship, then a wide face that most Linux systems have. Windows names
    /// the narrow widths of Bahnschrift as families of their own.
    /// </summary>
    internal static readonly string[] Families =
        ["Roboto Condensed", "Bahnschrift Condensed", "Bahnschrift", "Avenir Next Condensed", "DejaVu Sans"];

    private static readonly SKTypeface[] Faces = [.. Enum.GetValues<FontWeight>().Select(Find)];

    /// <summary>The family that most text is set in.</summary>
    public static string FamilyName => Faces[(int)FontWeight.Regular].FamilyName;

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
        return FirstInstalled(family => SKFontManager.Default.MatchFamily(family, style)) ?? SKTypeface.Default;
    }

    /// <summary>The first family of the chain that <paramref name="match"/> finds.</summary>
    internal static T? FirstInstalled<T>(Func<string, T?> match)
        where T : class => Families.Select(match).FirstOrDefault(face => face is not null);

    private (SKTypeface Face, float Advance) Look(int codePoint, FontWeight weight)
    {
        if (_characters.TryGetValue((codePoint, weight), out var known))
            return known;

        var face = Faces[(int)weight];
        using (var own = Font(face, MeasuringSize))
        {
            if (!own.ContainsGlyph(codePoint))
                face = SKFontManager.Default.MatchCharacter(null, face.FontStyle, null, codePoint) ?? face;
        }
        using var font = Font(face, MeasuringSize);
        return _characters[(codePoint, weight)] = (face, font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize);
    }
}
