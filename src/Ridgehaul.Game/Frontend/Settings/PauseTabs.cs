namespace Ridgehaul.Game;

/// <summary>Switches between the pause page and the settings. The tab of the page on show hangs lower than the other.</summary>
public sealed class PauseTabs
{
    /// <summary>How far below its place the selected tab hangs.</summary>
    public const float Drop = 10;

    private const float SlideSeconds = 0.2f;

    public required SceneObject PausePanel { get; init; }
    public required SceneObject SettingsPanel { get; init; }
    public required Widget PausePanelButton { get; init; }
    public required Widget SettingsPanelButton { get; init; }

    public void OpenPauseMenu() => Open(isPausePanelSelected: true);

    public void OpenSettingsMenu() => Open(isPausePanelSelected: false);

    // To fixed heights, so that quick clicks can't walk the tabs away.
    private void Open(bool isPausePanelSelected)
    {
        PausePanel.SetActive(isPausePanelSelected);
        SettingsPanel.SetActive(!isPausePanelSelected);
        PausePanelButton.TweenAnchoredY(isPausePanelSelected ? -Drop : 0, SlideSeconds).InRealTime();
        SettingsPanelButton.TweenAnchoredY(isPausePanelSelected ? 0 : -Drop, SlideSeconds).InRealTime();
    }
}
