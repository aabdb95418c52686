using SkiaSharp;

namespace Ridgehaul.Desktop;

/// <summary>A character's sprite, and where it lies in ems from the pen.</summary>
internal readonly record struct Glyph(Sprite Sprite, Rect Ems);

/// <summary>Glyphs, icons and rounded corners, each painted at the very size in pixels at which it is shown.</summary>
internal sealed class SpriteCache : IDisposable
{
    // Letters stand between pixels to keep their spacing even; twice the detail across keeps them sharp there.
    private const int GlyphOversampling = 2;
    private const int FirstAtlasSide = 1024;
    private const int LargestAtlasSide = 2048;
    private const int LargestSharedIcon = 400;
    private const int PixelsOfBlurPerShrink = 16;
    private const int MostShrink = 4;

    private readonly SpriteAtlas _atlas = new(FirstAtlasSide, FirstAtlasSide, LargestAtlasSide);
    private readonly Artworks _artworks = new();
    private readonly Dictionary<(int CodePoint, FontWeight Weight, int Pixels), Glyph> _glyphs = [];
    private readonly Dictionary<(int Radius, int OutlineQuarters, int Blur), Sprite> _boxes = [];
    private readonly Dictionary<Icon, Dictionary<int, Sprite>> _icons = new(ReferenceEqualityComparer.Instance);
    private Sprite? _solid;
    private int _painted;

    public SpriteCache()
    {
        _atlas.Grown += Move;
        _atlas.Restarted += Forget;
    }

    public SystemTypeface Typeface { get; } = new();

    /// <summary>How many sprites have been painted so far, into the atlas or apart.</summary>
    public int Painted => _painted + _artworks.Painted;

    /// <summary>
    /// While it paints for a canvas not yet on show, an outline too large for the atlas is left out: it would hold a texture
    /// of its own from now until it is shown.
    /// </summary>
    public bool IsPaintingAhead { get; set; }

    public Sprite Solid => _solid ??= PaintSolid();

    public Glyph Glyph(int codePoint, FontWeight weight, int pixelsPerEm)
    {
        var key = (codePoint, weight, pixelsPerEm);
        return _glyphs.TryGetValue(key, out var glyph) ? glyph : _glyphs[key] = PaintGlyph(codePoint, weight, pixelsPerEm);
    }

    /// <summary>The smallest rounded box with these corners, with <paramref name="blur"/> + 1 clear pixels all round.</summary>
    public Sprite Box(int radius, float outline, int blur)
    {
        var key = (radius, OutlineQuarters: (int)MathF.Ceiling(outline * 4), blur);
        return _boxes.TryGetValue(key, out var box) ? box : _boxes[key] = PaintBox(radius, key.OutlineQuarters / 4f, blur);
    }

    public Sprite Icon(Icon icon, float widthInPixels)
    {
        var width = (int)Math.Max(1, MathF.Round(widthInPixels));
        if (Math.Max(width, icon.HeightAt(width)) > LargestSharedIcon)
            return IsPaintingAhead ? default : _artworks.Find(icon, width);
        if (_icons.TryGetValue(icon, out var sizes) && sizes.TryGetValue(width, out var sprite))
            return sprite;

        _painted++;
        sprite = _atlas.Add(icon, width);
        _icons.TryAdd(icon, []);
        return _icons[icon][width] = sprite;
    }

    public void EndFrame() => _artworks.DropUnused();

    public void Dispose()
    {
        _atlas.Dispose();
        _artworks.Dispose();
    }

    private void Move(Func<Sprite, Sprite> moved)
    {
        if (_solid is { } solid)
            _solid = moved(solid);
        foreach (var key in _glyphs.Keys.ToArray())
            _glyphs[key] = _glyphs[key] with { Sprite = moved(_glyphs[key].Sprite) };
        foreach (var key in _boxes.Keys.ToArray())
            _boxes[key] = moved(_boxes[key]);
        foreach (var sizes in _icons.Values)
        {
            foreach (var width in sizes.Keys.ToArray())
                sizes[width] = moved(sizes[width]);
        }
    }

    private void Forget()
    {
        _solid = null;
        _glyphs.Clear();
        _boxes.Clear();
        _icons.Clear();
    }

    private Glyph PaintGlyph(int codePoint, FontWeight weight, int pixelsPerEm)
    {
        _painted++;
        using var outline = Typeface.Outline(codePoint, weight, pixelsPerEm);
        if (outline.IsEmpty)
            return default;

        var box = SKRectI.Ceiling(outline.Bounds, outwards: true);
        box.Inflate(1, 1);
        var sprite = _atlas.Add(box.Width * GlyphOversampling, box.Height, (canvas, paint) =>
        {
            canvas.Scale(GlyphOversampling, 1);
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(outline, paint);
        });
        var ems = new Rect(new Vector2(box.Left, -box.Bottom) / pixelsPerEm, new Vector2(box.Right, -box.Top) / pixelsPerEm);
        return new Glyph(sprite, ems);
    }

    private Sprite PaintBox(int radius, float outline, int blur)
    {
        _painted++;
        var clear = blur + 1;
        var side = 2 * (clear + Math.Max(radius, (int)MathF.Ceiling(outline)) + blur + 1);

        // A wide blur has nothing that fewer pixels would lose, and a glow as wide as a poster's took a frame to paint.
        var shrink = Math.Clamp(blur / PixelsOfBlurPerShrink, 1, MostShrink);
        var painted = (side + shrink - 1) / shrink;
        var sprite = _atlas.Add(painted, painted, (canvas, paint) =>
        {
            canvas.Scale((float)painted / side);
            using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f) : null;
            paint.MaskFilter = soften;
            paint.IsStroke = outline > 0;
            paint.StrokeWidth = outline;
            var inset = clear + outline / 2;
            var corner = Math.Max(0, radius - outline / 2);
            canvas.DrawRoundRect(new SKRect(inset, inset, side - inset, side - inset), corner, corner, paint);
        });
        return sprite with { Pixels = new Vector2(side) };
    }

    private Sprite PaintSolid()
    {
        _painted++;
        var white = _atlas.Add(4, 4, static (canvas, _) => canvas.Clear(SKColors.White));
        return white with { BottomLeft = white.At(Anchor.Centre), TopRight = white.At(Anchor.Centre) };
    }
}
