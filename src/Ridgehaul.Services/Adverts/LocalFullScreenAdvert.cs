namespace Ridgehaul.Services;

/// <summary>
/// A full-screen advert. Its screen is built off the frame as it loads, and painted ahead, so that the frame that shows it
/// need not do either.
/// </summary>
internal sealed class LocalFullScreenAdvert : IInterstitial, IRewardedAdvert
{
    // A stall, such as a window that was dragged or minimised, is not time spent watching.
    private const float LongestFrame = 0.5f;

    private readonly int _card;
    private readonly float? _rewardSeconds;
    private readonly Courier _courier;
    private readonly Predicate<Outages> _suffers;
    private readonly Interruption _interruption = new();
    private readonly Task<SceneObject> _building;
    private AdvertScreen? _built;
    private Action? _rewardEarned;
    private float _secondsWatched;

    /// <param name="card">The number of the card that it shows.</param>
    /// <param name="rewardSeconds">How long it must be watched to pay; null for an interstitial.</param>
    public LocalFullScreenAdvert(int card, float? rewardSeconds, Courier courier, Predicate<Outages> suffers)
    {
        (_card, _rewardSeconds, _courier, _suffers) = (card, rewardSeconds, courier, suffers);
        _building = Runtime.Current.Host.BuildAsset(new AssetLabel("Advert", () => (_built = Build()).Root));
        Screen.PaintAhead(_building);
    }

    public event Action? Clicked;
    public event Action? Closed;
    public event Action<string>? FailedToShow;

    public bool CanShow { get; private set; } = true;

    public void Show() => Show(rewardEarned: null);

    public void Show(Action? rewardEarned)
    {
        var isShown = CanShow && !_suffers(Outages.AdvertsFailToShow) && TryOpen(rewardEarned);
        CanShow = false;
        if (!isShown)
            _courier.Send(() => FailedToShow?.Invoke("The advert could not take the screen."));
    }

    public void Destroy() => CanShow = false;

    private AdvertScreen Build() => new(_card, _rewardSeconds, () => Clicked?.Invoke(), Close);

    private bool TryOpen(Action? rewardEarned)
    {
        // One shown before it is built, or whose building failed, is built now.
        var screen = _building.IsCompletedSuccessfully && _built is { } built ? built : Build();
        _rewardEarned = rewardEarned;
        return _interruption.TryBegin(screen.Root, seconds =>
        {
            _secondsWatched += Math.Min(seconds, LongestFrame);
            screen.ShowWatched(_secondsWatched);
        });
    }

    private void Close()
    {
        _interruption.End();
        if (_secondsWatched >= _rewardSeconds)
            _rewardEarned?.Invoke();
        Closed?.Invoke();
    }
}
