using System.Diagnostics;
using Rlgl = Raylib_cs.Rlgl;

namespace Ridgehaul.Desktop;

/// <summary>Draws every widget on show over the finished frame, at the window's full resolution.</summary>
internal sealed class CanvasPainter : IDisposable
{
    // Shadows and glows reach this far outside their widgets.
    private const float Overhang = 60;

    // What a frame spends at most on painting a canvas ahead, but for the widget that it has begun.
    private static readonly TimeSpan AheadPerFrame = TimeSpan.FromMilliseconds(4);

    private readonly SpriteCache _sprites = new();
    private readonly Brush _brush = new();
    private readonly ImagePainter _images;
    private readonly LabelPainter _labels;
    private readonly PolylinePainter _polylines;

    // The same painters with a brush that lays down nothing, which leaves only the sprites that they paint.
    private readonly Brush _dryBrush = new() { IsDry = true };
    private readonly ImagePainter _dryImages;
    private readonly LabelPainter _dryLabels;
    private readonly PolylinePainter _dryPolylines;
    private readonly List<Widget> _ahead = [];
    private readonly CanvasQuads _quads = new();
    private bool _isLaid;

    /// <param name="pictures">Finds a texture on the graphics card.</param>
    public CanvasPainter(Func<Texture, Sprite> pictures)
    {
        _images = new ImagePainter(_brush, _sprites, pictures);
        _labels = new LabelPainter(_brush, _sprites);
        _polylines = new PolylinePainter(_brush, _sprites);
        _dryImages = new ImagePainter(_dryBrush, _sprites, _ => default);
        _dryLabels = new LabelPainter(_dryBrush, _sprites);
        _dryPolylines = new PolylinePainter(_dryBrush, _sprites);
        Screen.Typeface = _sprites.Typeface;
    }

    /// <summary>How many sprites have been painted so far.</summary>
    public int SpritesPainted => _sprites.Painted;

    /// <summary>Draws the whole canvas over what the bound target holds.</summary>
    public void Draw()
    {
        _ = Arrange();
        Draw(within: null);
    }

    /// <summary>
    /// Lays down the quads of every widget on show, to be drawn by <see cref="Draw(List{PixelBox})"/>, and tells where, in
    /// the window's pixels, the canvas has changed since the last frame; null where that is not known.
    /// </summary>
    public List<PixelBox>? Arrange()
    {
        var shown = Screen.Arrange();
        var window = new Rect(Vector2.Zero, Screen.Size);
        var pixels = Screen.Size * Screen.PixelsPerUnit;
        _brush.Begin(Screen.PixelsPerUnit, pixels.Y);
        _quads.Begin((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y));
        _brush.Into = _quads;

        // Quads laid down before the atlas moved its sprites or began again name what is no longer there.
        for (var tries = 0; tries < 2; tries++)
        {
            var moves = _sprites.Moves;
            Lay(shown, window);
            if (_sprites.Moves == moves)
            {
                _isLaid = true;
                return _quads.Changed();
            }
        }

        // The atlas cannot hold all that is on show: it is drawn as painted, as the atlas changes, and compared with
        // nothing next frame.
        _quads.Forget();
        _isLaid = false;
        return null;
    }

    /// <summary>
    /// Draws the canvas as arranged over what the bound target holds: all of it, or only within the boxes, where the
    /// target holds the rest of the canvas already.
    /// </summary>
    public void Draw(List<PixelBox>? within)
    {
        var window = new Rect(Vector2.Zero, Screen.Size);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        if (_isLaid)
            _quads.Send(within);
        else
        {
            _brush.Into = null;
            _quads.Forget();
            foreach (var widget in Screen.Arrange())
            {
                if (widget.ShownOpacity > 0)
                    Draw(widget, window, _brush, _images, _labels, _polylines);
            }
        }

        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        PaintAhead(window);
        _sprites.EndFrame();
    }

