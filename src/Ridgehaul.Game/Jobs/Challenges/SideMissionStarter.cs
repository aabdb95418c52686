namespace Ridgehaul.Game;

/// <summary>The start zone of a challenge.</summary>
public sealed class SideMissionStarter : PlayerZone
{
    public required int missionID { get; init; }
    public required Later<SideMissionsManager> SideMissionsManager { get; init; }

    protected override void OnPlayerEnter()
    {
        if (Keys.CurrentMissionActive.IsSet)
            SideMissionsManager.Value.MissionNotAvailable(true);
        else
            SideMissionsManager.Value.ShowHideMissionDialog(true, missionID);
    }

    // A job may have begun or ended while the player stood here, so either panel may be the one on show.
    protected override void OnPlayerExit()
    {
        SideMissionsManager.Value.MissionNotAvailable(false);
        SideMissionsManager.Value.ShowHideMissionDialog(false, missionID);
    }
}
