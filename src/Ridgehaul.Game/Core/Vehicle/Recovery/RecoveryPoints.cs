namespace Ridgehaul.Game;

/// <summary>Where a recovered vehicle may be set down. A scene with one map and no parts lists only the first.</summary>
public sealed record RecoveryPoints(IReadOnlyList<Pose> garagesPos1North)
{
    public IReadOnlyList<Pose> garagesPos1South { get; init; } = [];
    public IReadOnlyList<Pose> garagesPos2 { get; init; } = [];
}
