using Raylib_cs;

namespace Ridgehaul.Desktop;

/// <summary>Takes quads in one widget's own space, colours, trims and places them, and adds them to the batch.</summary>
internal sealed class Brush
{
    private const float HalfTurn = 180;

    private readonly Polygon _polygon = new();
    private Widget _widget = null!;
    private Vector4 _startColor;
    private Vector4 _endColor;
    private Vector2 _gradient;
    private float _windowHeight;
    private uint _lastTexture;

    public float PixelsPerUnit { get; private set; }

    /// <summary>Lays nothing down, for a painter that is only to have its sprites painted.</summary>
    public bool IsDry { get; init; }

    /// <summary>Only this arc about the widget's middle is drawn, in degrees clockwise from straight up.</summary>
    public (float From, float To)? Arc { get; set; }

    /// <summary>Only this part of the widget's own space is drawn.</summary>
    public Rect? Window { get; set; }

    /// <summary>Neither turned nor scaled, so that edges can sit exactly on pixels.</summary>
    public bool IsUpright => _widget.ToCanvas is { M11: 1, M12: 0, M22: 1 };

    public void Begin(float pixelsPerUnit, float heightInPixels) =>
        (PixelsPerUnit, _windowHeight) = (pixelsPerUnit, heightInPixels);

    public void Enter(Widget next) => (_widget, Arc, Window) = (next, null, null);

    public void Dip(Engine.Color color) => Dip(color, color, Vector2.Zero);

    /// <summary>A gradient along an axis of the widget's own space.</summary>
    public void Dip(Engine.Color start, Engine.Color end, Vector2 axis)
    {
        _startColor = new Vector4(start.R, start.G, start.B, start.A * _widget.ShownOpacity);
        _endColor = new Vector4(end.R, end.G, end.B, end.A * _widget.ShownOpacity);
        _gradient = axis / Vector2.Max(_widget.Size, Vector2.One);
    }

    /// <summary>The nearest point of the widget's own space that falls on a corner of a pixel.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (!IsUpright)
            return point;
        var origin = _widget.ToCanvas.Translation;
        return Vector2.Round((origin + point) * PixelsPerUnit) / PixelsPerUnit - origin;
    }

    public void Fill(Rect rect, in Sprite sprite) => Fill(rect, sprite, new Rect(Vector2.Zero, Vector2.One));

    /// <summary>Stretches a part of a sprite, given in shares of it, over a rectangle.</summary>
    public void Fill(Rect rect, in Sprite sprite, Rect part)
    {
        if (rect.IsEmpty)
            return;
        var (from, to) = (sprite.At(part.Min), sprite.At(part.Max));
        Quad(
            sprite.Texture,
            At(rect.Min, from),
            At(new Vector2(rect.Max.X, rect.Min.Y), new Vector2(to.X, from.Y)),
            At(rect.Max, to),
            At(new Vector2(rect.Min.X, rect.Max.Y), new Vector2(from.X, to.Y)));
    }

    public Corner At(Vector2 point, Vector2 uv) =>
        new(point, uv, Vector4.Lerp(_startColor, _endColor, Math.Clamp(Vector2.Dot(point, _gradient), 0, 1)));

    public void Quad(uint texture, params ReadOnlySpan<Corner> corners)
    {
        if (IsDry)
            return;
        if (Arc is not var (from, to))
        {
            _polygon.Set(corners);
            Emit(texture);
            return;
        }

        // Two cuts can only bound a wedge of up to half a turn.
        for (; from < to; from += HalfTurn)
        {
            _polygon.Set(corners);
            _polygon.Keep(_widget.Size / 2, Clockwise(from));
            _polygon.Keep(_widget.Size / 2, -Clockwise(Math.Min(to, from + HalfTurn)));
            Emit(texture);
        }
    }

    private static Vector2 Clockwise(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, -sin);
    }

    private void Emit(uint texture)
    {
        // Blended by its alpha, a quad of none leaves every pixel as it was; a fading shade over much of the window costs
        // a software driver as much as any other.
        if (IsClear(_polygon.Corners))
            return;
        if (Window is { } window)
            _polygon.Keep(new Clip(window));
        foreach (ref var corner in _polygon.Corners)
            corner = corner with { Position = Vector2.Transform(corner.Position, _widget.ToCanvas) };
        _polygon.Keep(_widget.Clip);

        var corners = _polygon.Corners;
        for (var i = 1; i + 1 < corners.Length; i += 2)
        {
            Rlgl.SetTexture(texture);
            Rlgl.Begin(DrawMode.Quads);
            Send(corners[0]);
            Send(corners[i]);
            Send(corners[i + 1]);
            Send(corners[Math.Min(i + 2, corners.Length - 1)]);
            Rlgl.End();

            // The batch starts a new call whenever the texture changes.
            DrawTally.Count(triangles: 2, drawCalls: texture == _lastTexture ? 0 : 1);
            _lastTexture = texture;
        }
    }

    private static bool IsClear(ReadOnlySpan<Corner> corners)
    {
        foreach (var corner in corners)
        {
            if (corner.Color.W > 0)
                return false;
        }

        return true;
    }

    private void Send(in Corner corner)
    {
        var color = Vector4.Clamp(corner.Color, Vector4.Zero, Vector4.One);
        Rlgl.Color4f(color.X, color.Y, color.Z, color.W);
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex2f(corner.Position.X * PixelsPerUnit, _windowHeight - corner.Position.Y * PixelsPerUnit);
    }
}
