namespace Ridgehaul.Engine;

/// <summary>
/// A window on content that is longer than it, moved by the wheel or by dragging. It opens at the start. Its content
/// runs from top to bottom, or from left to right where it runs across.
/// </summary>
public sealed class ScrollList : Control
{
    private const float UnitsPerNotch = 130;
    private const float GlidePerSecond = 18;

    private float _offset;
    private float _target;
    private float _grip;
    private float _contentLength;

    public ScrollList() => ClipsChildren = ClipShape.Box;

    /// <summary>The child that holds the items, anchored to the start.</summary>
    public required Widget Content { get; init; }

    /// <summary>A child that shows which part of the content is in view.</summary>
    public Widget? Thumb { get; init; }

    /// <summary>The content runs from left to right.</summary>
    public bool RunsAcross { get; init; }

    /// <summary>Where it has no size of its own along its run, it is as long as its content, up to this.</summary>
    public float Longest { get; init; } = float.PositiveInfinity;

    private float Range => Math.Max(0, _contentLength - Length(Size));

    /// <summary>Positive notches move towards the start.</summary>
    public void Scroll(float notches) => _target = Math.Clamp(_target - notches * UnitsPerNotch, 0, Range);

    /// <summary>Scrolls just far enough to show the whole of a widget that it holds.</summary>
    public void Reveal(Widget item)
    {
        var before = Along(Start(Bounds)) - Along(Start(item.Bounds));
        var after = Along(End(item.Bounds)) - Along(End(Bounds));
        var by = before > 0 ? -before : after > 0 ? after : 0;
        _target = Math.Clamp(_offset + by, 0, Range);
    }

    /// <summary>How far a point lies along the direction in which the content runs.</summary>
    public float Along(Vector2 point) => RunsAcross ? point.X : -point.Y;

    protected internal override void OnPress(Vector2 point) => _grip = Along(point) + _offset;

    protected internal override void OnDrag(Vector2 point) => _offset = _target = Math.Clamp(_grip - Along(point), 0, Range);

    protected override void OnEnable() => _offset = _target = 0;

    protected override void OnUpdate() => _offset = float.Lerp(_offset, _target, Math.Min(1, GlidePerSecond * Time.RealDelta));

    private protected override float ContentWidth() => RunsAcross ? Math.Min(Content.PreferredWidth(), Longest) : 0;

    private protected override float ContentHeight(float width) =>
        RunsAcross ? 0 : Math.Min(Content.PreferredHeight(width - Content.Margin.Total.X), Longest);

    protected override void OnPlaced()
    {
        // Measured now rather than taken from the content's last size, so that rows added since are in range at once.
        _contentLength = RunsAcross ? Content.PreferredWidth() : Content.PreferredHeight(Size.X - Content.Margin.Total.X);
        _target = Math.Min(_target, Range);
        _offset = Math.Min(_offset, Range);
        // A row that is shorter than the window stands in its middle.
        Content.AnchoredPosition = !RunsAcross ? new Vector2(0, _offset)
            : Range > 0 ? new Vector2(-_offset, 0) : new Vector2((Size.X - _contentLength) / 2, 0);
        if (Thumb is null)
            return;

        var whole = Length(Size) + Range;
        var from = _offset / whole;
        var to = (_offset + Length(Size)) / whole;
        Thumb.Opacity = Range > 0 ? 1 : 0;
        (Thumb.AnchorMin, Thumb.AnchorMax) = RunsAcross
            ? (new Vector2(from, 0), new Vector2(to, 0))
            : (new Vector2(1, 1 - to), new Vector2(1, 1 - from));
    }

    private float Length(Vector2 size) => RunsAcross ? size.X : size.Y;

    // The corners at which the content starts and ends, in the direction of its run.
    private Vector2 Start(Rect box) => RunsAcross ? box.Min : new Vector2(box.Min.X, box.Max.Y);

    private Vector2 End(Rect box) => RunsAcross ? box.Max : new Vector2(box.Max.X, box.Min.Y);
}
