/*
 * Turns the current step number into a running step, and ends an offer that is left open too long.
 * InitializeMissions calls StartStep only for a step that is in range and whose goal is not yet
 * met. Offers show a status button and start a timer, while the other steps show a plain status
 * and, apart from the bridge repair, set a route here. The timer is game time, and FinishMission
 * stops it.
 */
namespace Ridgehaul.Game;

// How each step starts, and how an offer lapses.
public sealed partial class MainMissionManager
{
    public const float OfferSeconds = 300;

    private Routine? _offerTimer;

    private void StartStep()
    {
        // Set before ShowGoal, which switches on it. It also lets a goal that registers later,
        // when its map arrives, be shown then.
        _runningStep = currentMainMissionID;
        Keys.CurrentMissionActive.Set();
        if (currentMainMissionID <= StoryStep.RepairTower)
            GpsNotWorkUI.SetActive(true);

        switch (currentMainMissionID)
        {
            case StoryStep.FindGarage:
                StartFirstMission(isShow: true);
                isShowEngineStart = true;
                break;
            case StoryStep.RepairTower:
                StartSecondMission(isShow: true);
                break;
            case StoryStep.BridgeOffer:
                StartThirdMission(isShow: true);
                break;
            case StoryStep.RepairBridge:
                StartThirdMission2();
                break;
            case StoryStep.ContractOffer:
                StartFourthMission(isShow: true);
                break;
            // Only ReachContract gets here, since InitializeMissions turns away numbers outside
            // the story.
            default:
                StartFourthMission2();
                break;
        }

        // Does nothing for a goal whose map is absent; its Register call shows it later.
        ShowGoal();
    }

    private void StartThirdMission(bool isShow)
    {
        if (isShow)
            Offer("Repair Bridge");
    }

    private void StartThirdMission2()
    {
        ShowStatus("Repair Bridge", isButton: false);
        Platform.Analytics.Send(AnalyticsEvent.LevelStart("Main Mission Level 3"));
    }

    private void StartFourthMission(bool isShow)
    {
        if (isShow)
            Offer("First Contract");
        advertController?.ShowInterstitialAd();
    }

    private void StartFourthMission2()
    {
        ShowStatus("First Contract", isButton: false);
        RouteTo(NavigationDestination.FirstContract);
        Platform.Analytics.Send(AnalyticsEvent.LevelStart("Main Mission Level 4"));
    }

    private void Offer(string title)
    {
        ShowStatus(title, isButton: true);

        // Only while the game runs: the pause page, a load, a cut-scene or a dialog hold the offer as they hold the world.
        _offerTimer = After(Wait.GameSeconds(OfferSeconds), LetOfferExpire);
    }

    // Only the saved step jumps to the end: an offer that is still open on the screen can yet be accepted.
    private void LetOfferExpire()
    {
        // If the bridge offer lapses, 6 is saved while currentMainMissionID stays 2. A later
        // FinishMission would count on from 2 and save 3, which brings the story back.
        Keys.CurrentMainMissionID.Value = (int)StoryStep.Over;
        Keys.CurrentMissionActive.Clear();
        missionStatusToggle.SetActive(false);
        // The key is set when the bridge repair finishes, so only the contract offer has one to
        // take back.
        if (currentMainMissionID == StoryStep.ContractOffer)
            Keys.FirstContractMission.Clear();
        StopRouting();
        Platform.Analytics.Send(AnalyticsEvent.LevelEnd("Main Mission Level Ends"));
    }

    private void ShowStatus(string title, bool isButton)
    {
        uiManager.ResumeUnlessPaused();
        missionStatusToggle.SetActive(true);
        missionStatusToggle.InitializeValues(title, isButton);
    }
}
