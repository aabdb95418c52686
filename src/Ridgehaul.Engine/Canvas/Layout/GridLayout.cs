/*
 * Gives all items one shared cell size: the width comes from dividing up the grid's width, and the
 * height from the tallest item at that width. Measuring the height and arranging use the same
 * calculation, so they agree for equal widths.
 */
namespace Ridgehaul.Engine;

/// <summary>Equal cells in reading order, as large as the largest item needs and together as wide as the grid.</summary>
public sealed class GridLayout(int columns) : Layout
{
    internal override float MeasureWidth(List<Widget> items)
    {
        float cell = 0;
        foreach (var item in items)
            cell = Math.Max(cell, item.PreferredWidth());
        return cell * columns + Gaps(columns);
    }

    internal override float MeasureHeight(List<Widget> items, float width)
    {
        // Rounds up so that a part-filled last row counts: 7 items in 3 columns make 3 rows, and
        // no items make none.
        var rows = (items.Count + columns - 1) / columns;
        return Cell(items, width).Y * rows + Gaps(rows);
    }

    internal override void Arrange(List<Widget> items, Rect room)
    {
        var cell = Cell(items, room.Size.X);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var corner = new Vector2(room.Min.X + column * (cell.X + Spacing), room.Max.Y - cell.Y - row * (cell.Y + Spacing));
            items[i].Slot = Rect.At(corner, cell);
        }
    }

    private Vector2 Cell(List<Widget> items, float width)
    {
        var cell = new Vector2((width - Gaps(columns)) / columns, 0);
        foreach (var item in items)
            cell.Y = Math.Max(cell.Y, item.PreferredHeight(cell.X));
        return cell;
    }
}
