/*
 * Draw fits the label once, then runs DrawLines over the same lines for the shadow, if any, and
 * again for the text, so the text covers its shadow. Y points up, so lines go down from the top by
 * subtraction.
 */
namespace Ridgehaul.Desktop;

/// <summary>Draws a label's lines, a glyph at a time.</summary>
internal sealed class LabelPainter(Brush brush, SpriteCache sprites)
{
    // Half the height of a capital, in ems: capitals are what should look centred.
    private const float HalfCapital = 0.355f;
    private const float ShadowDrop = 0.06f;
    private const float LongestDrop = 5;
    private const float ShadowAlpha = 0.6f;
    private const int LargestEm = 480;

    public void Draw(Label label)
    {
        var size = label.Fit(out var lines);
        if (label.HasShadow)
        {
            brush.Dip(new Color(0, 0, 0, ShadowAlpha * label.Alpha));
            // Size 24 drops 1.44 units and size 100 is held to 5, but the drop is at least one
            // pixel, or it would not show.
            DrawLines(label, lines, size, Math.Max(Math.Min(ShadowDrop * size, LongestDrop), 1 / brush.PixelsPerUnit));
        }
        brush.Dip(label.Color);
        DrawLines(label, lines, size, 0);
    }

    private void DrawLines(Label label, ReadOnlySpan<TextLine> lines, float size, float drop)
    {
        var pixels = (int)Math.Clamp(MathF.Round(size * brush.PixelsPerUnit), 1, LargestEm);
        // Glyphs are drawn at the whole pixel size they were painted at, to stay sharp; from the
        // largest size on, that sprite is stretched.
        var glyphSize = pixels < LargestEm ? pixels / brush.PixelsPerUnit : size;
        var pitch = size * Label.LineHeight;
        var top = label.Size.Y - (label.Size.Y - lines.Length * pitch) * label.Vertical.Share();
        var baseline = top - pitch / 2 - HalfCapital * size - drop;
        foreach (var line in lines)
        {
            var left = (label.Size.X - (line.Width - label.Tracking) * size) * label.Horizontal.Share();
            var pen = brush.Snap(new Vector2(left, baseline));
            foreach (var rune in label.Characters.Slice(line.Start, line.Length).EnumerateRunes())
            {
                var glyph = sprites.Glyph(label.Shown(rune), label.Weight, pixels);
                brush.Fill(new Rect(pen + glyph.Ems.Min * glyphSize, pen + glyph.Ems.Max * glyphSize), glyph.Sprite);
                // The pen moves by the exact size, not the rounded glyph size, so rounding does
                // not build up along the line.
                pen.X += label.Advance(rune) * size;
            }
            baseline -= pitch;
        }
    }
}
