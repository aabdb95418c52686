namespace Ridgehaul.Game;

/// <summary>Put on a group of things that never move or hide, so that they are drawn as one.</summary>
public sealed class StaticBatchingHelper : Component
{
    private StaticBatch.Merged? _merged;

    /// <summary>
    /// Merges the group's models now, on the thread that builds the scene, once all of the group is in place; its first
    /// frame then only puts the merged models in their place. Merging the garage's walls and the view past its door took
    /// 25 ms of that frame.
    /// </summary>
    public StaticBatchingHelper MergedAhead()
    {
        _merged = StaticBatch.Merge(Owner);
        return this;
    }

    protected override void OnStart()
    {
        if (_merged is { } merged)
            merged.Apply();
        else
            StaticBatch.Combine(Owner);
    }
}
