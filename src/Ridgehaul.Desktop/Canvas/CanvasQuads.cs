using Raylib_cs;

namespace Ridgehaul.Desktop;

/// <summary>A quad as the batch is sent it: its texture, and its corners in the window's pixels from the top left.</summary>
internal readonly record struct SentQuad(uint Texture, Corner First, Corner Second, Corner Third, Corner Fourth);

/// <summary>
/// The canvas's quads of this frame, a run for each widget, and those of the last frame: where the two differ, and only
/// there, the canvas looks otherwise than it did. Sent to the batch only once the world beneath them is drawn, all of them
/// or those that touch a few boxes of the window.
/// </summary>
internal sealed class CanvasQuads
{
    // A quad's pixels are those whose middles it covers; one more all round leaves no doubt at the edges.
    private const int MarginPixels = 1;

    private SentQuad[] _quads = new SentQuad[256];
    private SentQuad[] _lastQuads = new SentQuad[256];
    private int _count;
    private int _lastCount;
    private List<Run> _runs = [];
    private List<Run> _lastRuns = [];
    private readonly List<PixelBox> _changed = [];
    private int _runStart;
    private Vector2 _least;
    private Vector2 _most;
    private (int Width, int Height) _window;
    private bool _isKnown;
    private uint _lastTexture;

    public int Count => _count;

    /// <summary>Starts this frame's quads, in a window of that many pixels; those of the frame before become the last.</summary>
    public void Begin(int width, int height)
    {
        (_quads, _lastQuads, _lastCount, _count) = (_lastQuads, _quads, _count, 0);
        (_runs, _lastRuns) = (_lastRuns, _runs);
        _runs.Clear();
        _isKnown = _isKnown && _window == (width, height);
        _window = (width, height);
    }

    /// <summary>The last frame's quads are not to be compared with: the next <see cref="Changed"/> answers null.</summary>
    public void Forget() => _isKnown = false;

    /// <summary>Drops this frame's quads, to be laid down again.</summary>
    public void Restart()
    {
        (_count, _runStart) = (0, 0);
        _runs.Clear();
    }

    public void BeginRun() =>
        (_runStart, _least, _most) = (_count, new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

    public void Add(in SentQuad quad)
    {
        if (_count == _quads.Length)
            Array.Resize(ref _quads, _quads.Length * 2);
        _quads[_count++] = quad;
        foreach (var corner in (ReadOnlySpan<Corner>)[quad.First, quad.Second, quad.Third, quad.Fourth])
            (_least, _most) = (Vector2.Min(_least, corner.Position), Vector2.Max(_most, corner.Position));
    }

    public void EndRun()
    {
        if (_count > _runStart)
            _runs.Add(new Run(_runStart, _count - _runStart, BoxOf(_least, _most)));
    }

    /// <summary>
    /// Where this frame's quads differ from the last frame's: the boxes, in the window's pixels from the lower left, of each
    /// run that is not as it was, as it was and as it is; empty where none differs, null where the last frame is not known.
    /// </summary>
    public List<PixelBox>? Changed()
    {
        var isKnown = _isKnown;
        _isKnown = true;
        if (!isKnown)
            return null;

        _changed.Clear();
        for (var i = 0; i < Math.Max(_runs.Count, _lastRuns.Count); i++)
        {
            if (i < _runs.Count && i < _lastRuns.Count && IsSame(_runs[i], _lastRuns[i]))
                continue;
            if (i < _runs.Count && _runs[i].Box.Area > 0)
                _changed.Add(_runs[i].Box);
            if (i < _lastRuns.Count && _lastRuns[i].Box.Area > 0)
                _changed.Add(_lastRuns[i].Box);
        }

        return _changed;
    }

    /// <summary>Sends every quad, or, within each box in turn, those that touch it, the rest of the window held unchanged.</summary>
    public void Send(List<PixelBox>? within)
    {
        _lastTexture = 0;
        if (within is null)
        {
            foreach (var run in _runs)
                Send(run);
            return;
        }

        foreach (var box in within)
        {
            PixelBox.Scissor(box);
            foreach (var run in _runs)
            {
                if (run.Box.Overlaps(box))
                    Send(run);
            }

            Rlgl.DrawRenderBatchActive();
        }

        PixelBox.Scissor(null);
    }

    private bool IsSame(Run now, Run last) =>
        now.Box == last.Box && _quads.AsSpan(now.Start, now.Count).SequenceEqual(_lastQuads.AsSpan(last.Start, last.Count));

    private void Send(Run run)
    {
        foreach (ref readonly var quad in _quads.AsSpan(run.Start, run.Count))
        {
            Rlgl.SetTexture(quad.Texture);
            Rlgl.Begin(DrawMode.Quads);
            Send(quad.First);
            Send(quad.Second);
            Send(quad.Third);
            Send(quad.Fourth);
            Rlgl.End();

            // The batch starts a new call whenever the texture changes.
            DrawTally.Count(triangles: 2, drawCalls: quad.Texture == _lastTexture ? 0 : 1);
            _lastTexture = quad.Texture;
        }
    }

    private static void Send(in Corner corner)
    {
        Rlgl.Color4f(corner.Color.X, corner.Color.Y, corner.Color.Z, corner.Color.W);
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
    }

    /// <summary>The window's pixels, from the lower left, that a run reaching so far from the top left may touch.</summary>
    private PixelBox BoxOf(Vector2 least, Vector2 most)
    {
        var (width, height) = _window;
        var left = Math.Clamp((int)MathF.Floor(least.X) - MarginPixels, 0, width);
        var right = Math.Clamp((int)MathF.Ceiling(most.X) + MarginPixels, 0, width);
        var bottom = Math.Clamp(height - (int)MathF.Ceiling(most.Y) - MarginPixels, 0, height);
        var top = Math.Clamp(height - (int)MathF.Floor(least.Y) + MarginPixels, 0, height);
        return new PixelBox(left, bottom, right - left, top - bottom);
    }

    private readonly record struct Run(int Start, int Count, PixelBox Box);
}
