namespace Ridgehaul.Game;

/// <summary>Exactly one of the two is given.</summary>
public delegate void AdvertLoaded<in TAdvert>(TAdvert? advert, string? error);

public interface IAdverts
{
    /// <summary>Answers whether it succeeded.</summary>
    void Initialize(Action<bool> done);

    /// <summary>An empty strip at the top of the screen.</summary>
    IBanner CreateBanner(string unitId);

    void LoadInterstitial(string unitId, AdvertLoaded<IInterstitial> done);

    /// <param name="keyword">Says what the advert should be about. A service may ignore it.</param>
    void LoadRewarded(string unitId, string keyword, AdvertLoaded<IRewardedAdvert> done);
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
    event Action Closed;

    event Action<string> FailedToShow;

    bool CanShow { get; }

    void Destroy();
}

public interface IInterstitial : IFullScreenAdvert
{
    void Show();
}

public interface IRewardedAdvert : IFullScreenAdvert
{
    event Action Clicked;

    /// <param name="rewardEarned">Called at most once, just before it closes, if it was watched long enough.</param>
    void Show(Action rewardEarned);
}
