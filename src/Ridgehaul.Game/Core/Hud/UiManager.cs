namespace Ridgehaul.Game;

/// <summary>
/// The driving HUD, through which every other system reports to the player. It holds no rules of the game.
/// All its waits are in real time, so they run on while the game is paused.
/// </summary>
public sealed partial class UiManager : Component
{
    public required SceneObject PlayerControlUI { get; init; }
    public required SceneObject UtilitiesUI { get; init; }
    public required SceneObject SpeedoUI { get; init; }
    public required SceneObject WaypointsUI { get; init; }

    /// <summary>Holds the mission status label.</summary>
    public required SceneObject MissionToggleUI { get; init; }

    public SceneObject? MiniMap { get; init; }

    public required SceneObject UtilityPanel { get; init; }
    public SceneObject? highlightUtility { get; init; }
    public required SceneObject highlightEngineStart { get; init; }
    public required SceneObject highlightTrailerAttach { get; init; }

    public bool isUtilityPanelOpened { get; private set; }

    /// <summary>Clears the screen for a cut-scene or a walk, or brings the driving HUD back.</summary>
    public void ShowHideInteractingUI(bool isShow)
    {
        SceneObject?[] groups = [PlayerControlUI, UtilitiesUI, SpeedoUI, MissionToggleUI, WaypointsUI, MiniMap];
        foreach (var group in groups)
            group?.SetActive(isShow);
    }

    public void OpenUtilityPanel()
    {
        isUtilityPanelOpened = !isUtilityPanelOpened;
        UtilityPanel.SetActive(isUtilityPanelOpened);
        HideUtilityHighlight();
    }

    public void HideUtilityHighlight() => highlightUtility?.SetActive(false);

    public void ShowEngineStartHighlight() => PointTo(highlightEngineStart);

    public void ShowTrailerAttachHighlight() => PointTo(highlightTrailerAttach);

    public void HideEngineStartHighlight() => StopPointingTo(highlightEngineStart);

    public void HideTrailerAttachHighlight() => StopPointingTo(highlightTrailerAttach);

    protected override void OnStart() => playerCurrentLevel = Keys.PlayerLevel.Value;

    private void PointTo(SceneObject highlight)
    {
        if (!isUtilityPanelOpened)
            highlightUtility?.SetActive(true);
        highlight.SetActive(true);
    }

    // A key works its control without the fold-out ever opening, so the fold-out's highlight must go out as well.
    private void StopPointingTo(SceneObject highlight)
    {
        highlight.SetActive(false);
        if (!highlightEngineStart.IsActiveSelf && !highlightTrailerAttach.IsActiveSelf)
            HideUtilityHighlight();
    }
}
