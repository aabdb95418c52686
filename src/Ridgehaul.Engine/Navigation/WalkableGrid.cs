namespace Ridgehaul.Engine;

/// <summary>
/// A square of ground, cut into cells that can or cannot be walked on. A cell is surveyed when it is first needed,
/// so ground that nobody treads costs nothing.
/// </summary>
public sealed partial class WalkableGrid(Vector2 centre, float reach, Func<Vector2, bool> survey)
{
    public const float CellMetres = 1.5f;

    private readonly int _side = 2 * (int)MathF.Ceiling(reach / CellMetres) + 1;

    private bool?[] Surveyed => field ??= new bool?[_side * _side];

    public bool IsWalkable(Vector2 place) => IsOpen(CellAt(place));

    /// <summary>The walkable place nearest to a given one, if any lies within a distance.</summary>
    public Vector2? Nearest(Vector2 place, float within)
    {
        var (x, z) = CellAt(place);
        var (nearest, distance) = ((Vector2?)null, within);
        for (var ring = 0; (ring - 0.5f) * CellMetres <= distance; ring++)
        {
            for (var step = -ring; step <= ring; step++)
            {
                foreach (var cell in (ReadOnlySpan<Cell>)
                    [new(x + step, z - ring), new(x + step, z + ring), new(x - ring, z + step), new(x + ring, z + step)])
                {
                    if (Vector2.Distance(PlaceOf(cell), place) is var away && away <= distance && IsOpen(cell))
                        (nearest, distance) = (PlaceOf(cell), away);
                }
            }
        }

        return nearest;
    }

    private bool IsOpen(Cell cell) =>
        (uint)cell.X < _side && (uint)cell.Z < _side && (Surveyed[cell.Z * _side + cell.X] ??= survey(PlaceOf(cell)));

    private Cell CellAt(Vector2 place)
    {
        var steps = Vector2.Round((place - centre) / CellMetres);
        return new Cell((int)steps.X + _side / 2, (int)steps.Y + _side / 2);
    }

    private Vector2 PlaceOf(Cell cell) => centre + new Vector2(cell.X - _side / 2, cell.Z - _side / 2) * CellMetres;

    private readonly record struct Cell(int X, int Z);
}
