/*
 * Draws world texts and textured quads, each as one sprite with its own texture. Draw skips those
 * too far off, seen from behind or outside the view, and flushes the shared batch after each
 * sprite, because a flush takes a single texture. Text textures come from a cache that makes them
 * with Write.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ridgehaul.Desktop;

/// <summary>Draws the flat things that each have a texture of their own: text and textured quads.</summary>
internal sealed class SignPainter(SpriteBatch sprites, GpuCaches caches, TextureStore textures)
{
    private const int LinePixels = 64;
    private const float EmPixels = 54;
    private const float BaselinePixels = 51;
    private const int MarginPixels = 4;
    private const int WidestPixels = 4096;

    // Text cannot be read from further off than this many times its height.
    private const float LegibleHeights = 220;

    private static readonly Vector4 Whole = new(0, 0, 1, 1);
    private static readonly SystemTypeface Typeface = new();

    /// <summary>
    /// The key is the text alone, so Write must not depend on a sign's size or colour; those are
    /// applied when it is drawn.
    /// </summary>
    private readonly GpuCache<string, GpuTexture> _texts = caches.Add<string, GpuTexture>(Write, GpuCaches.LongIdleFrames);

    public void Draw(in View view)
    {
        var (texts, quads) = (Runtime.Active<WorldText>(), Runtime.Active<TexturedQuad>());
        for (var i = 0; i < texts.Count; i++)
        {
            var text = texts[i];
            // The radius allows each letter a full height of width, which saves measuring the text
            // before it is known to be in sight.
            if (!IsInSight(text.Transform, text.Height * text.Text.Length, text.Height * LegibleHeights, view))
                continue;

            var texture = _texts[text.Text];
            var size = new Vector2((float)texture.Width / texture.Height, 1) * text.Height;
            // Shrinks both ways to keep the proportions: a text 3 by 0.5 with a MaxWidth of 2
            // becomes 2 by 0.33.
            size *= MathF.Min(text.MaxWidth / size.X, 1);
            Draw(text.Transform, size, texture, text.Color, text.Glows ? Glow.Own : Glow.None);
        }

        for (var i = 0; i < quads.Count; i++)
        {
            var quad = quads[i];
            if (IsInSight(quad.Transform, quad.Size.Length(), view.DrawDistance, view)
                && textures.Find(quad.Texture) is { } texture)
            {
                // A negative width swaps left and right. The quad then faces the other way, but
                // still shows because Flush turns culling off.
                Draw(quad.Transform, quad.Size * new Vector2(quad.IsMirrored ? -1 : 1, 1), texture, quad.Color, Glow.Own);
            }
        }
    }

    private static bool IsInSight(Transform place, float size, float reach, in View view)
    {
        // The length of the Y axis serves as the scale for reach and radius alike.
        var (offset, scale) = (place.Position - view.Eye, place.Matrix.Y.Length());
        // Forward points away from the side that is read, so the offset from the eye must run
        // along it.
        return offset.Length() < reach * scale && Vector3.Dot(offset, place.Forward) > 0
            && view.Frustum.Touches(place.Position, size * scale);
    }

    private static GpuTexture Write(string text)
    {
        // Runes, not chars, so that a character stored as two chars is measured and drawn once.
        var letters = text.EnumerateRunes().Select(rune => rune.Value).ToList();
        var width = letters.Sum(letter => Typeface.Advance(letter, FontWeight.Bold)) * EmPixels + 2 * MarginPixels;
        var format = new SKImageInfo(Math.Min((int)width, WidestPixels), LinePixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(format);
        using var canvas = new SKCanvas(bitmap);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear();
        // The origin starts at the left end of the baseline, and each later Translate adds to it,
        // walking it along the text.
        canvas.Translate(MarginPixels, BaselinePixels);
        foreach (var letter in letters)
        {
            using var outline = Typeface.Outline(letter, FontWeight.Bold, EmPixels);
            canvas.DrawPath(outline, ink);
            canvas.Translate(Typeface.Advance(letter, FontWeight.Bold) * EmPixels, 0);
        }

        // The ink is kept only in alpha: white all over keeps the edges from darkening when filtered.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // On a little-endian machine alpha is the top byte, so 0x80000000 becomes 0x80FFFFFF.
        foreach (ref var pixel in pixels)
            pixel |= 0xFFFFFF;
        return GpuTexture.OfColors(bitmap.Width, bitmap.Height, pixels).WithMipmaps(Gl.LinearMipmapNearest);
    }

    private void Draw(Transform place, Vector2 size, GpuTexture texture, Color color, Glow glow)
    {
        // The axes carry the transform's scale, and are halved because the sprite takes offsets
        // from its middle.
        var (right, up) = (place.Matrix.X.AsVector3() * size.X / 2, place.Matrix.Y.AsVector3() * size.Y / 2);
        sprites.Add(place.Position, right, up, color, Whole, glow);
        sprites.Flush(texture);
    }
}
