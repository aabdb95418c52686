namespace Ridgehaul.Game;

public sealed partial class CargoMissionsManager
{
    public AdvertController? advertController { get; init; }

    /// <summary>Holds the park button.</summary>
    public required SceneObject FinishMissionPanel { get; init; }

    public required SceneObject ParkTrailerButton { get; init; }
    public required SceneObject FinishPopupPanel { get; init; }
    public required Label TimeText { get; init; }
    public required Label RewardText { get; init; }
    public required Label XpText { get; init; }
    public required SceneObject ContinueButtonUI { get; init; }
    public required SceneObject BonusPanel { get; init; }
    public required Label BonusPanelText { get; init; }
    public required Button BonusPanelButton { get; init; }
    public required Label currentLevel { get; init; }
    public required Label nextLevel { get; init; }
    public required Slider LevelSlider { get; init; }
    public SceneObject? FirstCargoMissionFinishInstructor { get; init; }

    public ContractFinish Finish { get; }

    /// <summary>Offers or withdraws the park button. Either way, the clock stops.</summary>
    public void FinishMission(bool istrue)
    {
        if (!isMissionStarted)
            return;

        FinishMissionPanel.SetActive(istrue);
        Run.StopClock();

        // A long rig's cab may stand in the yard's loading place, whose refusal would seem to be about the parking.
        if (istrue)
            ManagersReferenceProvider.Instance?.MissionNotAvailablePanel.SetActive(false);
    }

    public void ParkTrailer()
    {
        Run.End();
        Finish.Pay(timer, Run.ClearSite);
    }

    public void UpdatePlayerXP() => Finish.ShowExperience();

    public void GetBonusReward() => Finish.ClaimBonus();

    public void CloseFinishPanel() => Finish.Close();
}
