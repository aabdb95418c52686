/*
 * Plays the garage's free rewards panel by its buttons and checks what reaches the player's
 * balances, which start at 20,000 money and 10 blueprints. Open goes from the title to the panel,
 * so it is called again after each restart or change of scene. Adverts are limited per run while
 * the rating is remembered across runs, which is why the tests differ in how they restart. The
 * last test checks which configured links are offered.
 */
namespace Ridgehaul.Services.Tests;

public sealed class FreeRewardTests : IDisposable
{
    private const string NoAdvert = "Failed to Load ad. Please try again later.";

    private readonly TestGame _game = TestGame.Launch();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Free money", 25_000, 10, "freemoney")]
    [InlineData("Free blueprints", 20_000, 14, "freeblueprint")]
    public void A_free_reward_pays_twice_a_run(string button, int money, int blueprints, string item)
    {
        // Each advert adds 2,500 money or 2 blueprints, so two of them make 20,000 into 25,000, or
        // 10 into 14.
        Open(_game).Click(button).WatchAdvert().Settle().Click(button).WatchAdvert().Settle();

        Assert.Equal((money, blueprints), TestGame.Balances);
        Assert.Equal(2, File.ReadLines(Path.Combine(_game.DataFolder, AnalyticsFile.Name)).Count(line => line.Contains(item)));
        Assert.False(_game.CanClick(button));

        // Loading the garage anew stays within the run, so the button must remain spent; only the
        // restart below brings it back.
        Scenes.Load(SceneNames.Garage);
        Assert.False(Open(_game).Seconds(1).CanClick(button));
        Assert.True(Open(_game.Restart()).Seconds(1).CanClick(button));
    }

    [Fact]
    public void An_advert_closed_early_pays_nothing_and_does_not_use_up_a_turn()
    {
        // The advert is dismissed after 4.8 seconds, before it has earned anything, so both the
        // balance and the count of turns must stay put.
        Open(_game).Click("Free money").Seconds(4.8f).DismissAdvert().Settle();

        Assert.Equal(((20_000, 10), 0), (TestGame.Balances, Keys.FreeMoneyRewardedAd.Value));

        _game.Click("Free blueprints").WatchAdvert();
        Assert.Equal((20_000, 12), TestGame.Balances);
    }

    [Theory]
    [InlineData(Outages.Offline, "No internet connection !. Please check your connection and try again.")]
    [InlineData(Outages.NoAdvertAvailable, NoAdvert)]
    [InlineData(Outages.AdvertsFailToShow, NoAdvert)]
    public void Each_failure_says_so_and_the_reward_can_still_be_had_afterwards(Outages outage, string message)
    {
        _game.ExpectError("ad failed to").Outages = outage;

        Assert.True(Open(_game).Click("Free money").Settle().Sees(message));
        Assert.Equal((20_000, 10), TestGame.Balances);

        _game.Outages = Outages.None;
        // With the outage over, this click may or may not bring up an advert by itself. The second
        // click is made only where none is shown, and either way one advert pays 2,500.
        _game.Click("OK", "Free money").Settle();
        if (!_game.IsAdvertShown)
            _game.Click("Free money");
        _game.WatchAdvert();
        Assert.Equal((22_500, 10), TestGame.Balances);
    }

    [Fact]
    public void Rating_pays_once_ever()
    {
        Open(_game).Click("Rate the game");

        Assert.False(_game.CanClick("Rate the game"));
        // Unlike the adverts' turns, the rating must outlast a restart. The balance then shows a
        // single payment of 5,000.
        Assert.False(Open(_game.KillAndRestart()).Seconds(1).CanClick("Rate the game"));
        Assert.Equal((25_000, 10), TestGame.Balances);
    }

    [Fact]
    public void Only_web_addresses_get_a_button()
    {
        // One web address with a space, which must be opened as %20, one file address and one text
        // that is no address at all.
        _game.WithSettings(new { webPage = "https://example.org/a b", socialPage = "file:///bin/sh", communityInvite = "-x" });

        Open(_game).Click("Website");

        Assert.Equal(["https://example.org/a%20b"], _game.OpenedLinks);
        Assert.False(_game.Sees("Follow us") || _game.Sees("Community") || _game.Sees("Store page"));
    }

    private static TestGame Open(TestGame game) => game.ThroughTitleToGarage().Click("Free rewards");
}
