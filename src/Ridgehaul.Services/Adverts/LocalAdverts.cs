namespace Ridgehaul.Services;

/// <summary>Fills every advert unit with the game's own cards, in turn.</summary>
internal sealed class LocalAdverts(Courier courier, Predicate<Outages> suffers) : IAdverts
{
    private const float RewardSeconds = 5;

    // Counted and not drawn by lot, so that adverts leave the run's dice alone.
    private int _cardsDealt;

    public void Initialize(Action<bool> done) => courier.Send(() => done(!suffers(Outages.AdvertsFailToStart)));

    public IBanner CreateBanner(string unitId) => new LocalBanner(dealt => courier.Send(() =>
    {
        if (Obstacle(unitId) is null)
            dealt(_cardsDealt++);
    }));

    public void LoadInterstitial(string unitId, AdvertLoaded<IInterstitial> done) => Load(unitId, rewardSeconds: null, done);

    public void LoadRewarded(string unitId, string keyword, AdvertLoaded<IRewardedAdvert> done) =>
        Load(unitId, RewardSeconds, done);

    private void Load(string unitId, float? rewardSeconds, AdvertLoaded<LocalFullScreenAdvert> done) => courier.Send(() =>
    {
        if (Obstacle(unitId) is { } error)
            done(null, error);
        else
        {
            // Dealt as it loads, so that its picture is made ahead of its showing.
            var card = _cardsDealt++;
            AdvertScreen.Prepare(card);
            done(new LocalFullScreenAdvert(card, rewardSeconds, courier, suffers), null);
        }
    });

    private string? Obstacle(string unitId)
    {
        if (suffers(Outages.Offline))
            return "There is no connection.";

        return unitId.Length == 0 || suffers(Outages.NoAdvertAvailable) ? "No advert is available." : null;
    }
}
