namespace Ridgehaul.Engine;

public partial class Widget
{
    private readonly List<Widget> _children = [];
    private readonly List<Widget> _laidOut = [];

    /// <summary>The size found when the canvas was last arranged.</summary>
    public Vector2 Size => Slot.Size;

    /// <summary>From the widget's own space, whose origin is its bottom left corner, to the canvas.</summary>
    public Matrix3x2 ToCanvas { get; private set; } = Matrix3x2.Identity;

    /// <summary>The upright box around the widget, on the canvas.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The widget's opacity times that of everything above it in the tree.</summary>
    public float ShownOpacity { get; private set; }

    public Clip Clip { get; private set; }

    /// <summary>The widget that held this one when the canvas was last arranged.</summary>
    public Widget? Holder { get; private set; }

    /// <summary>The rectangle in the parent's space, before offset, scale and rotation.</summary>
    internal Rect Slot { get; set; }

    internal Vector2 Jolt { get; set; }

    private protected virtual float StateScale => 1;
    private protected virtual float StateOpacity => 1;

    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : new Vector2(-1);

    internal bool Covers(Vector2 point) => Clip.Contains(point) && new Rect(Vector2.Zero, Size).Contains(ToLocal(point));

    internal float PreferredWidth() => Width ?? ContentWidth();

    internal float PreferredHeight(float width) => Height ?? ContentHeight(width);

    /// <summary>Finds which children are on show, all the way down, so that measuring can rely on the lists.</summary>
    /// <param name="isAhead">Of a tree that is not yet in the scene, where those that will be active when it is count.</param>
    internal void Gather(bool isAhead = false)
    {
        _children.Clear();
        _laidOut.Clear();
        var objects = Owner.Children;
        for (var i = 0; i < objects.Count; i++)
        {
            if (!(isAhead ? objects[i].IsActiveSelf : objects[i].IsActive) || objects[i].Get<Widget>() is not { } child)
                continue;
            _children.Add(child);
            if (Layout is not null && !child.IsPinned)
                _laidOut.Add(child);
            child.Holder = this;
            child.Gather(isAhead);
        }
    }

    internal void Place(in Matrix3x2 parentToCanvas, float parentOpacity, Clip clip, List<Widget> shown)
    {
        var pivot = Size * Pivot;
        var own = Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(Scale * StateScale);
        if (Rotation != 0)
            own *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        own.Translation += Slot.Min + pivot + AnchoredPosition + Jolt;
        ToCanvas = own * parentToCanvas;
        ShownOpacity = parentOpacity * Opacity * StateOpacity;
        Clip = clip;
        Bounds = FindBounds();
        shown.Add(this);

        OnPlaced();
        Layout?.Arrange(_laidOut, new Rect(Vector2.Zero, Size).Shrink(Layout.Padding));
        clip = clip.Narrow(ClipsChildren, Bounds);
        foreach (var child in _children)
        {
            if (Layout is null || child.IsPinned)
                child.Slot = child.AnchoredSlot(Size);
            child.Place(ToCanvas, ShownOpacity, clip, shown);
        }
    }

    /// <summary>The widget has its size and place; its children are about to get theirs.</summary>
    protected virtual void OnPlaced()
    {
    }

    private protected virtual float ContentWidth() =>
        Layout is null ? 0 : Layout.MeasureWidth(_laidOut) + Layout.Padding.Total.X;

    private protected virtual float ContentHeight(float width) =>
        Layout is null ? 0 : Layout.MeasureHeight(_laidOut, width - Layout.Padding.Total.X) + Layout.Padding.Total.Y;

    private Rect AnchoredSlot(Vector2 parentSize)
    {
        var anchors = new Rect(parentSize * AnchorMin, parentSize * AnchorMax);
        var stretched = anchors.Shrink(Margin);
        var spansX = AnchorMin.X != AnchorMax.X;
        var spansY = AnchorMin.Y != AnchorMax.Y;
        var width = spansX ? Math.Max(0, stretched.Size.X) : PreferredWidth();
        var height = spansY ? Math.Max(0, stretched.Size.Y) : PreferredHeight(width);
        var x = spansX ? stretched.Min.X : anchors.Min.X - width * Pivot.X;
        var y = spansY ? stretched.Min.Y : anchors.Min.Y - height * Pivot.Y;
        return Rect.At(new Vector2(x, y), new Vector2(width, height));
    }

    private Rect FindBounds()
    {
        var centre = Vector2.Transform(Size / 2, ToCanvas);
        var across = Vector2.Abs(new Vector2(ToCanvas.M11, ToCanvas.M12) * Size.X);
        var up = Vector2.Abs(new Vector2(ToCanvas.M21, ToCanvas.M22) * Size.Y);
        return new Rect(centre - (across + up) / 2, centre + (across + up) / 2);
    }
}
