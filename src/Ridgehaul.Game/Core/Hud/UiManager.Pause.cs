namespace Ridgehaul.Game;

public sealed partial class UiManager
{
    // The world runs on for a moment, while the page opens or closes.
    private const float PauseDelaySeconds = 0.3f;

    // The speed at which the world runs outside the pause page: slower behind a result screen.
    private float _pace = 1;
    private bool _isCutSceneRunning;

    public required SceneObject PausePanel { get; init; }

    /// <summary>On show only while the game is paused.</summary>
    public List<SceneObject> MapMarkers { get; init; } = [];

    public AdvertController? advertController { get; set; }
    public PlayerSpawner? playerSpawner { get; set; }

    public void TogglePauseMenu(bool isOpen)
    {
        // A cut-scene holds the world itself, and the page waits until it is over.
        if (isOpen && _isCutSceneRunning)
            return;

        ShowPausePage(isOpen);
        playerSpawner?.setVehicleSound(!isOpen);
        After(Wait.RealSeconds(PauseDelaySeconds), () => Freeze(isOpen));
    }

    /// <summary>Sets the world going again, except behind the pause page.</summary>
    public void ResumeUnlessPaused() => Time.Scale = PausePanel.IsActive ? 0 : _pace;

    /// <summary>Slows the world behind a result screen, or lets it run at full speed again; a pause outlasts either.</summary>
    public void SetPace(float pace)
    {
        _pace = pace;
        if (!PausePanel.IsActive)
            Time.Scale = pace;
    }

    /// <summary>A cut-scene begins or ends. One that begins closes the pause page, leaving time to the cut-scene.</summary>
    public void HoldForCutScene(bool isRunning)
    {
        _isCutSceneRunning = isRunning;
        if (isRunning && PausePanel.IsActive)
        {
            ShowPausePage(false);
            advertController?.HideBannerAd();
        }
    }

    public void ShowHideMapMarkers(bool isShow) => MapMarkers.ForEach(marker => marker.SetActive(isShow));

    // The way to the garage leads through the pause page, which may yet freeze the world. Fog and time outlive the scene.
    protected override void OnSceneEnding()
    {
        GraphicsSettings.Current.Fog = true;
        Time.Scale = 1;
    }

    private void ShowPausePage(bool isShown)
    {
        PausePanel.SetActive(isShown);
        GraphicsSettings.Current.Fog = !isShown;
        ShowHideMapMarkers(isShown);
    }

    private void Freeze(bool isFrozen)
    {
        // A later toggle, or a cut-scene that closed the page, has had the last word.
        if (PausePanel.IsActive != isFrozen)
            return;

        if (isFrozen)
            advertController?.ShowBannerAd();
        else
            advertController?.HideBannerAd();

        // A part of the map that is still loading, or a cut-scene, sets the world going itself when it is done.
        if (!isFrozen && (_isCutSceneRunning || playerSpawner?.IsLoadingPart == true))
            return;

        Time.Scale = isFrozen ? 0 : _pace;
    }
}
