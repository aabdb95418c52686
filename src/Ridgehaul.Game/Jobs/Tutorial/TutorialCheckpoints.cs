namespace Ridgehaul.Game;

/// <summary>The tutorial's lap, which begins as soon as it is shown.</summary>
public sealed class TutorialCheckpoints : CheckpointCourse
{
    public required Later<TutorialManager> tutorialManager { get; init; }

    protected override void OnStart() => StartMission();

    protected override void OnFinished() => tutorialManager.Value.MissionFinished();
}

public sealed class TutorialCheckpointCollider(GateFittings gate) : CheckpointCollider<TutorialCheckpoints>(gate);
