/*
 * Opens and closes the menu's panels by switching scene objects on and off and fading the one
 * shared background to suit. OpenGarage swaps the main buttons for the garage's, and the
 * customization, garage and tuning panels then go through Open, which hides the menu while a panel
 * is up.
 */
namespace Ridgehaul.Game;

public sealed partial class MenuManager
{
    /// <summary>The background's alpha behind the main menu's buttons.</summary>
    public const float MainMenuShade = 0.75f;

    private const float PanelShade = 0.4f;
    private const float FadeSeconds = 0.5f;
    private const float FoldSeconds = 0.3f;
    private const float FoldedOutDegrees = -45;

    private bool isUtilPanelOpened;

    public required SceneObject Menu { get; init; }
    public required SceneObject menuButtons { get; init; }
    public required SceneObject garageButtons { get; init; }
    public required SceneObject Garage { get; init; }
    public required SceneObject Customization { get; init; }
    public required SceneObject Tuning { get; init; }
    public required SceneObject Settings { get; init; }
    public required SceneObject Header { get; init; }
    public required SceneObject UtilsPanel { get; init; }
    public required SceneObject OtherUtilsPanel { get; init; }
    public required Widget UtilsButton { get; init; }
    public required Image BackgroundFade { get; init; }

    /// <summary>
    /// Entering fades the background to alpha 1 in 0.5 seconds; leaving takes it back to 0.75 over
    /// a full second.
    /// </summary>
    public void OpenGarage(bool isOpen)
    {
        menuButtons.SetActive(!isOpen);
        UtilsPanel.SetActive(!isOpen);
        garageButtons.SetActive(isOpen);
        FadeBackground(isOpen ? 1 : MainMenuShade, isOpen ? FadeSeconds : 2 * FadeSeconds);
    }

    public void OpenSetting(bool isOpen)
    {
        Menu.SetActive(!isOpen);
        Header.SetActive(!isOpen);
        Settings.SetActive(isOpen);
    }

    public void OpenCustomizationPanel(bool isOpen) => Open(Customization, isOpen, shade: 0);

    public void OpenGaragePanel(bool isOpen) => Open(Garage, isOpen, PanelShade);

    public void OpenTuningPanel(bool isOpen) => Open(Tuning, isOpen, PanelShade);

    /// <summary>
    /// The flag starts false, so the first call opens the panel. The object switches at once while
    /// the button is still turning.
    /// </summary>
    public void OpenCloseOtherUtilsPanel()
    {
        isUtilPanelOpened = !isUtilPanelOpened;
        UtilsButton.TweenRotation(isUtilPanelOpened ? FoldedOutDegrees : 0, FoldSeconds).InRealTime();
        OtherUtilsPanel.SetActive(isUtilPanelOpened);
    }

    private void FadeBackground(float alpha, float time) => BackgroundFade.TweenAlpha(alpha, time);

    private void Open(SceneObject panel, bool isOpen, float shade)
    {
        Menu.SetActive(!isOpen);
        panel.SetActive(isOpen);
        // Closing returns to alpha 1, the level that OpenGarage sets, and not to MainMenuShade.
        FadeBackground(isOpen ? shade : 1, FadeSeconds);
    }
}
