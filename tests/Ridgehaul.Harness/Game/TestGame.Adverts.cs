namespace Ridgehaul.Harness;

public sealed partial class TestGame
{
    /// <summary>A full-screen advert is holding the game.</summary>
    public bool IsAdvertShown => Runtime.IsHeld && CanClick(AdvertScreen.CloseButton);

    // The key sent to close an interstitial closes it in a later frame, before that frame's click, which would then land on
    // whatever lies beneath, as the camera's button on the driving screen. So no click is sent meanwhile, for a few frames
    // at most, in case the key is lost.
    private const int MostFramesToCloseByKey = 10;

    private int _framesClosingByKey;

    /// <summary>Closes the advert on show, if there is one not already closing. A rewarded one pays nothing this early.</summary>
    public TestGame DismissAdvert() =>
        IsAdvertShown && _framesClosingByKey == 0 ? Click(AdvertScreen.CloseButton) : this;

    /// <summary>
    /// From now on every interstitial is closed as soon as it appears, by its key or by the mouse alone by its close
    /// button. Rewarded adverts stay.
    /// </summary>
    public TestGame DismissingInterstitials()
    {
        FramePlayed += () =>
        {
            if (_framesClosingByKey > 0)
                _framesClosingByKey = IsAdvertShown && _framesClosingByKey < MostFramesToCloseByKey ? _framesClosingByKey + 1 : 0;
            else if (IsAdvertShown && CanClick("Continue") && IsMouseAlone)
                CloseAdvertByMouse();
            else if (IsAdvertShown && CanClick("Continue"))
            {
                KeyDown(Key.Escape).KeyUp(Key.Escape);
                _framesClosingByKey = 1;
            }
        };
        return this;
    }

    /// <summary>Watches the rewarded advert on show to its end, and collects.</summary>
    public TestGame WatchAdvert() => Until(() => CanClick("Collect reward"), seconds: 6).Click("Collect reward");
}
