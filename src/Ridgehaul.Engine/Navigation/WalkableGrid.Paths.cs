namespace Ridgehaul.Engine;

public sealed partial class WalkableGrid
{
    // Keeps a search for a place that cannot be reached from taking a noticeable part of a frame.
    private const int MostCellsSearched = 500;

    // A straight line is tried this often, and this far to either side, so that it shaves no corner.
    private const float ProbeMetres = 0.3f;

    private static readonly Cell[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
    private static readonly Dictionary<Cell, Cell> CameFrom = [];
    private static readonly PriorityQueue<Cell, float> Frontier = new();

    /// <summary>Fills a stack with the corners of a walk, which ends as near to the goal as it can get.</summary>
    public void FindPath(Vector2 from, Vector2 goal, Stack<Vector2> corners)
    {
        corners.Clear();
        var start = CellAt(from);
        var end = Search(start, goal);
        if (end == start)
            return;

        corners.Push(PlaceOf(end));
        for (var cell = end; cell != start; cell = CameFrom[cell])
        {
            if (!IsInSight(PlaceOf(CameFrom[cell]), corners.Peek()))
                corners.Push(PlaceOf(cell));
        }

        if (!IsInSight(from, corners.Peek()))
            corners.Push(PlaceOf(start));
    }

    // Always tries the cell nearest to the goal next: not the shortest way, but a quick one, and a stroll needs no more.
    private Cell Search(Cell start, Vector2 goal)
    {
        CameFrom.Clear();
        Frontier.Clear();
        CameFrom[start] = start;
        Frontier.Enqueue(start, Vector2.Distance(PlaceOf(start), goal));
        var (best, leastLeft) = (start, float.MaxValue);
        while (best != CellAt(goal) && CameFrom.Count < MostCellsSearched && Frontier.TryDequeue(out var cell, out var left))
        {
            if (left < leastLeft)
                (best, leastLeft) = (cell, left);

            foreach (var step in Steps)
            {
                var next = new Cell(cell.X + step.X, cell.Z + step.Z);
                if (IsOpen(next) && CameFrom.TryAdd(next, cell))
                    Frontier.Enqueue(next, Vector2.Distance(PlaceOf(next), goal));
            }
        }

        return best;
    }

    private bool IsInSight(Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        for (var along = 0f; along < length; along += ProbeMetres)
        {
            var ahead = (to - from) / length;
            var (place, aside) = (from + ahead * along, new Vector2(ahead.Y, -ahead.X) * ProbeMetres);
            if (!IsWalkable(place + aside) || !IsWalkable(place - aside))
                return false;
        }

        return true;
    }
}
