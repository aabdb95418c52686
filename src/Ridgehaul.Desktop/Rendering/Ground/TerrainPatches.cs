namespace Ridgehaul.Desktop;

/// <summary>
/// Covers a height field with square patches that double in size with distance. Towards the end of its reach each patch
/// slides into the shape of the next coarser one, so that they meet without cracks and change without popping.
/// </summary>
internal sealed class TerrainPatches
{
    public const int QuadsAcross = 8;

    private readonly HeightField _field;
    private readonly Node _root;

    public TerrainPatches(HeightField field)
    {
        _field = field;
        var cells = Math.Max(Math.Max(field.Columns, field.Rows) - 1, QuadsAcross);
        _root = Build(0, 0, (int)BitOperations.RoundUpToPowerOf2((uint)cells));
    }

    /// <summary>One patch, with a vertex at each whole X and Z, split as the field's cells are.</summary>
    public static Mesh BuildMesh()
    {
        const int Side = QuadsAcross + 1;
        var vertices = Enumerable.Range(0, Side * Side).Select(i => new Vertex(new Vector3(i % Side, 0, i / Side), default, 0));
        var corners = Enumerable.Range(0, QuadsAcross * QuadsAcross).Select(i => i / QuadsAcross * Side + i % QuadsAcross);
        return new Mesh([.. vertices], [.. corners.SelectMany(i => new[] { i, i + Side, i + Side + 1, i, i + Side + 1, i + 1 })]);
    }

    public float HeightAboveGround(Vector3 eye) => MathF.Max(eye.Y - _field.HeightAt(eye.XZ), 0);

    /// <summary>
    /// Lists the patches in sight from near to far, so that hills hide what is behind them before it is shaded.
    /// </summary>
    /// <param name="ground">Leaves out the patches that lie wholly behind the hills, if given.</param>
    public void Select(in View view, List<MeshCopy> close, List<MeshCopy> distant, Horizon? ground = null)
    {
        Select(_root, view, HeightAboveGround(view.Eye), close, distant, ground);
        close.Sort(NearestFirst);
        distant.Sort(NearestFirst);
    }

    private static int NearestFirst(MeshCopy a, MeshCopy b) => a.RowX.W.CompareTo(b.RowX.W);

    private void Select(
        Node node, in View view, float height, List<MeshCopy> close, List<MeshCopy> distant, Horizon? ground)
    {
        if (!view.Frustum.Touches(node.Bounds) || ground?.Hides(node.Bounds) == true)
            return;

        var offset = view.Eye.XZ - Vector2.Clamp(view.Eye.XZ, node.Bounds.Min.XZ, node.Bounds.Max.XZ);
        var distance = new Vector3(offset, height).Length();
        var width = node.Cells * _field.CellSize;
        var reach = width * view.Quality.TerrainReach;
        if (node.Children.Length > 0 && distance < reach / 2)
        {
            foreach (var child in node.Children)
                Select(child, view, height, close, distant, ground);
            return;
        }

        // A finer neighbour may lie up to a diagonal past its own reach, and this patch must hold still that far.
        var morph = new Vector4(reach / 2 + width * MathF.Sqrt(2), reach, 0, 0);
        var patch = new Vector4(node.Column, node.Row, node.Cells / QuadsAcross, distance);
        (distance < view.CloseMetres ? close : distant).Add(new MeshCopy(patch, morph, default, default));
    }

    private Node Build(int column, int row, int cells)
    {
        if (cells == QuadsAcross)
            return new Node(column, row, cells, LeafBounds(column, row), []);

        var half = cells / 2;
        var children = Enumerable.Range(0, 4)
            .Select(i => (Column: column + i % 2 * half, Row: row + i / 2 * half))
            .Where(corner => corner.Column < _field.Columns - 1 && corner.Row < _field.Rows - 1)
            .Select(corner => Build(corner.Column, corner.Row, half))
            .ToArray();
        var bounds = children.Aggregate(Bounds.Empty, (all, child) => all.Including(child.Bounds));
        return new Node(column, row, cells, bounds, children);
    }

    private Bounds LeafBounds(int column, int row)
    {
        var lastColumn = Math.Min(column + QuadsAcross, _field.Columns - 1);
        var lastRow = Math.Min(row + QuadsAcross, _field.Rows - 1);
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var z = row; z <= lastRow; z++)
        {
            foreach (var height in _field.Heights.AsSpan(_field.Index(column, z), lastColumn - column + 1))
                (low, high) = (MathF.Min(low, height), MathF.Max(high, height));
        }

        return new Bounds(_field.PlaceOf(column, row).AtHeight(low), _field.PlaceOf(lastColumn, lastRow).AtHeight(high));
    }

    private sealed record Node(int Column, int Row, int Cells, Bounds Bounds, Node[] Children);
}
