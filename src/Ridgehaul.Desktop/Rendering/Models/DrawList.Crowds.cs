namespace Ridgehaul.Desktop;

internal sealed partial class DrawList
{
    // Over this last share of their reach copies shrink into the ground, so that none pops out of sight.
    private const float ShrinkingShare = 0.14f;

    // No material of growth sways more than this.
    private const float GreatestSway = 1;

    // Two for each level of detail: its close copies, then its distant ones.
    private readonly List<LevelCopies> _levels = [];
    private readonly List<(float Distance, int Start, int Count)> _cellsInSight = [];

    private void Add(InstancedRenderer crowd, in Sight sight)
    {
        if (sight.IsShadow && !crowd.CastsShadows)
            return;

        while (_levels.Count < 2 * crowd.Levels.Length)
            _levels.Add(new LevelCopies());

        // Low quality coarsens a forest sooner, but does not pull its far edge in.
        var end = crowd.Levels[^1].UpToMetres * (crowd.Levels.Length > 1 ? MathF.Max(sight.DetailReach, 1) : sight.DetailReach);
        var reach = MathF.Min(end, sight.Reach);
        foreach (ref readonly var cell in crowd.Cells)
        {
            var distance = cell.Bounds.DistanceTo(sight.Eye);
            if (distance < reach && sight.Frustum.Touches(cell.Bounds) && !sight.IsBehindGround(cell.Bounds, GreatestSway))
                _cellsInSight.Add((distance, cell.Start, cell.Count));
        }

        // Near to far, so that the front of a wood hides the rest before it is shaded.
        _cellsInSight.Sort();
        foreach (var (_, start, count) in _cellsInSight)
            SortIntoLevels(crowd, crowd.Instances.Slice(start, count), reach, sight);
        _cellsInSight.Clear();

        for (var i = 0; i < 2 * crowd.Levels.Length; i++)
        {
            var level = _levels[i];
            if (level.Copies.Count > 0)
                Add(crowd.Levels[i / 2].Model, level.Copies, level.Nearest, sight);
            level.Copies.Clear();
            level.Nearest = float.MaxValue;
        }
    }

    private void SortIntoLevels(InstancedRenderer crowd, ReadOnlySpan<Instance> instances, float reach, in Sight sight)
    {
        var last = crowd.Levels.Length - 1;
        foreach (ref readonly var instance in instances)
        {
            var distance = Vector3.Distance(instance.Position, sight.Eye);
            var center = instance.Position + Vector3.UnitY * (crowd.ModelCenterHeight * instance.Scale);
            var radius = crowd.ModelRadius * instance.Scale;
            if (distance >= reach || !sight.Frustum.Touches(center, radius)
                || sight.Ground?.Hides(center, radius + Patch.SwayReach * GreatestSway) == true)
                continue;

            // Each copy changes level at a distance of its own, so that no line sweeps through the forest.
            var staggered = distance * (1 + instance.YawDegrees % 1 * 0.15f) / sight.DetailReach;
            var index = 0;
            while (index < last && staggered > crowd.Levels[index].UpToMetres)
                index++;

            var level = _levels[2 * index + (distance > sight.CloseMetres ? 1 : 0)];
            level.Copies.Add(MeshCopy.Of(instance, instance.Scale * MathF.Min((reach - distance) / (reach * ShrinkingShare), 1)));
            level.Nearest = MathF.Min(level.Nearest, distance);
        }
    }

    private sealed class LevelCopies
    {
        public List<MeshCopy> Copies { get; } = [];
        public float Nearest { get; set; } = float.MaxValue;
    }
}
