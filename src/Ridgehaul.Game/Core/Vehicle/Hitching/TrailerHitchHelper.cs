namespace Ridgehaul.Game;

/// <summary>Points out the HUD's hitch switch the first time that the player comes near a trailer.</summary>
public sealed class TrailerHitchHelper : PlayerZone
{
    private UiManager? uiManager;
    private bool isHelperShown;

    public void HideHelper()
    {
        if (isHelperShown)
            uiManager?.HideTrailerAttachHighlight();
    }

    protected override void OnStart() => uiManager = Scenes.Find<UiManager>();

    protected override void OnDestroy() => HideHelper();

    protected override void OnPlayerEnter()
    {
        if (uiManager is null || isHelperShown)
            return;

        uiManager.ShowTrailerAttachHighlight();
        isHelperShown = true;
    }
}
