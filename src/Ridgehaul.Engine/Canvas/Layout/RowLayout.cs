/*
 * Sizes and places a row by one division of the width: Share finds what the gaps and fixed items
 * leave, and WidthOf turns it into item widths. MeasureHeight and Arrange both use these two, so a
 * height measured for a width suits the row arranged in it. Arrange then writes each Slot.
 */
namespace Ridgehaul.Engine;

/// <summary>Left to right. Items that grow share the width that the others leave, and the full height.</summary>
public sealed class RowLayout : Layout
{
    public Align Horizontal { get; set; } = Align.Centre;
    public Align Vertical { get; set; } = Align.Centre;

    internal override float MeasureWidth(List<Widget> items)
    {
        // Growing items count at their preferred width here, as there is no given width to share
        // out yet.
        var width = Gaps(items.Count);
        foreach (var item in items)
            width += item.PreferredWidth();
        return width;
    }

    internal override float MeasureHeight(List<Widget> items, float width)
    {
        var (spare, growth) = Share(items, width);
        float height = 0;
        foreach (var item in items)
            height = Math.Max(height, item.PreferredHeight(WidthOf(item, spare, growth)));
        return height;
    }

    internal override void Arrange(List<Widget> items, Rect room)
    {
        var (spare, growth) = Share(items, room.Size.X);
        // Growing items take up the spare width, so Horizontal shifts only a row without them.
        var x = room.Min.X + (growth > 0 ? 0 : spare * Horizontal.Share());
        foreach (var item in items)
        {
            var width = WidthOf(item, spare, growth);
            var height = item.Height ?? (item.Grow > 0 ? room.Size.Y : item.PreferredHeight(width));
            // +Y is up, so a share of 0 puts the item against the room's top and 1 against its
            // bottom.
            var y = room.Max.Y - height - (room.Size.Y - height) * Vertical.Share();
            item.Slot = Rect.At(new Vector2(x, y), new Vector2(width, height));
            x += width + Spacing;
        }
    }

    /// <summary>
    /// With 120 spare and weights of 1 and 2, the items get 40 and 80; a negative spare gives them
    /// 0.
    /// </summary>
    private static float WidthOf(Widget item, float spare, float growth) =>
        item.Grow > 0 ? Math.Max(0, spare) * item.Grow / growth : item.PreferredWidth();

    private (float Spare, float Growth) Share(List<Widget> items, float width)
    {
        var spare = width - Gaps(items.Count);
        float growth = 0;
        foreach (var item in items)
        {
            growth += item.Grow;
            spare -= item.Grow > 0 ? 0 : item.PreferredWidth();
        }
        return (spare, growth);
    }
}
