namespace Ridgehaul.Engine;

/// <summary>Sizes and places those children of a widget that are shown and not pinned to it.</summary>
public abstract class Layout
{
    public Insets Padding { get; set; }
    public float Spacing { get; set; }

    internal abstract float MeasureWidth(List<Widget> items);

    internal abstract float MeasureHeight(List<Widget> items, float width);

    /// <summary>Gives each item its <see cref="Widget.Slot"/> inside the room left by the padding.</summary>
    internal abstract void Arrange(List<Widget> items, Rect room);

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);
}
