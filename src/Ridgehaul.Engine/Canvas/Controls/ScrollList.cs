namespace Ridgehaul.Engine;

/// <summary>A window on content that is taller than it, moved by the wheel or by dragging. It opens at the start.</summary>
public sealed class ScrollList : Control
{
    private const float UnitsPerNotch = 130;
    private const float GlidePerSecond = 18;

    private float _offset;
    private float _target;
    private float _grip;

    public ScrollList() => ClipsChildren = ClipShape.Box;

    /// <summary>The child that holds the items, anchored to the top.</summary>
    public required Widget Content { get; init; }

    /// <summary>A child that shows which part of the content is in view.</summary>
    public Widget? Thumb { get; init; }

    private float Range => Math.Max(0, Content.Size.Y - Size.Y);

    /// <summary>Positive notches move towards the start.</summary>
    public void Scroll(float notches) => _target = Math.Clamp(_target - notches * UnitsPerNotch, 0, Range);

    /// <summary>Scrolls just far enough to show the whole of a widget that it holds.</summary>
    public void Reveal(Widget item)
    {
        var below = Bounds.Min.Y - item.Bounds.Min.Y;
        var above = item.Bounds.Max.Y - Bounds.Max.Y;
        var by = below > 0 ? below : above > 0 ? -above : 0;
        _target = Math.Clamp(_offset + by, 0, Range);
    }

    /// <summary>How far a point lies along the direction in which the content runs.</summary>
    public float Along(Vector2 point) => -point.Y;

    protected internal override void OnPress(Vector2 point) => _grip = Along(point) + _offset;

    protected internal override void OnDrag(Vector2 point) => _offset = _target = Math.Clamp(_grip - Along(point), 0, Range);

    protected override void OnEnable() => _offset = _target = 0;

    protected override void OnUpdate() => _offset = float.Lerp(_offset, _target, Math.Min(1, GlidePerSecond * Time.RealDelta));

    protected override void OnPlaced()
    {
        _target = Math.Min(_target, Range);
        Content.AnchoredPosition = new Vector2(0, _offset);
        if (Thumb is null)
            return;

        var whole = Size.Y + Range;
        var from = _offset / whole;
        var to = (_offset + Size.Y) / whole;
        Thumb.Opacity = Range > 0 ? 1 : 0;
        Thumb.AnchorMin = new Vector2(1, 1 - to);
        Thumb.AnchorMax = new Vector2(1, 1 - from);
    }
}
