namespace Ridgehaul.Content;

/// <summary>The land beyond a region's real ground, out to the mountains on the horizon, in ever coarser rings of facets.</summary>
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
            var wooded = cover.Surface == Surface.Grass ? Woodland.Density(ground, climate) : 0;
            var color = ground.AboveWater < 0 ? GroundPalette.OpenWater : Color.Lerp(cover.Color, GroundPalette.Canopy.In(climate), wooded);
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
        var normal = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Normalized;
        var color = Color.Lerp(Color.Lerp(corners[0].Color, corners[1].Color, 1 / 2f), corners[2].Color, 1 / 3f);
        return Array.ConvertAll(corners, corner => new Vertex(corner.Position, normal, color));
    }
}
