namespace Ridgehaul.Engine;

/// <summary>
/// A rectangle on the canvas, in reference units with +Y up. An object carries at most one. It is either pinned to its
/// parent by anchors or placed by the parent's <see cref="Layout"/>; later siblings lie on top of earlier ones.
/// </summary>
public partial class Widget : Component
{
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point that sits on the anchor, and about which the widget scales and turns.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The offset from where the anchors or the parent's layout put the widget.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Kept free inside the anchors, on an axis along which they are apart.</summary>
    public Insets Margin { get; set; }

    /// <summary>Null leaves the width to the content, the anchors or the parent's layout.</summary>
    public float? Width { get; set; }

    public float? Height { get; set; }

    /// <summary>This widget's weight when a row or column shares out its spare room.</summary>
    public float Grow { get; set; }

    /// <summary>Follows its anchors even where the parent has a layout.</summary>
    public bool IsPinned { get; set; }

    public Layout? Layout { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades the widget together with all that it holds.</summary>
    public float Opacity { get; set; } = 1;

    public ClipShape ClipsChildren { get; set; }

    /// <summary>Keeps the pointer from whatever lies beneath, the world included.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>While it is on show, nothing beneath it answers the pointer or a key.</summary>
    public bool IsModal { get; set; }

    public float AnchoredX
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float AnchoredY
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    /// <summary>Lets a widget stand wherever the rules ask for an object to show and hide.</summary>
    public static implicit operator SceneObject(Widget widget) => widget.Owner;
}
