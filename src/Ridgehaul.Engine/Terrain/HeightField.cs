namespace Ridgehaul.Engine;

/// <summary>
/// Ground as a grid of samples in world space; columns run along X and rows along Z.
/// Each cell is two triangles, split from its lowest corner (in X and Z) to its highest.
/// </summary>
public sealed class HeightField
{
    /// <summary>The water level where there is no water.</summary>
    public const float Dry = float.NegativeInfinity;

    public HeightField(Vector2 origin, float cellSize, int columns, int rows)
    {
        (Origin, CellSize, Columns, Rows) = (origin, cellSize, columns, rows);
        Heights = new float[columns * rows];
        Surfaces = new Surface[columns * rows];
        WaterLevels = new WaterTable(columns * rows);
    }

    /// <summary>The X and Z of the first sample.</summary>
    public Vector2 Origin { get; }

    public float CellSize { get; }
    public int Columns { get; }
    public int Rows { get; }
    public Vector2 Size => new Vector2(Columns - 1, Rows - 1) * CellSize;

    public float[] Heights { get; }
    public Surface[] Surfaces { get; }
    public WaterTable WaterLevels { get; }

    public int Index(int column, int row) => row * Columns + column;

    public Vector2 PlaceOf(int column, int row) => Origin + new Vector2(column, row) * CellSize;

    public bool Covers(Vector2 place) =>
        place.X >= Origin.X && place.Y >= Origin.Y && place.X <= Origin.X + Size.X && place.Y <= Origin.Y + Size.Y;

    /// <summary>The height of the triangles; beyond the edge, that of the edge.</summary>
    public float HeightAt(Vector2 place)
    {
        var (height, within, rise) = TriangleAt(place);
        return height + Vector2.Dot(within, rise);
    }

    public Vector3 NormalAt(Vector2 place)
    {
        var rise = TriangleAt(place).Rise;
        return Vector3.Normalize(new Vector3(-rise.X, CellSize, -rise.Y));
    }

    public Surface SurfaceAt(Vector2 place) => Surfaces[Nearest(place)];

    /// <summary>Metres of water over the ground, or zero.</summary>
    public float WaterDepthAt(Vector2 place) => MathF.Max(0, WaterLevels[Nearest(place)] - HeightAt(place));

    private Vector2 ToGrid(Vector2 place) =>
        Vector2.Clamp((place - Origin) / CellSize, Vector2.Zero, new Vector2(Columns - 1, Rows - 1));

    private int Nearest(Vector2 place)
    {
        var grid = ToGrid(place);
        return Index((int)(grid.X + 0.5f), (int)(grid.Y + 0.5f));
    }

    private (float CornerHeight, Vector2 Within, Vector2 Rise) TriangleAt(Vector2 place)
    {
        var grid = ToGrid(place);
        var (column, row) = (Math.Min((int)grid.X, Columns - 2), Math.Min((int)grid.Y, Rows - 2));
        var within = grid - new Vector2(column, row);
        var first = Index(column, row);
        var (low, high) = (Heights[first], Heights[first + Columns + 1]);
        var rise = within.X >= within.Y
            ? new Vector2(Heights[first + 1] - low, high - Heights[first + 1])
            : new Vector2(high - Heights[first + Columns], Heights[first + Columns] - low);
        return (low, within, rise);
    }
}
