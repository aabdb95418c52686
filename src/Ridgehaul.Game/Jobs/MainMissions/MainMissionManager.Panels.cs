/*
 * Shows and hides the panels of the story's steps and carries out what follows from them. The two
 * opening steps use one method twice: StartStep calls it with true to open the panel, and a call
 * with false closes it and puts up the status label instead. The later methods close a step by
 * setting the keys that the next step reads and then calling FinishMission, which saves and moves
 * on.
 */
namespace Ridgehaul.Game;

// The story's panels, and what their buttons do.
public sealed partial class MainMissionManager
{
    public required SceneObject FirstMissionPanel { get; init; }
    public required SceneObject SecondMissionPanel { get; init; }
    public required SceneObject BridgeRepairTaskPanel { get; init; }
    public required SceneObject BridgeRepairInfoPanel { get; init; }
    public required SceneObject BridgeRepairTaskFinishPanel { get; init; }
    public required SceneObject FirstTaskPanel { get; init; }
    public required SceneObject FirstTaskInfoPanel { get; init; }

    public bool isShowEngineStart { get; private set; }

    /// <summary>Offers the search for the garage, or accepts it.</summary>
    public void StartFirstMission(bool isShow)
    {
        FirstMissionPanel.SetActive(isShow);
        if (!isShow)
        {
            ShowStatus("Find Garage", isButton: false);
            // StartStep raises this flag after opening the panel, so the helper appears once, when
            // the panel is closed, and not again.
            if (isShowEngineStart)
                ShowEngineStartHelper();
            isShowEngineStart = false;
        }

        RouteTo(NavigationDestination.Garage);
        Platform.Analytics.Send(AnalyticsEvent.LevelStart("Main Mission Level 1"));
    }

    /// <summary>Offers the tower's repair, or accepts it.</summary>
    public void StartSecondMission(bool isShow)
    {
        SecondMissionPanel.SetActive(isShow);
        if (!isShow)
            ShowStatus("Repair Tower", isButton: false);

        RouteTo(NavigationDestination.Tower);
        Keys.PlayerFirstContractAvailable.Set();
        Platform.Analytics.Send(AnalyticsEvent.LevelStart("Main Mission Level 2"));
    }

    public void ShowFinishBridgeRepairMissionPanel()
    {
        BridgeRepairTaskFinishPanel.SetActive(true);
        // Saved as Done here, so StartMission returns early and does not lead the player through
        // the repair again.
        BridgeRepairMission.CurrentTask = BridgeTask.Done;
    }

    public void FinishBridgeRepairMission()
    {
        BridgeRepairTaskFinishPanel.SetActive(false);
        bridgeRepairMission?.BridgeRepaired();
        MapMarker?.Destroy();
        // Must be set before FinishMission saves: the two contract steps count as met while this
        // key is unset, and would be skipped.
        Keys.FirstContractMission.Set();
        FinishMission();
    }

    public void FinshFirstContactMission()
    {
        // Cleared ahead of FinishMission so that its save to disk includes the released lock.
        Keys.CurrentMissionActive.Clear();
        FinishMission();
        Platform.Analytics.Send(AnalyticsEvent.LevelEnd("Main Mission LevelBridge Ends"));
        StoryEnded?.Invoke();
    }

    /// <summary>
    /// Reopens the panel of the current step; once the story is over the switch yields null and
    /// nothing opens.
    /// </summary>
    public void ShowMissionDetails() => (currentMainMissionID switch
    {
        StoryStep.FindGarage => FirstMissionPanel,
        StoryStep.RepairTower => SecondMissionPanel,
        StoryStep.BridgeOffer => BridgeRepairTaskPanel,
        StoryStep.RepairBridge => BridgeRepairInfoPanel,
        StoryStep.ContractOffer => FirstTaskPanel,
        StoryStep.ReachContract => FirstTaskInfoPanel,
        _ => null,
    })?.SetActive(true);

    public void ClosePanel() => uiManager.ResumeUnlessPaused();

    public void ShowEngineStartHelper() => uiManager.ShowEngineStartHighlight();
}
