namespace Ridgehaul.Game;

// Parking pays at once. The result that follows only shows it, and runs in real time.
public sealed partial class CargoMissionsManager
{
    private const float InterstitialDelaySeconds = 1.5f;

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

    private int Bonus => currentMissionReward / 2;

    /// <summary>Offers or withdraws the park button. Either way, the clock stops.</summary>
    public void FinishMission(bool istrue)
    {
        if (!isMissionStarted)
            return;

        FinishMissionPanel.SetActive(istrue);
        isTimerStarted = false;

        // A long rig's cab may stand in the yard's loading place, whose refusal would seem to be about the parking.
        if (istrue)
            ManagersReferenceProvider.Instance?.MissionNotAvailablePanel.SetActive(false);
    }

    public void ParkTrailer()
    {
        EndContract();
        PlayerEconomyManager.Instance?.addMoney(currentMissionReward);
        PlayerXpAndLevel.Instance?.AddXP(currentMissionXP);
        SaveStore.SaveToDisk();
        LevelSlider.Value = 0;
        ShowAdsOnInterval();
        StartRoutine(ShowResult(countForQuests: OwedRewards.Promise(CountForQuests)));
    }

    public void UpdatePlayerXP() => LevelSlider.FillWithExperience(currentLevel, nextLevel);

    public void GetBonusReward()
    {
        BonusPanelButton.Interactable = false;
        RewardText.CountUp(currentMissionReward, currentMissionReward + Bonus, seconds: 1, "Reward: $");
        PlayerEconomyManager.Instance?.addMoney(Bonus);
    }

    public void CloseFinishPanel()
    {
        FinishMissionPanel.SetActive(false);
        ParkTrailerButton.SetActive(true);
        FinishPopupPanel.SetActive(false);
        if (!Keys.PlayerFirstContractAvailable.IsSet)
            return;

        FirstCargoMissionFinishInstructor?.SetActive(true);
        Keys.PlayerFirstContractAvailable.Clear();
    }

    private static void CountForQuests()
    {
        foreach (var quest in new[] { Keys.CompleteContracts5, Keys.CompleteContracts25, Keys.CompleteContracts50 })
            QuestManager.instance?.addActions(quest, 1);
    }

    private void ShowAdsOnInterval()
    {
        if (++Keys.ShowAdsOnIntervalContracts.Value > 1)
            After(Wait.RealSeconds(InterstitialDelaySeconds), () => advertController?.ShowInterstitialAd());
    }

    private IEnumerator<Wait> ShowResult(Action countForQuests)
    {
        ParkTrailerButton.SetActive(false);
        ContinueButtonUI.SetActive(false);
        BonusPanel.SetActive(false);
        yield return Wait.RealSeconds(ClearingSeconds);

        ClearSite();
        FinishPopupPanel.SetActive(true);
        (XpText.Text, RewardText.Text, TimeText.Text) = ("0", "0", Game.TimeText.convertTime(timer));
        yield return Wait.RealSeconds(1);

        RewardText.CountUp(0, currentMissionReward, seconds: 1, "+$");
        yield return Wait.RealSeconds(1.5f);

        XpText.CountUp(0, currentMissionXP, seconds: 1.5f, "+");
        BonusPanel.SetActive(true);
        BonusPanelButton.Interactable = true;
        BonusPanelText.SetNumber(Bonus, "$");
        yield return Wait.RealSeconds(1);

        UpdatePlayerXP();
        yield return Wait.RealSeconds(2.5f);

        ContinueButtonUI.SetActive(true);
        countForQuests();
    }
}
