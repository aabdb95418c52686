/*
 * Splits the sample grid into square tiles and turns each tile that holds water into one mesh of
 * vertices and triangle indices. Over lists the tiles and runs Cut on them in parallel. Cut counts
 * the wet samples of its tile, picks a cell size from that, and emits two triangles for each cell
 * with a wet corner. Each call keeps its own vertex lists, so the parallel calls share only the
 * field and the land.
 */
namespace Ridgehaul.Content;

/// <summary>Cuts the water of a field into square sheets, fine for creeks and coarser for open water.</summary>
internal static class WaterSheets
{
    private const int TileCells = 64;
    private const int OpenWaterSamples = 900;

    public static IReadOnlyList<Sheet> Over(HeightField field, Land land)
    {
        // A row of 129 samples has 128 cells and gives two tiles. Cells beyond the last whole tile
        // are left out, so only a field of 64n + 1 samples a side is covered to its edge.
        var tiles = from row in Enumerable.Range(0, (field.Rows - 1) / TileCells)
                    from column in Enumerable.Range(0, (field.Columns - 1) / TileCells)
                    select (Column: column * TileCells, Row: row * TileCells);
        // A dry tile comes back as null, which OfType drops; AsOrdered keeps the sheets in tile
        // order.
        return [.. tiles.AsParallel().AsOrdered().Select(tile => Cut(field, land, tile.Column, tile.Row)).OfType<Sheet>()];
    }

    private static Sheet? Cut(HeightField field, Land land, int firstColumn, int firstRow)
    {
        var wetSamples = Cells(1).Count(cell => IsWet(field.Index(cell.Column, cell.Row)));
        // TileCells must stay a multiple of the step, or the last cells would reach past the tile.
        var step = wetSamples > OpenWaterSamples ? 2 : 1;
        List<WaterVertex> vertices = [];
        List<int> indices = [];
        Dictionary<int, int> vertexOfSample = [];
        foreach (var (column, row) in wetSamples > 0 ? Cells(step) : [])
        {
            var first = field.Index(column, row);
            ReadOnlySpan<int> corners = [first, first + step, first + step * field.Columns, first + step * field.Columns + step];
            // Dry doubles as "no wet corner found", so a real water level has to lie above it.
            var level = HeightField.Dry;
            foreach (var corner in corners)
                level = IsWet(corner) ? MathF.Max(level, field.WaterLevels[corner]) : level;
            if (level == HeightField.Dry)
                continue;

            // Both triangles share the diagonal from corner 0 to corner 3 and wind the same way.
            foreach (var corner in (ReadOnlySpan<int>)[0, 2, 3, 0, 3, 1])
                indices.Add(VertexAt(corners[corner], level));
        }

        return indices.Count > 0 ? new Sheet([.. vertices], [.. indices]) : null;

        bool IsWet(int sample) => field.WaterLevels[sample] > field.Heights[sample];

        IEnumerable<(int Column, int Row)> Cells(int stride)
        {
            for (var row = firstRow; row < firstRow + TileCells; row += stride)
            {
                for (var column = firstColumn; column < firstColumn + TileCells; column += stride)
                    yield return (column, row);
            }
        }

        int VertexAt(int sample, float levelBeside)
        {
            // The count is the index the new vertex is about to get, so this must come before the
            // Add. Cells that share a sample share its vertex, and the first cell to reach a dry
            // sample sets its level.
            if (vertexOfSample.TryAdd(sample, vertices.Count))
            {
                var place = field.PlaceOf(sample % field.Columns, sample / field.Columns);
                var level = field.WaterLevels[sample] == HeightField.Dry ? levelBeside : field.WaterLevels[sample];
                // The depth is negative where the bank stands above the water.
                vertices.Add(new WaterVertex(place.AtHeight(level), level - field.Heights[sample], land.Sample(place).Flow));
            }

            return vertexOfSample[sample];
        }
    }

    public sealed record Sheet(WaterVertex[] Vertices, int[] Indices);
}
