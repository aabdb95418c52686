namespace Ridgehaul.Content;

/// <summary>A full-screen advert. The game is held while it is up, so nothing on it may rely on a tween or a routine.</summary>
public sealed class AdvertScreen
{
    public const string CloseButton = "Close advert";

    private readonly float _rewardSeconds;
    private readonly Widget _waiting;
    private readonly Label _countdown;
    private readonly Slider _progress;
    private readonly Button _collect;

    /// <param name="rewardSeconds">How long it must be watched to pay; null for one that pays nothing.</param>
    public AdvertScreen(int cardNumber, float? rewardSeconds, Action clicked, Action close)
    {
        _rewardSeconds = rewardSeconds ?? 0;
        _waiting = Column(
            Row(Symbol(Icons.Gift, 36, Theme.Amber), Heading(size: 30).Left().Growing().As(out _countdown),
                Caption("Closing now gives no reward")),
            ProgressBar(Theme.Amber).As(out _progress)).Spaced(10).Growing();
        _collect = rewardSeconds is null
            ? PrimaryButton("Continue", Icons.Play, close)
            : PrimaryButton("Collect reward", Icons.Gift, close);

        var page = Column(
            Row(AdvertCard.Mark(), Caption("From Ridgehaul").Left().Growing(),
                CloseWithKey(IconButton(CloseButton, Icons.Close, close, size: 64))),
            AdvertPoster.Build(AdvertCard.Numbered(cardNumber), clicked),
            Row(_waiting, _collect).Tall(Theme.ControlHeight));
        var backdrop = Modal(page.Spaced(22)).Tinted(Theme.Ink);
        backdrop.SetActive(true);
        Root = Layer("Advert", SortOrders.Interruptions, backdrop);
        ShowWatched(0);
    }

    public SceneObject Root { get; }

    /// <summary>Starts making what the card shows, so that it is ready when the screen is built.</summary>
    public static void Prepare(int cardNumber) => AdvertPoster.Prepare(AdvertCard.Numbered(cardNumber));

    public void ShowWatched(float seconds)
    {
        var isOver = seconds >= _rewardSeconds;
        _waiting.SetActive(!isOver);
        _collect.SetActive(isOver);
        if (isOver)
            return;

        _countdown.SetNumber((int)MathF.Ceiling(_rewardSeconds - seconds), "Reward in ");
        _progress.Value = seconds / _rewardSeconds;
    }
}
