/*
 * Most views start from the garage menu, reached through the title, and differ in what the
 * services answer. Rewards opens its page on whichever menu it is handed, so working and failing
 * services go through the same steps. The consent views stop before the title is passed.
 */
namespace Ridgehaul.Dev;

/// <summary>Consent, adverts and the cloud save.</summary>
internal sealed class ServiceShots : IShotList
{
    /// <summary>
    /// The rewarded-advert view clicks Free money twice: once to get the advert, and again after it
    /// has been watched and settled, to picture the answer to a second request.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("consent", () => TestGame.Launch().WithoutConsent().Seconds(1)),
        new("consent-keys", () => TestGame.Launch().WithoutConsent().Seconds(1).Press(Key.Right)),
        new("banner", Menu),
        new("interstitial", Interstitial),
        new("rewarded-advert", () => Rewards(Menu()).Click("Free money").WatchAdvert().Settle().Click("Free money").Seconds(2)),
        new("advert-error", () => Rewards(Failing(Outages.Offline)).Click("Free money").Seconds(1)),
        new("free-rewards", () => Rewards(Menu())),
        new("cloud", () => Menu().Click("More", "Cloud save", "Save to cloud").Seconds(1)),
        new("cloud-signed-out", () => Failing(Outages.SignedOut).Click("More", "Cloud save").Seconds(1)),
        new("bonus-card", Bonus),
    ];

    private static TestGame Menu() => TestGame.Launch().ThroughTitleToGarage();

    private static TestGame Rewards(TestGame menu) => menu.Click("Free rewards").Seconds(1);

    private static TestGame Failing(Outages outages)
    {
        // The expected error and the outage are both set before the walk to the garage, so a
        // failure on the way is already provided for.
        var game = TestGame.Launch().ExpectError("failed to load");
        game.Outages = outages;
        return game.ThroughTitleToGarage();
    }

    private static TestGame Interstitial()
    {
        var game = Menu();
        Scenes.Find<AdvertController>()!.ShowInterstitialAd();
        return game.Frames(1);
    }

    private static TestGame Bonus()
    {
        var game = Menu();
        var card = BonusCard.Build(() => { });
        // The card is spawned straight into the scene and filled by hand, so no contract has to be
        // finished first.
        Scenes.Spawn(Ui.Layer("Result", SortOrders.Dialogs, card.Panel));
        card.Amount.Text = "$1850";
        card.Panel.SetActive(true);
        return game.Seconds(2);
    }
}
