/*
 * Stacks items downwards in two passes over the same list. The first parks each item's size in its
 * slot and subtracts it from the spare height; the second shares out what is left and replaces the
 * slot with the final place. Heights are measured at the width the item will get, since one can
 * depend on the other.
 */
namespace Ridgehaul.Engine;

/// <summary>Top to bottom. Items with no width of their own take the column's; those that grow share the spare height.</summary>
public sealed class ColumnLayout : Layout
{
    public Align Horizontal { get; set; } = Align.Centre;
    public Align Vertical { get; set; } = Align.Start;

    /// <summary>When false, items are only as wide as their content.</summary>
    public bool Stretches { get; set; } = true;

    internal override float MeasureWidth(List<Widget> items)
    {
        float width = 0;
        foreach (var item in items)
            width = Math.Max(width, item.PreferredWidth());
        return width;
    }

    internal override float MeasureHeight(List<Widget> items, float width)
    {
        var height = Gaps(items.Count);
        foreach (var item in items)
            height += item.PreferredHeight(WidthOf(item, width));
        return height;
    }

    internal override void Arrange(List<Widget> items, Rect room)
    {
        var spare = room.Size.Y - Gaps(items.Count);
        float growth = 0;
        foreach (var item in items)
        {
            var width = WidthOf(item, room.Size.X);
            item.Slot = Rect.At(Vector2.Zero, new Vector2(width, item.Grow > 0 ? 0 : item.PreferredHeight(width)));
            spare -= item.Slot.Size.Y;
            growth += item.Grow;
        }

        // Growing items use up the spare height, so the column then starts at the top. Otherwise
        // the alignment shifts it: with 40 spare, Centre starts 20 down.
        var top = room.Max.Y - (growth > 0 ? 0 : spare * Vertical.Share());
        foreach (var item in items)
        {
            var size = item.Slot.Size;
            // With 60 spare, items that grow by 1 and 2 get 20 and 40; in an overfull room they
            // get no height.
            if (item.Grow > 0)
                size.Y = Math.Max(0, spare) * item.Grow / growth;
            item.Slot = Rect.At(new Vector2(room.Min.X + (room.Size.X - size.X) * Horizontal.Share(), top - size.Y), size);
            top -= size.Y + Spacing;
        }
    }

    private float WidthOf(Widget item, float room) => item.Width ?? (Stretches ? room : Math.Min(room, item.PreferredWidth()));
}
