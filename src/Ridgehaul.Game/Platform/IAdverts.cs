namespace Ridgehaul.Game;

/// <summary>Exactly one of the two is given.</summary>
public delegate void AdvertLoaded(IFullScreenAdvert? advert, string? error);

public interface IAdverts
{
    /// <summary>Answers whether it succeeded.</summary>
    void Initialize(Action<bool> done);

    /// <summary>An empty strip at the top of the screen.</summary>
    IBanner CreateBanner(string unitId);

    void LoadInterstitial(string unitId, AdvertLoaded done);

    void LoadRewarded(string unitId, AdvertLoaded done);
}

public interface IBanner
{
    event Action Loaded;

    void Load();

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>Can be shown once, and holds the whole game still until it is closed.</summary>
public interface IFullScreenAdvert
{
    event Action Clicked;

    event Action Closed;

    event Action<string> FailedToShow;

    bool CanShow { get; }

    /// <param name="rewardEarned">Called at most once, just before <see cref="Closed"/>, if it was watched long enough.</param>
    void Show(Action? rewardEarned = null);

    void Destroy();
}
