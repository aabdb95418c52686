/*
 * Runs the tutorial from the end of the briefing to the reward figures. TutorialFinished brings up
 * the driving HUD and the checkpoints, and the course calls MissionFinished once the lap is done,
 * which starts Result. ShowHideHighlight begins the winch lesson, in which two flags decide
 * whether the utilities button or the winch is pointed at, and ToggleWinchUtility ends it.
 * ChooseVehicle later hides the HUD and the result panel, and restores the pace that Result
 * slowed.
 */
using static Ridgehaul.Game.ResultScreen;

namespace Ridgehaul.Game;

// The drive, its winch lesson and its result.
public sealed partial class TutorialManager
{
    /// <summary>The chase camera, whose orbit is off while the fly-through borrows it.</summary>
    public required SceneObject cameraVehicle { get; init; }

    public required SceneObject Controls { get; init; }
    public required SceneObject Dash { get; init; }
    public required SceneObject Waypoints { get; init; }
    public required SceneObject Checkpoints { get; init; }
    public required SceneObject TaskText { get; init; }
    public required SceneObject UtilityHighlight { get; init; }
    public required SceneObject WinchHighlight { get; init; }
    public required SceneObject MissionFinishPanel { get; init; }
    public required Label finishRewardText { get; init; }
    public required Label finishXpText { get; init; }
    public required Label finishBlueprintText { get; init; }
    public required int currentMissionReward { get; init; }
    public required int currentMissionXP { get; init; }
    public required int currentBlueprints { get; init; }

    public bool isUtilitiesOpened { get; private set; }

    /// <summary>The way to the winch is being pointed out, but its button is still folded away.</summary>
    public bool isHighlightShown { get; private set; }

    /// <summary>Ends the briefing and hands over the wheel.</summary>
    public void TutorialFinished()
    {
        TutorialPanel.SetActive(false);
        cameraVehicle.Require<CameraCol>().Enabled = true;
        ShowDrivingHud(true);
        Checkpoints.SetActive(true);
        TaskText.SetActive(true);
    }

    public void ShowHideHighlight()
    {
        // With the utilities folded away this is true and their button is lit first. If they are
        // already open, the winch is lit directly and no second step is pending.
        isHighlightShown = !isUtilitiesOpened;
        (isUtilitiesOpened ? WinchHighlight : UtilityHighlight).SetActive(true);
    }

    public void ToggleUtilities()
    {
        isUtilitiesOpened = !isUtilitiesOpened;
        PointAtWinch();
    }

    public void ToggleWinchUtility()
    {
        // The winch's key works while its button is folded away.
        PointAtWinch();
        // Unless the lesson is pointing at the winch, using it brings no popup.
        if (!WinchHighlight.IsActiveSelf)
            return;

        WinchHighlight.SetActive(false);
        uiManager.ShowLargePopup("Connect the Winch to nearby object", time: 4);
    }

    public void MissionFinished() => StartRoutine(Result());

    private void PointAtWinch()
    {
        if (!isHighlightShown)
            return;

        UtilityHighlight.SetActive(false);
        WinchHighlight.SetActive(true);
        isHighlightShown = false;
    }

    private void ShowDrivingHud(bool isShown)
    {
        Controls.SetActive(isShown);
        Dash.SetActive(isShown);
        Waypoints.SetActive(isShown);
    }

    // The tutorial is complete only once a vehicle is chosen, so one that was left before then is played again.
    private void PayOnce()
    {
        if (Keys.TutorialRewarded.IsSet)
            return;

        // Marked before paying, so a save made during the payments would already hold the mark. A
        // replay pays nothing, though Result still shows the amounts.
        Keys.TutorialRewarded.Set();
        PlayerEconomyManager.Instance?.addBlueprint(currentBlueprints);
        PlayerEconomyManager.Instance?.addMoney(currentMissionReward);
        PlayerXpAndLevel.Instance?.AddXP(currentMissionXP);
    }

    private IEnumerator<Wait> Result()
    {
        // Paid and saved before the first wait, so leaving during the result screen does not lose
        // the reward.
        PayOnce();
        SaveStore.SaveToDisk();
        backgroundMusic.PlayCutsceneMusic(volume: 0.4f, delay: 4);
        yield return Wait.RealSeconds(0.5f);
        // The waits are in real seconds, so slow motion does not stretch this sequence.
        uiManager.SetPace(SlowMotion);
        // The spawner must hold a vehicle by now, as vc is used without a null check.
        StartRoutine(PullUp(playerSpawner.vc!.Body));
        yield return Wait.RealSeconds(0.5f);

        TaskText.SetActive(false);
        MissionFinishPanel.SetActive(true);
        ShowNothingYet(finishRewardText, finishXpText, finishBlueprintText);
        playerSpawner.setVehicleSound(false);
        yield return Wait.RealSeconds(0.5f);
        finishRewardText.CountUp(0, currentMissionReward, seconds: 1.5f, RewardPrefix);
        yield return Wait.RealSeconds(1.5f);
        finishXpText.CountUp(0, currentMissionXP, seconds: 1.5f, "XP: ", ExperienceSuffix);
        // Shorter than the count's 1.5 seconds. From the start, the panel comes at 1 second, the
        // money at 1.5, the experience at 3 and the blueprints at 4.
        yield return Wait.RealSeconds(1);
        finishBlueprintText.SetNumber(currentBlueprints, BlueprintPrefix);
    }
}
