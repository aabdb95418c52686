using System.Runtime.CompilerServices;

namespace Ridgehaul.Content;

/// <summary>
/// The broad lie of the land: a sheet stretched through every height that was drawn by hand, so that roads need only
/// shallow cuttings. It also knows how far each place is from all of them, which is where hills are free to rise.
/// </summary>
internal sealed class Lowland
{
    private const float CellMetres = 10f;
    private const float WildMetres = 105f;

    // Rounds the sheet off around each fixed height, which would otherwise sit on a little terrace.
    private const float SoftnessMetres = 22f;

    private readonly Area _area;
    private readonly int _columns;
    private readonly Vector3[] _cells;

    public Lowland(Area area, IEnumerable<Vector3> fixedHeights, IReadOnlyList<Ridge> ridges)
    {
        _area = area;
        _columns = (int)(area.Size.X / CellMetres) + 2;
        var rows = (int)(area.Size.Y / CellMetres) + 2;
        _cells = new Vector3[_columns * rows];
        var batches = fixedHeights.Chunk(Vector<float>.Count).Select(Batch.Of).ToArray();
        Parallel.For(0, rows, row =>
        {
            for (var column = 0; column < _columns; column++)
            {
                var place = _area.Min + new Vector2(column, row) * CellMetres;
                var (height, distance) = Stretch(batches, place);
                var rise = 0f;
                for (var i = 0; i < ridges.Count; i++)
                    rise = MathF.Max(rise, ridges[i].RiseAt(place));
                _cells[row * _columns + column] = new Vector3(height, Scalar.SmoothStep(8, WildMetres, distance), rise);
            }
        });
    }

    /// <returns>The sheet's height, the freedom to rise above it from 0 to 1, and the metres that ridges ask for.</returns>
    public (float Height, float Wildness, float Ridges) At(Vector2 place)
    {
        var grid = (Vector2.Clamp(place, _area.Min, _area.Max) - _area.Min) / CellMetres;
        var (column, row) = ((int)grid.X, (int)grid.Y);
        var first = row * _columns + column;
        var near = Vector3.Lerp(_cells[first], _cells[first + 1], grid.X - column);
        var far = Vector3.Lerp(_cells[first + _columns], _cells[first + _columns + 1], grid.X - column);
        var blend = Vector3.Lerp(near, far, grid.Y - row);
        return (blend.X, blend.Y, blend.Z);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (float Height, float Distance) Stretch(Batch[] batches, Vector2 place)
    {
        var (x, z) = (new Vector<float>(place.X), new Vector<float>(place.Y));
        var softness = new Vector<float>(SoftnessMetres * SoftnessMetres);
        var (heights, weights, least) = (Vector<float>.Zero, Vector<float>.Zero, new Vector<float>(float.MaxValue));
        foreach (ref readonly var batch in batches.AsSpan())
        {
            var squared = (batch.X - x) * (batch.X - x) + (batch.Z - z) * (batch.Z - z);
            var closeness = softness / (squared + softness);
            heights += batch.Y * closeness * closeness;
            weights += closeness * closeness;
            least = Vector.MinNative(least, squared);
        }

        var nearest = float.MaxValue;
        for (var lane = 0; lane < Vector<float>.Count; lane++)
            nearest = MathF.Min(nearest, least[lane]);
        return (Vector.Sum(heights) / Vector.Sum(weights), MathF.Sqrt(nearest));
    }

    /// <summary>As many fixed heights as the processor weighs at once. Spare lanes are too far away to count.</summary>
    private readonly record struct Batch(Vector<float> X, Vector<float> Y, Vector<float> Z)
    {
        private static readonly Vector3 Nowhere = new(1e7f, 0, 0);

        public static Batch Of(Vector3[] points) => new(Lanes(points, 0), Lanes(points, 1), Lanes(points, 2));

        private static Vector<float> Lanes(Vector3[] points, int axis) =>
            new([.. Enumerable.Range(0, Vector<float>.Count).Select(i => i < points.Length ? points[i][axis] : Nowhere[axis])]);
    }
}
