namespace Ridgehaul.Desktop;

/// <summary>
/// How high the ground that a view draws rises, seen from the eye, in each direction and out to each distance, so that
/// what lies wholly behind a hill is not drawn. Each piece of a terrain patch in sight is no lower anywhere than the
/// lowest sample of the field within it, however the patch slides into its coarser shape; a line from the eye that
/// passes below that has gone into the ground before it, and the ground, drawn or itself behind a nearer hill, hides all
/// that the line would reach beyond.
/// </summary>
internal sealed class Horizon
{
    // Directions around the eye, and distances out from it, each ring this much farther than the one before.
    private const int Directions = 1024;
    private const int Rings = 120;
    private const float FirstRing = 8;
    private const float RingGrowth = 1.06f;

    // A line must pass this far below the ground, and a share of its distance more, so that depth never decides.
    private const float Margin = 0.5f;
    private const float MarginShare = 0.002f;

    // Rings are told apart by logarithms, which may round either way.
    private const float RoundingShare = 1e-4f;

    // Pieces of patches are this many field cells across and up; past those the field's lowest samples are looked up.
    private const int CoarsestSearched = 4;
    private const int FirstLookedUp = 3;

    private static readonly float LogGrowth = MathF.Log(RingGrowth);
    private static readonly float DirectionsPerRadian = Directions / MathF.Tau;

    // By direction, then ring: the steepest slope from the eye that the ground nearer than the ring's edge stands above.
    private readonly float[] _slopes = new float[Directions * Rings];
    private HeightField? _field;
    private LowestSamples? _lowest;
    private Vector3 _eye;

    /// <summary>Whether the last survey found ground around the eye; without, nothing is hidden.</summary>
    public bool IsSurveyed { get; private set; }

    /// <summary>Forgets the ground, so that nothing is hidden, and lets go of its field.</summary>
    public void Clear() => (IsSurveyed, _field, _lowest) = (false, null, null);

    /// <summary>The lowest samples of the last field surveyed, which a worker makes, have been made.</summary>
    public Task LowestSamplesMade => _lowest?.Made ?? Task.CompletedTask;

    /// <summary>Surveys the patches of the field that the view draws, from the view's eye, if it is above the ground.</summary>
    /// <param name="scratch">Holds the patches while they are taken in.</param>
    public void Survey(HeightField field, TerrainPatches patches, in View view, List<MeshCopy> scratch)
    {
        if (_field != field)
            (_field, _lowest) = (field, new LowestSamples(field));

        _eye = view.Eye;
        IsSurveyed = _eye.Y > HighestAround(field, _eye.XZ);
        if (!IsSurveyed)
            return;

        Array.Fill(_slopes, float.NegativeInfinity);
        scratch.Clear();
        patches.Select(view, scratch, scratch);
        foreach (var patch in scratch)
            Add(field, (int)patch.RowX.X, (int)patch.RowX.Y, (int)patch.RowX.Z);

        scratch.Clear();
        End();
    }

    // Takes in a patch of so many field cells a step, from its first column and row, as the terrain draws it.
    private void Add(HeightField field, int column, int row, int cellsAStep)
    {

        var size = 2 * cellsAStep;
        for (var z = row; z < row + TerrainPatches.QuadsAcross * cellsAStep; z += size)
        {
            for (var x = column; x < column + TerrainPatches.QuadsAcross * cellsAStep; x += size)
            {
                if (x >= field.Columns - 1 || z >= field.Rows - 1)
                    continue;
                var low = size <= CoarsestSearched ? Lowest(field, x, z, size) : _lowest!.Of(x, z, size);
                var opposite = field.PlaceOf(Math.Min(x + size, field.Columns - 1), Math.Min(z + size, field.Rows - 1));
                if (float.IsFinite(low))
                    AddPiece(field.PlaceOf(x, z), opposite, low);
            }
        }
    }

    // Each ring comes to hold what all nearer rings hold.
    private void End()
    {
        for (var direction = 0; direction < Directions; direction++)
        {
            var slopes = _slopes.AsSpan(direction * Rings, Rings);
            for (var ring = 1; ring < Rings; ring++)
                slopes[ring] = MathF.Max(slopes[ring], slopes[ring - 1]);
        }
    }

