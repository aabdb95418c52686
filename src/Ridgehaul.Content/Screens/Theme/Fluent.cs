namespace Ridgehaul.Content;

/// <summary>Placing and dressing widgets in the middle of a layout. Each step returns the widget that it was given.</summary>
public static class Fluent
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Pins the same point of the widget to a point of its parent. The offset has +Y up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
            widget.AnchoredPosition = new Vector2(x, y);
            widget.IsPinned = true;
            return widget;
        }

        /// <summary>Covers its parent, but for a margin.</summary>
        public T Filling(Insets margin = default) => widget.Between(Anchor.BottomLeft, Anchor.TopRight, margin);

        /// <summary>Stretches between two anchors; between two that are level, it lies along that edge.</summary>
        public T Between(Vector2 from, Vector2 to, Insets margin = default)
        {
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (from, to, (from + to) / 2);
            (widget.Margin, widget.IsPinned) = (margin, true);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Wide(float width) => widget.Set(it => it.Width = width);

        public T Tall(float height) => widget.Set(it => it.Height = height);

        /// <summary>Takes a share of the room that its row or column has to spare.</summary>
        public T Growing(float weight = 1) => widget.Set(it => it.Grow = weight);

        public T Padded(Insets padding) => widget.Set(it => it.Layout!.Padding = padding);

        public T Padded(float sides, float ends) => widget.Padded(new Insets(sides, ends));

        public T Spaced(float spacing) => widget.Set(it => it.Layout!.Spacing = spacing);

        /// <summary>Where a label's text, or the items of a row or column, sit in it.</summary>
        public T Aligned(Align horizontal, Align vertical = Align.Centre)
        {
            if (widget is Label label)
                (label.Horizontal, label.Vertical) = (horizontal, vertical);
            else if (widget.Layout is RowLayout row)
                (row.Horizontal, row.Vertical) = (horizontal, vertical);
            else if (widget.Layout is ColumnLayout column)
                (column.Horizontal, column.Vertical, column.Stretches) = (horizontal, vertical, false);
            return widget;
        }

        public T Named(string name) => widget.Set(it => it.Owner.Name = name);

        public T Hidden() => widget.Set(it => it.SetActive(false));

        /// <summary>Hands the widget out, for the rules that write to it.</summary>
        public T As(out T same) => same = widget;

        public T With(Component component) => widget.Set(it => it.Owner.Add(component));

        public T Holding(params IEnumerable<Widget> children)
        {
            foreach (var child in children)
                widget.Owner.AddChild(child);
            return widget;
        }

        /// <summary>Grows from nothing whenever it is shown.</summary>
        public T Popping() => widget.With(new UiAnimations { isPopup2 = true, animationTime = 0.16f });

        /// <summary>For whatever has no step of its own.</summary>
        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(it => it.Color = color);

    public static Image Rounded(this Image image, float radius = Image.Round) => image.Set(it => it.CornerRadius = radius);

    public static T Edged<T>(this T image, Color color, float width = 2) where T : Image =>
        image.Set(it => (it.BorderColor, it.BorderWidth) = (color, width));

    public static Label Left(this Label label) => label.Aligned(Align.Start);

    public static Label Right(this Label label) => label.Aligned(Align.End);

    /// <summary>For text that stands straight on the world.</summary>
    public static Label Shadowed(this Label label) => label.Set(it => it.HasShadow = true);
}
