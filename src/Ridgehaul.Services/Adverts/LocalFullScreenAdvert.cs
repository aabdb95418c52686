namespace Ridgehaul.Services;

/// <param name="card">The number of the card that it shows.</param>
/// <param name="rewardSeconds">How long it must be watched to pay; null for an interstitial.</param>
internal sealed class LocalFullScreenAdvert(
    int card, float? rewardSeconds, Courier courier, Predicate<Outages> suffers) : IInterstitial, IRewardedAdvert
{
    // A stall, such as a window that was dragged or minimised, is not time spent watching.
    private const float LongestFrame = 0.5f;

    private readonly Interruption _interruption = new();
    private float _secondsWatched;

    public event Action? Clicked;
    public event Action? Closed;
    public event Action<string>? FailedToShow;

    public bool CanShow { get; private set; } = true;

    public void Show() => Show(rewardEarned: null);

    public void Show(Action? rewardEarned)
    {
        var isShown = CanShow && !suffers(Outages.AdvertsFailToShow) && TryOpen(rewardEarned);
        CanShow = false;
        if (!isShown)
            courier.Send(() => FailedToShow?.Invoke("The advert could not take the screen."));
    }

    public void Destroy() => CanShow = false;

    private bool TryOpen(Action? rewardEarned)
    {
        var screen = new AdvertScreen(card, rewardSeconds, () => Clicked?.Invoke(), () => Close(rewardEarned));
        return _interruption.TryBegin(screen.Root, seconds =>
        {
            _secondsWatched += Math.Min(seconds, LongestFrame);
            screen.ShowWatched(_secondsWatched);
        });
    }

    private void Close(Action? rewardEarned)
    {
        _interruption.End();
        if (_secondsWatched >= rewardSeconds)
            rewardEarned?.Invoke();
        Closed?.Invoke();
    }
}
