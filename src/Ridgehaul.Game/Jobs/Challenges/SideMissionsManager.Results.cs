/*
 * Takes a challenge from its finish line to the Continue button. MissionFinished stops the clock,
 * starts finishAnimations and calls RecordRun, which saves the run, pays it and leaves the best
 * time, stars and amounts in fields. The animation reads those fields step by step while the world
 * runs slow, then offers a bonus through GetBonusReward. Continue closes the screen and brings
 * back normal pace, music and vehicle sound.
 */
using static Ridgehaul.Game.ResultScreen;

namespace Ridgehaul.Game;

public sealed partial class SideMissionsManager
{
    private const float InterstitialDelaySeconds = 1.5f;

    private int currentMissionReward;
    private int blueprintEarned;
    private float _best;
    private int _stars;

    public required BackgroundMusic backgroundMusic { get; init; }
    public AdvertController? advertController { get; init; }

    /// <summary>From one star to three.</summary>
    public required IReadOnlyList<SceneObject> FinishMedals { get; init; }

    public required SceneObject FinishMedalsPanel { get; init; }
    public required Label finishTimeText { get; init; }
    public required Label finishBestTimeText { get; init; }
    public required Label finishRewardText { get; init; }
    public required Label finishXpText { get; init; }
    public required Label finishBlueprintText { get; init; }
    public required SceneObject FinishMissionContinueButton { get; init; }
    public required SceneObject BonusPanel { get; init; }
    public required Label BonusPanelText { get; init; }
    public required Button BonusPanelButton { get; init; }
    public required Label currentLevel { get; init; }
    public required Label nextLevel { get; init; }
    public required Slider LevelSlider { get; init; }

    /// <summary>
    /// Integer division rounds down: two stars on a missionReward of 500 pay 375, and the bonus is
    /// 187.
    /// </summary>
    private int Bonus => currentMissionReward / 2;

    /// <summary>The clock stops at the line, and the run is recorded and paid there; the results only show it.</summary>
    public void MissionFinished()
    {
        (_stage, _isInStartZone) = (Stage.Finished, false);
        StopTimer();
        // Started before the results exist, but it reads them only after its first wait, by which
        // time RecordRun has filled the fields.
        StartRoutine(finishAnimations());
        RecordRun();
    }

    public void GetBonusReward()
    {
        // The button's own state is the guard against paying twice; finishAnimations enables it
        // again for the next run.
        if (!BonusPanelButton.Interactable)
            return;

        BonusPanelButton.Interactable = false;
        finishRewardText.CountUp(currentMissionReward, currentMissionReward + Bonus, seconds: 1, RewardPrefix);
        PlayerEconomyManager.Instance?.addMoney(Bonus);
    }

    public void Continue()
    {
        _stage = Stage.Idle;
        FinishMedalsPanel.SetActive(false);
        uiManager.showHideSideMissionFinishPanel(false);
        // PullUp brakes the vehicle until the time scale is back at 1, so this also gives the
        // driver free movement again.
        uiManager.SetPace(1);
        backgroundMusic.SetMusicVolume(volume: 0.2f, delay: 2);
        playerSpawner.setVehicleSound(true);
    }

    private IEnumerator<Wait> finishAnimations()
    {
        ShowAdsOnInterval();
        FinishMissionContinueButton.SetActive(false);
        BonusPanel.SetActive(false);
        backgroundMusic.PlayCutsceneMusic(volume: 0.5f, delay: 4);
        // The waits count real time, so slow motion doesn't stretch them. Together they bring up
        // the Continue button after 0.3 + 0.5 + 1 + 1 + 1 + 1 + 2 = 6.8 seconds.
        yield return Wait.RealSeconds(0.3f);
        // Must come before PullUp, whose loop ends at once if time isn't already slowed.
        uiManager.SetPace(SlowMotion);
        StartRoutine(PullUp(playerSpawner.vc!.Body));
        yield return Wait.RealSeconds(0.5f);
        FinishMissionShow();
        playerSpawner.setVehicleSound(false);
        yield return Wait.RealSeconds(1);
        FinishMedalsPanel.SetActive(true);
        yield return Wait.RealSeconds(1);
        finishRewardText.CountUp(0, currentMissionReward, seconds: 1, RewardPrefix);
        yield return Wait.RealSeconds(1);

        finishBlueprintText.SetNumber(blueprintEarned, BlueprintPrefix);
        finishXpText.CountUp(0, CurrentMission.missionRewardXP, seconds: 1, "XP: +", ExperienceSuffix);
        BonusPanel.SetActive(true);
        BonusPanelButton.Interactable = true;
        BonusPanelText.SetNumber(Bonus, "$");
        yield return Wait.RealSeconds(1);
        // The experience was added in AwardRewards; only the level bar moves now.
        UpdatePlayerXP();
        yield return Wait.RealSeconds(2);
        FinishMissionContinueButton.SetActive(true);
    }

    /// <summary>
    /// The best time keeps the lower value, while the stars rate this run alone: with a best of 80
    /// seconds, a run of 95 leaves 80 stored but is rated on 95. Saving comes last, so that the
    /// keys, rewards and quest progress are set before the write.
    /// </summary>
    private void RecordRun()
    {
        (_best, _stars) = (MathF.Min(timer, BestTime), CurrentMission.CalculateStarRating(timer));
        Keys.ChallengeCompleted(currentMissionID).Set();
        Keys.ChallengeBestTime(currentMissionID).Value = _best;
        AwardRewards(_stars);
        QuestManager.instance?.addActions(Keys.CompleteChallenges10, 1);
        QuestManager.instance?.addActions(Keys.CompleteChallenges25, 1);
        SaveStore.SaveToDisk();
    }

    private void FinishMissionShow()
    {
        uiManager.showHideSideMissionFinishPanel(true);
        ShowNothingYet(finishRewardText, finishXpText, finishBlueprintText);
        (LevelSlider.Value, currentLevel.Text, nextLevel.Text) = (0, "", "");
        EndRun();

        ShowMedal(FinishMedals, _stars);
        finishTimeText.Text = $"Time: {TimeText.convertTime(timer)}";
        finishBestTimeText.Text = $"Best: {TimeText.convertTime(_best)}";
    }

    /// <summary>
    /// Keeps the amounts as well as paying them, because the result screen and Bonus read them
    /// later. Blueprints are one fewer than the stars: none for one star, two for three.
    /// </summary>
    private void AwardRewards(int stars)
    {
        Log.Info($"Congratulations! You earned {stars} {(stars == 1 ? "star" : "stars")}.");
        (currentMissionReward, blueprintEarned) = (CurrentMission.MoneyFor(stars), stars - 1);
        PlayerEconomyManager.Instance?.addMoney(currentMissionReward);
        PlayerXpAndLevel.Instance?.AddXP(CurrentMission.missionRewardXP);
        PlayerEconomyManager.Instance?.addBlueprint(blueprintEarned);
    }

    private void UpdatePlayerXP() => LevelSlider.FillWithExperience(currentLevel, nextLevel);

    private void ShowAdsOnInterval()
    {
        // The increment is stored even when no ad follows. Counting from 0, the first finish gives
        // 1 and is skipped, and the second gives 2 and queues an ad.
        if (++Keys.ShowAdsOnIntervalChallenge.Value > 1)
            StartRoutine(showAds());
    }

    private IEnumerator<Wait> showAds()
    {
        yield return Wait.RealSeconds(InterstitialDelaySeconds);
        advertController?.ShowInterstitialAd();
    }
}
