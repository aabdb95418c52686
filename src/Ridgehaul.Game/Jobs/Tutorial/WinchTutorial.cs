namespace Ridgehaul.Game;

/// <summary>Explains the winch, once, to a learner who lingers in the mud.</summary>
public sealed class WinchTutorial : PlayerZone
{
    private const float PatienceSeconds = 6;

    public required SceneObject tutorialPanel { get; init; }
    public required Later<TutorialManager> tutorialManager { get; init; }
    public bool isTutorialShown { get; private set; }

    public void ShowWinchTutorialPanel()
    {
        if (isTutorialShown)
            return;

        tutorialPanel.SetActive(true);
        Time.Scale = ResultScreen.SlowMotion;
        isTutorialShown = true;
        tutorialManager.Value.ShowHideHighlight();
    }

    public void TutorialShown()
    {
        Time.Scale = 1;
        tutorialPanel.SetActive(false);
    }

    protected override void OnPlayerEnter() => StartRoutine(HintInTime());

    protected override void OnPlayerExit() => StopAllRoutines();

    private IEnumerator<Wait> HintInTime()
    {
        yield return Wait.RealSeconds(PatienceSeconds);

        // The hint's slow motion would set a paused world moving.
        while (Time.Scale == 0)
            yield return Wait.NextFrame;
        ShowWinchTutorialPanel();
    }
}
