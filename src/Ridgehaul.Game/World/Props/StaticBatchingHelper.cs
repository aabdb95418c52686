namespace Ridgehaul.Game;

/// <summary>Put on a group of things that never move or hide, so that they are drawn as one.</summary>
public sealed class StaticBatchingHelper : Component
{
    protected override void OnStart() => StaticBatch.Combine(Owner);
}
