namespace Ridgehaul.Content;

/// <summary>Walks a grid over the land on every core, sampling each place once.</summary>
internal static class GroundSurvey
{
    private const int RowsPerBand = 24;

    /// <param name="rise">The ground's rise per metre along X and Z.</param>
    public delegate void Visitor(int column, int row, in GroundSample ground, Vector2 rise, GroundCover cover);

    public static (int Columns, int Rows) Count(Area area, float cellMetres) =>
        ((int)MathF.Round(area.Size.X / cellMetres) + 1, (int)MathF.Round(area.Size.Y / cellMetres) + 1);

    public static void Run(Land land, Area area, float cellMetres, Visitor visit)
    {
        var (columns, rows) = Count(area, cellMetres);
        Parallel.For(0, (rows + RowsPerBand - 1) / RowsPerBand, () => NewRows(columns), (band, _, spare) =>
        {
            var first = band * RowsPerBand;
            var (behind, here, ahead) = (spare[0], spare[1], spare[2]);
            SampleRow(here, first - 1);
            SampleRow(ahead, first);
            for (var row = first; row < Math.Min(first + RowsPerBand, rows); row++)
            {
                (behind, here, ahead) = (here, ahead, behind);
                SampleRow(ahead, row + 1);
                for (var i = 1; i <= columns; i++)
                {
                    var rise = new Vector2(here[i + 1].Height - here[i - 1].Height, ahead[i].Height - behind[i].Height);
                    rise /= 2 * cellMetres;
                    visit(i - 1, row, here[i], rise, GroundCover.Of(here[i], rise.Length(), land.Plan.ClimateAt(here[i].Place)));
                }
            }

            return spare;
        }, _ => { });

        void SampleRow(GroundSample[] samples, int row)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = land.Sample(area.Min + new Vector2(i - 1, row) * cellMetres);
        }
    }

    /// <summary>Three rows in hand give the slope of the middle one; each has a spare sample at either end.</summary>
    private static GroundSample[][] NewRows(int columns) =>
        [.. Enumerable.Range(0, 3).Select(_ => new GroundSample[columns + 2])];
}
