using Rlgl = Raylib_cs.Rlgl;

namespace Ridgehaul.Desktop;

/// <summary>Draws every widget on show over the finished frame, at the window's full resolution.</summary>
internal sealed class CanvasPainter : IDisposable
{
    // Shadows and glows reach this far outside their widgets.
    private const float Overhang = 60;

    private readonly SpriteCache _sprites = new();
    private readonly Brush _brush = new();
    private readonly ImagePainter _images;
    private readonly LabelPainter _labels;
    private readonly PolylinePainter _polylines;

    /// <param name="pictures">Finds a texture on the graphics card.</param>
    public CanvasPainter(Func<Texture, Sprite> pictures)
    {
        _images = new ImagePainter(_brush, _sprites, pictures);
        _labels = new LabelPainter(_brush, _sprites);
        _polylines = new PolylinePainter(_brush, _sprites);
        Screen.Typeface = _sprites.Typeface;
    }

    public void Draw()
    {
        var shown = Screen.Arrange();
        var window = new Rect(Vector2.Zero, Screen.Size);
        _brush.Begin(Screen.PixelsPerUnit, Screen.Size.Y * Screen.PixelsPerUnit);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        foreach (var widget in shown)
        {
            if (widget.ShownOpacity <= 0)
                continue;
            _brush.Enter(widget);
            if (widget is Polyline line)
                _polylines.Draw(line);
            else if (!widget.Bounds.Shrink(-Overhang).Overlaps(widget.Clip.Box.Intersect(window)))
                continue;
            else if (widget is Image image)
                _images.Draw(image);
            else if (widget is Label label)
                _labels.Draw(label);
        }
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        _sprites.EndFrame();
    }

    public void Dispose() => _sprites.Dispose();
}
