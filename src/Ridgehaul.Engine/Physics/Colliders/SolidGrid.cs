using System.Runtime.InteropServices;

namespace Ridgehaul.Engine;

/// <summary>Solids that stand still, filed by the squares of ground that they cover.</summary>
internal sealed class SolidGrid
{
    private const float CellMetres = 16;
    private const int MostCellsPerSolid = 256;

    // Far beyond any map, and near enough that a cell's two numbers fit one key.
    private const float FarthestMetres = 100_000;
    private const int CellsPerRow = 20_011;

    private static long s_searches;

    private readonly Dictionary<int, List<Solid>> _cells = [];
    private readonly List<Solid> _vast = [];
    private readonly List<List<Solid>> _lists = [];

    public void Add(Solid solid)
    {
        foreach (var list in ListsUnder(solid.Bounds))
            list.Add(solid);
    }

    public void Remove(Solid solid)
    {
        foreach (var list in ListsUnder(solid.Bounds))
            list.Remove(solid);
    }

    /// <summary>Appends every solid whose bounds meet the given ones.</summary>
    public void Collect(in Bounds bounds, List<Solid> found)
    {
        s_searches++;
        Collect(_vast, bounds, found);
        var (west, south, east, north) = CellsUnder(bounds);
        for (var x = west; x <= east; x++)
        {
            for (var z = south; z <= north; z++)
            {
                if (_cells.TryGetValue(x * CellsPerRow + z, out var cell))
                    Collect(cell, bounds, found);
            }
        }
    }

    private static void Collect(List<Solid> cell, in Bounds bounds, List<Solid> found)
    {
        foreach (var solid in CollectionsMarshal.AsSpan(cell))
        {
            if (solid.LastSearch != s_searches && solid.Bounds.Meets(bounds))
            {
                solid.LastSearch = s_searches;
                found.Add(solid);
            }
        }
    }

    private static (int West, int South, int East, int North) CellsUnder(in Bounds bounds) =>
        (Cell(bounds.Min.X), Cell(bounds.Min.Z), Cell(bounds.Max.X), Cell(bounds.Max.Z));

    private static int Cell(float metres) => (int)MathF.Floor(Math.Clamp(metres, -FarthestMetres, FarthestMetres) / CellMetres);

    // The result is only good until the next call, so that a trigger that moves every frame makes no garbage.
    private List<List<Solid>> ListsUnder(in Bounds bounds)
    {
        _lists.Clear();
        var (west, south, east, north) = CellsUnder(bounds);
        if ((east - west + 1) * (north - south + 1) > MostCellsPerSolid)
        {
            _lists.Add(_vast);
            return _lists;
        }

        for (var x = west; x <= east; x++)
        {
            for (var z = south; z <= north; z++)
                _lists.Add(CollectionsMarshal.GetValueRefOrAddDefault(_cells, x * CellsPerRow + z, out _) ??= []);
        }

        return _lists;
    }
}
