namespace Ridgehaul.Game;

/// <summary>The course of one challenge. It is hidden unless that challenge runs.</summary>
public sealed class SideMissions : CheckpointCourse
{
    /// <summary>The start zone, which makes way for the run.</summary>
    public required SceneObject MissionStartedTrigger { get; init; }

    public required Later<SideMissionsManager> SideMissionsManager { get; init; }

    public override void StartMission()
    {
        MissionStartedTrigger.SetActive(false);
        base.StartMission();
    }

    public override void CancelCurrentMission()
    {
        base.CancelCurrentMission();
        MissionStartedTrigger.SetActive(true);
    }

    protected override void OnFinished()
    {
        SideMissionsManager.Value.MissionFinished();
        MissionStartedTrigger.SetActive(true);
    }
}

public sealed class SideMissionsCollider(GateFittings gate) : CheckpointCollider<SideMissions>(gate);
