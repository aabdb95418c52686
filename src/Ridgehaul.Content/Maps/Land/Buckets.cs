/*
 * Keeps a grid of lists over an area, filled by Add and read by At. Add files an item in each cell
 * that the square around its reach touches, so At reads a single list but can return items that
 * are too far away, and callers still have to measure. A span from At views the list's own
 * storage, so finish adding before reading.
 */
using System.Runtime.InteropServices;

namespace Ridgehaul.Content;

/// <summary>Sorts things into squares of the map, so that a place only has to look at those that can reach it.</summary>
internal sealed class Buckets<T>(Area area, float cellMetres)
{
    private readonly int _columns = (int)(area.Size.X / cellMetres) + 1;
    private readonly List<T>?[] _cells =
        new List<T>?[((int)(area.Size.X / cellMetres) + 1) * ((int)(area.Size.Y / cellMetres) + 1)];

    public void Add(T item, Vector2 centre, float reach)
    {
        var first = Cell(Vector2.Max(centre - new Vector2(reach), area.Min));
        var last = Cell(Vector2.Min(centre + new Vector2(reach), area.Max));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
                (_cells[row * _columns + column] ??= []).Add(item);
        }
    }

    public ReadOnlySpan<T> At(Vector2 place)
    {
        if (!area.Contains(place))
            return [];

        var (column, row) = Cell(place);
        // A cell that nothing reaches has no list, and AsSpan turns that null into an empty span.
        return CollectionsMarshal.AsSpan(_cells[row * _columns + column]);
    }

    private (int Column, int Row) Cell(Vector2 place) =>
        ((int)((place.X - area.Min.X) / cellMetres), (int)((place.Y - area.Min.Y) / cellMetres));
}
