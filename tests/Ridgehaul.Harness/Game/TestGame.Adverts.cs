namespace Ridgehaul.Harness;

public sealed partial class TestGame
{
    /// <summary>A full-screen advert is holding the game.</summary>
    public bool IsAdvertShown => Runtime.IsHeld && CanClick(AdvertScreen.CloseButton);

    /// <summary>Closes the advert on show, if there is one. A rewarded one pays nothing this early.</summary>
    public TestGame DismissAdvert() => IsAdvertShown ? Click(AdvertScreen.CloseButton) : this;

    /// <summary>
    /// From now on every interstitial is closed as soon as it appears, by its key or by the mouse alone by its close
    /// button. Rewarded adverts stay.
    /// </summary>
    public TestGame DismissingInterstitials()
    {
        FramePlayed += () =>
        {
            if (IsAdvertShown && CanClick("Continue") && IsMouseAlone)
                CloseAdvertByMouse();
            else if (IsAdvertShown && CanClick("Continue"))
                KeyDown(Key.Escape).KeyUp(Key.Escape);
        };
        return this;
    }

    /// <summary>Watches the rewarded advert on show to its end, and collects.</summary>
    public TestGame WatchAdvert() => Until(() => CanClick("Collect reward"), seconds: 6).Click("Collect reward");
}
