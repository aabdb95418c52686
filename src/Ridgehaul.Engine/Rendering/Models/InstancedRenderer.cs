namespace Ridgehaul.Engine;

/// <summary>
/// Thousands of fixed copies of one thing, such as a kind of tree. The copies are sorted into cells so that a camera
/// skips most of them unseen. They stand in world space, whatever the object's transform.
/// </summary>
public sealed class InstancedRenderer : Component
{
    private const float CellMetres = 48f;

    private readonly Instance[] _instances;
    private readonly Cell[] _cells;

    /// <param name="levels">From near to far. Beyond the last one the copies shrink away.</param>
    /// <param name="instances">The copies, in any order.</param>
    public InstancedRenderer(IEnumerable<DetailLevel> levels, IEnumerable<Instance> instances)
    {
        Levels = [.. levels];
        _instances = [.. instances];
        var keys = Array.ConvertAll(_instances, CellKey);
        Array.Sort(keys, _instances);

        var bounds = Levels[0].Model.Bounds;
        ModelCenterHeight = bounds.Center.Y;
        ModelRadius = bounds.Radius + bounds.Center.XZ.Length();
        _cells = [.. CutIntoCells(keys)];
    }

    public DetailLevel[] Levels { get; }
    public bool CastsShadows { get; init; } = true;

    /// <summary>With <see cref="ModelRadius"/>, a sphere that holds an unscaled copy at any yaw.</summary>
    public float ModelCenterHeight { get; }
    public float ModelRadius { get; }

    public ReadOnlySpan<Instance> Instances => _instances;
    public ReadOnlySpan<Cell> Cells => _cells;

    /// <summary>Stops drawing the copy that stands at a position.</summary>
    public void Hide(Vector3 position)
    {
        foreach (ref var copy in _instances.AsSpan())
        {
            if (copy.Position == position)
                copy = copy with { Scale = 0 };
        }
    }

    private static int CellKey(Instance instance) =>
        ((int)MathF.Floor(instance.Position.X / CellMetres) << 16) + (int)MathF.Floor(instance.Position.Z / CellMetres);

    private IEnumerable<Cell> CutIntoCells(int[] sortedKeys)
    {
        for (int start = 0, end = 0; start < sortedKeys.Length; start = end)
        {
            var bounds = Bounds.Empty;
            for (; end < sortedKeys.Length && sortedKeys[end] == sortedKeys[start]; end++)
            {
                var copy = _instances[end];
                var center = copy.Position + Vector3.UnitY * (ModelCenterHeight * copy.Scale);
                bounds = bounds.Including(Bounds.Around(center, new Vector3(2 * ModelRadius * copy.Scale)));
            }

            yield return new Cell(bounds, start, end - start);
        }
    }

    /// <summary>A run of <see cref="Instances"/> and a box around them.</summary>
    public readonly record struct Cell(Bounds Bounds, int Start, int Count);
}