    /// <summary>Whether the ground hides the whole box from the eye.</summary>
    public bool Hides(in Bounds box)
    {
        if (!IsSurveyed)
            return false;

        var (min, max) = (box.Min.XZ - _eye.XZ, box.Max.XZ - _eye.XZ);
        var nearest = Vector2.Clamp(Vector2.Zero, min, max).Length();
        if (nearest < FirstRing)
            return false;

        var farthest = Vector2.Max(Vector2.Abs(min), Vector2.Abs(max)).Length();
        var rise = box.Max.Y - _eye.Y;
        var (from, to) = Span(min, max);
        return IsBelow(rise / (rise > 0 ? nearest : farthest), nearest, from, to);
    }

    /// <summary>Whether the ground hides the whole ball from the eye.</summary>
    public bool Hides(Vector3 center, float radius)
    {
        if (!IsSurveyed)
            return false;

        var offset = center.XZ - _eye.XZ;
        var distance = offset.Length();
        var nearest = distance - radius;
        if (nearest < FirstRing)
            return false;

        var (middle, half) = (MathF.Atan2(offset.Y, offset.X), MathF.Asin(radius / distance));
        var rise = center.Y + radius - _eye.Y;
        return IsBelow(rise / (rise > 0 ? nearest : distance + radius), nearest, middle - half, middle + half);
    }

    // Whether every line from the eye that turns between the two angles, and rises no steeper than the slope, goes into
    // the ground nearer than the distance.
    private bool IsBelow(float slope, float distance, float from, float to)
    {
        var ring = (int)MathF.Floor(MathF.Log(distance * (1 - RoundingShare) / FirstRing) / LogGrowth);
        if (ring < 0)
            return false;

        ring = Math.Min(ring, Rings - 1);
        var (first, last) = ((int)MathF.Floor(from * DirectionsPerRadian), (int)MathF.Floor(to * DirectionsPerRadian));
        if (last - first >= Directions)
            return false;

        for (var direction = first; direction <= last; direction++)
        {
            if (_slopes[Wrapped(direction) * Rings + ring] <= slope)
                return false;
        }

        return true;
    }

    private void AddPiece(Vector2 corner, Vector2 opposite, float low)
    {
        var (min, max) = (corner - _eye.XZ, opposite - _eye.XZ);
        var nearest = Vector2.Clamp(Vector2.Zero, min, max).Length();
        var farthest = Vector2.Max(Vector2.Abs(min), Vector2.Abs(max)).Length();
        if (nearest <= 1)
            return;

        var ring = farthest <= FirstRing
            ? 0
            : (int)MathF.Ceiling(MathF.Log(farthest * (1 + RoundingShare) / FirstRing) / LogGrowth);
        if (ring >= Rings)
            return;

        // A line in a direction that crosses the whole piece meets it between the nearest and the farthest distance, and
        // is below its lowest point somewhere there if it is below at the far end when rising, or at the near end when
        // falling.
        var rise = low - Margin - MarginShare * farthest - _eye.Y;
        var slope = rise / (rise > 0 ? farthest : nearest);
        var (from, to) = Span(min, max);
        var (first, last) = ((int)MathF.Ceiling(from * DirectionsPerRadian), (int)MathF.Floor(to * DirectionsPerRadian) - 1);
        for (var direction = first; direction <= last; direction++)
        {
            ref var steepest = ref _slopes[Wrapped(direction) * Rings + ring];
            steepest = MathF.Max(steepest, slope);
        }
    }

    private static int Wrapped(int direction) => ((direction % Directions) + Directions) % Directions;

