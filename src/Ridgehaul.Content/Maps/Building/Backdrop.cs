namespace Ridgehaul.Content;

/// <summary>The land beyond a region's real ground, out to the horizon, in ever coarser rings of facets.</summary>
internal static class Backdrop
{
    public static readonly Material Material = new();

    /// <summary>Metres from the real ground to the outside of the finest ring, on which trees still stand.</summary>
    public const float WoodedMetres = 192f;

    private const int TileCells = 32;

    private static readonly (float Cell, float Reach)[] Rings = [(16, WoodedMetres), (32, 640), (64, 1792)];

    public static IReadOnlyList<Mesh> Around(Land land, Area ground) =>
    [
        .. Rings.SelectMany((ring, index) =>
            Ring(land, ground.Grown(index == 0 ? 0 : Rings[index - 1].Reach), ground.Grown(ring.Reach), ring.Cell)),
    ];

    private static IEnumerable<Mesh> Ring(Land land, Area hole, Area outer, float cell)
    {
        var (columns, rows) = GroundSurvey.Count(outer, cell);
        var corners = new (Vector3 Position, Color Color)[columns, rows];

        // One row of cells dives under the finer ground inside, so that no sky shows through the seam.
        var seam = hole.Grown(-cell / 2);
        GroundSurvey.Run(land, outer, cell, (column, row, in ground, _, cover) =>
        {
            var depth = seam.Contains(ground.Place) ? cell / 2 : 0;
            var climate = land.Plan.ClimateAt(ground.Place);
            var color = ground.AboveWater < 0 ? GroundPalette.OpenWater : Woodland.FromAfar(ground, cover, climate);
            corners[column, row] = (ground.Position - Vector3.UnitY * depth, color);
        });

        var cells = from row in Enumerable.Range(0, rows - 1)
                    from column in Enumerable.Range(0, columns - 1)
                    where !hole.Grown(-cell).Contains(outer.Min + new Vector2(column + 0.5f, row + 0.5f) * cell)
                    group (column, row) by (column / TileCells, row / TileCells);
        return cells.Select(tile =>
        {
            Vertex[] vertices = [.. tile.SelectMany(at => Facets(at.column, at.row))];
            return new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]);
        });

        Vertex[] Facets(int column, int row) =>
        [
            .. Facet(corners[column, row], corners[column, row + 1], corners[column + 1, row + 1]),
            .. Facet(corners[column, row], corners[column + 1, row + 1], corners[column + 1, row]),
        ];
    }

    private static Vertex[] Facet(params (Vector3 Position, Color Color)[] corners)
    {
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized;
        var color = Color.Lerp(Color.Lerp(a.Color, b.Color, 1 / 2f), c.Color, 1 / 3f);
        return Array.ConvertAll(corners, corner => new Vertex(corner.Position, normal, color));
    }
}
