namespace Ridgehaul.Desktop;

internal sealed partial class DrawList
{
    // Over this last share of their reach copies shrink into the ground, so that none pops out of sight.
    private const float ShrinkingShare = 0.14f;

    private readonly List<LevelCopies> _levels = [];

    private void Add(InstancedRenderer crowd, in Sight sight)
    {
        if (sight.IsShadow && !crowd.CastsShadows)
            return;

        while (_levels.Count < crowd.Levels.Length)
            _levels.Add(new LevelCopies());

        // Low quality coarsens a forest sooner, but does not pull its far edge in.
        var end = crowd.Levels[^1].UpToMetres * (crowd.Levels.Length > 1 ? MathF.Max(sight.DetailReach, 1) : sight.DetailReach);
        var reach = MathF.Min(end, sight.Reach);
        foreach (ref readonly var cell in crowd.Cells)
        {
            if (cell.Bounds.DistanceTo(sight.Eye) < reach && sight.Frustum.Touches(cell.Bounds))
                SortIntoLevels(crowd, crowd.Instances.Slice(cell.Start, cell.Count), reach, sight);
        }

        for (var i = 0; i < crowd.Levels.Length; i++)
        {
            var level = _levels[i];
            if (level.Copies.Count > 0)
                Add(crowd.Levels[i].Model, level.Copies, level.Nearest, sight);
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
            if (distance >= reach || !sight.Frustum.Touches(center, crowd.ModelRadius * instance.Scale))
                continue;

            // Each copy changes level at a distance of its own, so that no line sweeps through the forest.
            var staggered = distance * (1 + instance.YawDegrees % 1 * 0.15f) / sight.DetailReach;
            var index = 0;
            while (index < last && staggered > crowd.Levels[index].UpToMetres)
                index++;

            var level = _levels[index];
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