    // The angles, the first the smaller, between which a box that does not hold the eye is seen.
    private static (float From, float To) Span(Vector2 min, Vector2 max)
    {
        var middle = MathF.Atan2((min.Y + max.Y) / 2, (min.X + max.X) / 2);
        var (from, to) = (float.MaxValue, float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
        {
            var turn = MathF.Atan2(corner.Y, corner.X) - middle;
            turn = turn > MathF.PI ? turn - MathF.Tau : turn < -MathF.PI ? turn + MathF.Tau : turn;
            (from, to) = (MathF.Min(from, turn), MathF.Max(to, turn));
        }

        return (middle + from, middle + to);
    }

    // The ground over the eye's cell is no higher than its highest corner; one around it, in case it lies on an edge.
    private static float HighestAround(HeightField field, Vector2 place)
    {
        if (!field.Covers(place))
            return float.PositiveInfinity;

        var grid = (place - field.Origin) / field.CellSize;
        var (column, row) = ((int)grid.X, (int)grid.Y);
        var highest = float.NegativeInfinity;
        for (var z = Math.Max(row - 1, 0); z <= Math.Min(row + 2, field.Rows - 1); z++)
        {
            for (var x = Math.Max(column - 1, 0); x <= Math.Min(column + 2, field.Columns - 1); x++)
                highest = MathF.Max(highest, field.Heights[field.Index(x, z)]);
        }

        return highest;
    }

    /// <summary>The lowest sample of a square of the field, its edges included.</summary>
    private static float Lowest(HeightField field, int column, int row, int size)
    {
        var low = float.PositiveInfinity;
        for (var z = row; z <= Math.Min(row + size, field.Rows - 1); z++)
        {
            for (var x = column; x <= Math.Min(column + size, field.Columns - 1); x++)
                low = MathF.Min(low, field.Heights[field.Index(x, z)]);
        }

        return low;
    }

    /// <summary>
    /// The lowest sample of each aligned square of 8 field cells, edges included, and of each square of two, four, ...
    /// of those; made on a worker, and until then no piece so large hides anything.
    /// </summary>
    private sealed class LowestSamples
    {
        private readonly Task<float[][]> _levels;
        private readonly int _columns;
        private readonly int _rows;

        public LowestSamples(HeightField field)
        {
            (_columns, _rows) = (Across(field.Columns - 1), Across(field.Rows - 1));
            _levels = Task.Run(() => Build(field));
        }

        public Task Made => _levels;

        /// <summary>The lowest sample of the square of so many cells, a power of two of at least 8, from that corner.</summary>
        public float Of(int column, int row, int size)
        {
            if (!_levels.IsCompletedSuccessfully)
                return float.NaN;

            var level = BitOperations.Log2((uint)size) - FirstLookedUp;
            var levels = _levels.Result;
            if (level >= levels.Length)
                return float.NaN;

            var columns = Across(_columns, level);
            var (x, z) = (column >> (level + FirstLookedUp), row >> (level + FirstLookedUp));
            return x < columns && z < Across(_rows, level) ? levels[level][z * columns + x] : float.NaN;
        }

        private static int Across(int cells, int level) => Math.Max((cells + (1 << level) - 1) >> level, 1);

        private static int Across(int cells) => (cells + (1 << FirstLookedUp) - 1) >> FirstLookedUp;

        private float[][] Build(HeightField field)
        {
            const int Size = 1 << FirstLookedUp;
            var (columns, rows) = (_columns, _rows);
            var first = new float[columns * rows];
            for (var z = 0; z < rows; z++)
            {
                for (var x = 0; x < columns; x++)
                    first[z * columns + x] = Lowest(field, x * Size, z * Size, Size);
            }

            var levels = new List<float[]> { first };
            var (across, down) = (columns, rows);
            while (across > 1 || down > 1)
            {
                var (coarseAcross, coarseDown) = ((across + 1) / 2, (down + 1) / 2);
                var (fine, coarse) = (levels[^1], new float[coarseAcross * coarseDown]);
                for (var z = 0; z < coarseDown; z++)
                {
                    for (var x = 0; x < coarseAcross; x++)
                    {
                        var low = float.PositiveInfinity;
                        for (var dz = 0; dz < 2; dz++)
                        {
                            for (var dx = 0; dx < 2; dx++)
                            {
                                var (fx, fz) = (2 * x + dx, 2 * z + dz);
                                if (fx < across && fz < down)
                                    low = MathF.Min(low, fine[fz * across + fx]);
                            }
                        }

                        coarse[z * coarseAcross + x] = low;
                    }
                }

                levels.Add(coarse);
                (across, down) = (coarseAcross, coarseDown);
            }

            return [.. levels];
        }
    }
}
