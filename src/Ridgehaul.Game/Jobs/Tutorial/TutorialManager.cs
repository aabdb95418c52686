namespace Ridgehaul.Game;

/// <summary>Leads a new player from the fly-through, by way of a first drive, to a vehicle and a name of their own.</summary>
public sealed partial class TutorialManager : Component
{
    /// <summary>The top bar's anchored Y while it is out of sight. The bottom bar mirrors it.</summary>
    public const float BarHiddenY = 200;

    public const float BarShownY = -75;

    private Routine? _subtitle;

    public required PlayerSpawner playerSpawner { get; init; }
    public required UiManager uiManager { get; init; }
    public required BackgroundMusic backgroundMusic { get; init; }
    public required FuelManager fuelManager { get; init; }
    public required VehicleRecoveryManager vehicleRecoveryManager { get; init; }
    public required CinematicCameraAnimation fadeAnim { get; init; }
    public required CameraPath cameraPath { get; init; }

    /// <summary>The seconds that the fly-through takes.</summary>
    public required float animationTime { get; init; }

    /// <summary>The letterbox: top, then bottom.</summary>
    public required IReadOnlyList<Widget> blackPanels { get; init; }

    public required string Text1 { get; init; }
    public required string Text2 { get; init; }
    public required Label subtitleText { get; init; }
    public required SceneObject raceText { get; init; }
    public required SceneObject TutorialPanel { get; init; }
    public required Image PanelFade { get; init; }
    public required SceneObject Dialogs { get; init; }

    public void InitializeScene() => StartRoutine(Intro());

    public void CameraAnimationStopped() => StartRoutine(Outro());

    public void LowerVolume() => backgroundMusic.SetMusicVolume(volume: 0.15f, delay: 1);

    protected override void OnStart()
    {
        vehicleRecoveryManager.Initialize();
        fuelManager.Initialize();
        InitializeScene();
    }

    private IEnumerator<Wait> Intro()
    {
        yield return Wait.RealSeconds(1);
        SlideBars(BarShownY, seconds: 1.5f);
        yield return Wait.RealSeconds(1);
        cameraPath.PlayPath(animationTime);
        yield return Wait.RealSeconds(0.5f);
        fadeAnim.CameraFade(0, 2);
        yield return Wait.RealSeconds(2);
        Subtitle(Text1);
        playerSpawner.StartEngine();
        yield return Wait.RealSeconds(5);
        Subtitle(Text2);
        Platform.Analytics.Send(AnalyticsEvent.TutorialBegin("tutorial_start"));
    }

    private IEnumerator<Wait> Outro()
    {
        yield return Wait.RealSeconds(0.5f);
        SlideBars(BarHiddenY, seconds: 2);
        yield return Wait.RealSeconds(0.5f);
        raceText.SetActive(true);
        yield return Wait.RealSeconds(2);
        TutorialPanel.SetActive(true);
        PanelFade.TweenAlpha(0.9f, 0.3f).InRealTime();
        yield return Wait.RealSeconds(0.35f);
        Dialogs.SetActive(true);
    }

    private void SlideBars(float topY, float seconds)
    {
        blackPanels[0].TweenAnchoredY(topY, seconds);
        blackPanels[1].TweenAnchoredY(-topY, seconds);
    }

    // On a slow machine the first may still be typing when the second is due.
    private void Subtitle(string text)
    {
        _subtitle?.Stop();
        _subtitle = StartRoutine(subtitleText.Typing(text, () => Time.Delta, secondsEach: 0.04f).GetEnumerator());
    }
}
