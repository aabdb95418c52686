namespace Ridgehaul.Game;

/// <summary>
/// Pays a parked contract at once. The result that follows only shows the pay, counts it up in real time, and offers
/// half as much again for an advert.
/// </summary>
public sealed class ContractFinish(CargoMissionsManager manager)
{
    private const float ClearingSeconds = 1;
    private const float InterstitialDelaySeconds = 1.5f;

    private ContractRecord Chosen => manager.Chosen;
    private int Bonus => Chosen.Reward / 2;

    /// <summary>Pays the contract that has just ended, then shows its result once its site is cleared.</summary>
    /// <param name="seconds">Game time from the latest hitch until the trailer reached its bay.</param>
    public void Pay(float seconds, Action clearSite)
    {
        PlayerEconomyManager.Instance?.addMoney(Chosen.Reward);
        PlayerXpAndLevel.Instance?.AddXP(Chosen.Xp);
        SaveStore.SaveToDisk();
        manager.LevelSlider.Value = 0;
        if (++Keys.ShowAdsOnIntervalContracts.Value > 1)
            manager.After(Wait.RealSeconds(InterstitialDelaySeconds), () => manager.advertController?.ShowInterstitialAd());
        manager.StartRoutine(ShowResult(seconds, clearSite, countForQuests: OwedRewards.Promise(CountForQuests)));
    }

    public void ShowExperience() => manager.LevelSlider.FillWithExperience(manager.currentLevel, manager.nextLevel);

    public void ClaimBonus()
    {
        manager.BonusPanelButton.Interactable = false;
        manager.RewardText.CountUp(Chosen.Reward, Chosen.Reward + Bonus, seconds: 1, "Reward: $");
        PlayerEconomyManager.Instance?.addMoney(Bonus);
    }

    public void Close()
    {
        manager.FinishMissionPanel.SetActive(false);
        manager.ParkTrailerButton.SetActive(true);
        manager.FinishPopupPanel.SetActive(false);
        if (!Keys.PlayerFirstContractAvailable.IsSet)
            return;

        manager.FirstCargoMissionFinishInstructor?.SetActive(true);
        Keys.PlayerFirstContractAvailable.Clear();
    }

    private static void CountForQuests()
    {
        foreach (var quest in new[] { Keys.CompleteContracts5, Keys.CompleteContracts25, Keys.CompleteContracts50 })
            QuestManager.instance?.addActions(quest, 1);
    }

    private IEnumerator<Wait> ShowResult(float seconds, Action clearSite, Action countForQuests)
    {
        manager.ParkTrailerButton.SetActive(false);
        manager.ContinueButtonUI.SetActive(false);
        manager.BonusPanel.SetActive(false);
        yield return Wait.RealSeconds(ClearingSeconds);

        clearSite();
        manager.FinishPopupPanel.SetActive(true);
        (manager.XpText.Text, manager.RewardText.Text, manager.TimeText.Text) = ("0", "0", TimeText.convertTime(seconds));
        yield return Wait.RealSeconds(1);

        manager.RewardText.CountUp(0, Chosen.Reward, seconds: 1, "+$");
        yield return Wait.RealSeconds(1.5f);

        manager.XpText.CountUp(0, Chosen.Xp, seconds: 1.5f, "+");
        manager.BonusPanel.SetActive(true);
        manager.BonusPanelButton.Interactable = true;
        manager.BonusPanelText.SetNumber(Bonus, "$");
        yield return Wait.RealSeconds(1);

        ShowExperience();
        yield return Wait.RealSeconds(2.5f);

        manager.ContinueButtonUI.SetActive(true);
        countForQuests();
    }
}
