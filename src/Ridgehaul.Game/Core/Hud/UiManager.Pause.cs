namespace Ridgehaul.Game;

public sealed partial class UiManager
{
    // The world runs on for a moment, while the page opens or closes.
    private const float PauseDelaySeconds = 0.3f;

    public required SceneObject PausePanel { get; init; }

    /// <summary>On show only while the game is paused.</summary>
    public List<SceneObject> MapMarkers { get; init; } = [];

    public AdvertController? advertController { get; set; }
    public PlayerSpawner? playerSpawner { get; set; }

    public void TogglePauseMenu(bool isOpen)
    {
        PausePanel.SetActive(isOpen);
        playerSpawner?.setVehicleSound(!isOpen);
        GraphicsSettings.Current.Fog = !isOpen;
        ShowHideMapMarkers(isOpen);
        After(Wait.RealSeconds(PauseDelaySeconds), () => Freeze(isOpen));
    }

    /// <summary>Sets the world going again, except behind the pause page.</summary>
    public void ResumeUnlessPaused() => Time.Scale = PausePanel.IsActive ? 0 : 1;

    public void ShowHideMapMarkers(bool isShow) => MapMarkers.ForEach(marker => marker.SetActive(isShow));

    // The way to the garage leads through the pause page, which may yet freeze the world. Fog and time outlive the scene.
    protected override void OnSceneEnding()
    {
        GraphicsSettings.Current.Fog = true;
        Time.Scale = 1;
    }

    private void Freeze(bool isFrozen)
    {
        Time.Scale = isFrozen ? 0 : 1;
        if (isFrozen)
            advertController?.ShowBannerAd();
        else
            advertController?.HideBannerAd();
    }
}