    /// <summary>Draws the whole canvas once more as it was last arranged, over what the bound target holds, to compare.</summary>
    public void DrawAgain()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        _quads.Send(within: null);
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void Lay(ReadOnlySpan<Widget> shown, Rect window)
    {
        _quads.Restart();
        foreach (var widget in shown)
        {
            if (widget.ShownOpacity <= 0)
                continue;

            _quads.BeginRun();
            Draw(widget, window, _brush, _images, _labels, _polylines);
            _quads.EndRun();
        }
    }

    public void Dispose() => _sprites.Dispose();

    /// <summary>
    /// A software driver makes its code for each kind of texture that it is first drawn with, which took the frame that first
    /// showed a portrait or a large artwork on the canvas some 60 ms more. Each kind is drawn here once, unseen: a picture's
    /// texture with mipmaps, a drawn one, the blank one and an artwork's sheet, each as large as a power of two or not.
    /// </summary>
    public static void DrawSamples()
    {
        using var blank = GpuTexture.OfColors(1, 1, [0]);
        using var drawn = GpuTexture.OfColors(3, 3);
        using var drawnHalfEven = GpuTexture.OfColors(4, 3);
        using var picture = GpuTexture.OfColors(3, 3, new uint[9]).WithMipmaps(Gl.LinearMipmapNearest);
        using var evenPicture = GpuTexture.OfColors(4, 4, new uint[16]).WithMipmaps(Gl.LinearMipmapNearest);
        using var sheet = new SpriteAtlas(3, 3);
        var sheetTexture = sheet.Add(1, 1, static (_, _) => { }).Texture;
        Rlgl.DrawRenderBatchActive();
        foreach (var texture in (ReadOnlySpan<uint>)[blank.Id, drawn.Id, drawnHalfEven.Id, picture.Id, evenPicture.Id, sheetTexture])
        {
            Rlgl.SetTexture(texture);
            Rlgl.Begin(Raylib_cs.DrawMode.Quads);
            Rlgl.Color4f(0, 0, 0, 0);
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0, 0), (0, 1), (1, 1), (1, 0)])
            {
                Rlgl.TexCoord2f(x, y);
                Rlgl.Vertex2f(x, y);
            }
            Rlgl.End();
            Rlgl.DrawRenderBatchActive();
        }
        Rlgl.SetTexture(0);
    }

    private static void Draw(
        Widget widget, Rect window, Brush brush, ImagePainter images, LabelPainter labels, PolylinePainter polylines)
    {
        brush.Enter(widget);
        if (widget is Polyline line)
            polylines.Draw(line);
        else if (!widget.Bounds.Shrink(-Overhang).Overlaps(widget.Clip.Box.Intersect(window)))
            return;
        else if (widget is Image image)
            images.Draw(image);
        else if (widget is Label label)
            labels.Draw(label);
    }

    /// <summary>
    /// Paints the sprites of a canvas that is still to be shown, as the frame that shows it would, until this frame's share
    /// of time is spent. Each frame goes over it from the start, which costs little where its sprites are painted already.
    /// One that fades in is painted as it will stand, and the large artworks, which each hold a texture of their own, are
    /// left to the frame that shows them.
    /// </summary>
    private void PaintAhead(Rect window)
    {
        Screen.ArrangeAhead(_ahead);
        if (_ahead.Count == 0)
            return;

        var began = Stopwatch.GetTimestamp();
        _dryBrush.Begin(Screen.PixelsPerUnit, Screen.Size.Y * Screen.PixelsPerUnit);
        _sprites.IsPaintingAhead = true;
        try
        {
            foreach (var widget in _ahead)
            {
                if (Stopwatch.GetElapsedTime(began) > AheadPerFrame)
                    return;
                Draw(widget, window, _dryBrush, _dryImages, _dryLabels, _dryPolylines);
            }
        }
        finally
        {
            _sprites.IsPaintingAhead = false;
        }

        Screen.PaintedAhead();
    }
}
