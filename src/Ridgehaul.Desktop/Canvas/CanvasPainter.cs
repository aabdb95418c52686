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

    public void Draw()
    {
        var shown = Screen.Arrange();
        var window = new Rect(Vector2.Zero, Screen.Size);
        _brush.Begin(Screen.PixelsPerUnit, Screen.Size.Y * Screen.PixelsPerUnit);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        foreach (var widget in shown)
        {
            if (widget.ShownOpacity > 0)
                Draw(widget, window, _brush, _images, _labels, _polylines);
        }
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        PaintAhead(window);
        _sprites.EndFrame();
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
