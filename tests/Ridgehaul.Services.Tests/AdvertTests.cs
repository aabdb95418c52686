/*
 * Checks interstitials, rewarded adverts, banners and the bonus card in a TestGame whose menu and
 * game scenes are given adverts as they are built. The scene hooks in the constructor fill the
 * fields that the tests use, so frames have to run before a test touches them. Tests that need the
 * game scene go through EnterGame first.
 */
using System.Globalization;

namespace Ridgehaul.Services.Tests;

public sealed class AdvertTests : IDisposable
{
    private readonly TestGame _game;
    private AdvertController _adverts = null!;
    /// <summary>
    /// Set by the game scene's hook alone, so it stays null until EnterGame has run.
    /// </summary>
    private AdsRewarder _rewarder = null!;

    /// <summary>
    /// The hooks run when their scene is built, so after a change of scene _adverts is the new
    /// scene's controller.
    /// </summary>
    public AdvertTests() => _game = new TestGame(
    [
        new(SceneNames.Garage, root => _adverts = root.AddMenuAdverts()),
        new(SceneNames.Game, root => _adverts = (_rewarder = root.AddGameAdverts()).advertController),
    ]);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_interstitial_holds_everything_still_until_it_is_closed()
    {
        var (hasWaited, hasClicked) = (false, false);
        _game.Frames(10);
        var horn = Ui.Button("Horn", Icons.Play, () => hasClicked = true).OnKey(Key.Space);
        Scenes.Spawn(Ui.Layer("Beneath", SortOrders.Loading, horn));
        // Due after one second, yet the advert stays up for three: the wait must stand still
        // meanwhile, even though it counts real seconds.
        _adverts.After(Wait.RealSeconds(1), () => hasWaited = true);

        _adverts.ShowInterstitialAd();
        _game.Seconds(3).Press(Key.Space);
        Assert.False(hasWaited || hasClicked || _game.CanClick("Horn"));

        // The whole second is still owed after the advert closes, and 1.1 covers it.
        _game.DismissAdvert().Seconds(1.1f);
        Assert.True(hasWaited);

        // The log still tells how long it was up.
        var log = File.ReadAllLines(Path.Combine(_game.DataFolder, "Ridgehaul.log"));
        // A log line begins with its time in seconds. The last line that ends with the message
        // counts.
        double StampOf(string message) => double.Parse(
            log.Last(line => line.EndsWith(message, StringComparison.Ordinal)).Split(' ', StringSplitOptions.RemoveEmptyEntries)[0],
            CultureInfo.InvariantCulture);
        Assert.InRange(StampOf("Interstitial Ad full screen content closed.") - StampOf("Showing interstitial ad."), 3, 4);
    }

    [Fact]
    public void The_game_is_silent_under_an_advert()
    {
        var recording = _game.RecordSound();
        _game.Frames(10);
        Scenes.Root.Add(new AudioSource { Clip = Sounds.WinchMotor }).Play();
        _game.Until(IsAudible, seconds: 1);

        _adverts.ShowInterstitialAd();
        // Lets the sound from before the advert pass out of the last 1000 frames, which IsAudible
        // looks at.
        _game.Seconds(0.2f);
        Assert.False(IsAudible());

        _game.DismissAdvert().Until(IsAudible, seconds: 1);

        bool IsAudible() => recording.TakeLast(1000).Any(frame => frame != Vector2.Zero);
    }

    [Fact]
    public void A_later_scene_loads_its_interstitial_at_the_first_request_and_again_after_each_showing()
    {
        EnterGame().DismissingInterstitials();

        // Request 0 finds nothing loaded and shows no advert, but starts the load; requests 1 and
        // 2 each show one. The ten frames leave time to dismiss it and load the next.
        for (var request = 0; request < 3; request++)
        {
            _adverts.ShowInterstitialAd();
            Assert.Equal(request > 0, _game.IsAdvertShown);
            _game.Frames(10);
        }
    }

    [Fact]
    public void The_first_click_on_a_bonus_shows_an_advert_which_pays_once()
    {
        var calls = new List<bool>();
        EnterGame();

        _rewarder.Offer(RewardType.FreeFuel, calls.Add);
        _game.WatchAdvert().Frames(10);
        // This second showing has no new offer behind it, so the callback must not be called
        // again.
        _adverts.ShowRewardedAd();
        _game.WatchAdvert();

        Assert.Equal([true], calls);
    }

    [Fact]
    public void The_menu_shows_its_banner_and_the_game_only_when_asked()
    {
        Assert.True(_game.Frames(10).Sees("Advert"));
        Assert.False(EnterGame().Sees("Advert"));

        // Loading alone must not show the banner; that takes ShowBannerAd.
        _adverts.LoadBannerViewInGame();
        Assert.False(_game.Frames(10).Sees("Advert"));
        _adverts.ShowBannerAd();
        Assert.True(_game.Sees("Advert"));
        _adverts.HideBannerAd();
        Assert.False(_game.Sees("Advert"));
    }

    [Fact]
    public void After_a_failed_start_the_next_scene_tries_again()
    {
        // Set before the first frame, so that the start of the adverts in the first scene meets
        // the outage.
        _game.Outages = Outages.AdvertsFailToStart;
        Assert.False(_game.Frames(10).Sees("Advert"));

        _game.Outages = Outages.None;
        Scenes.Load(SceneNames.Garage);

        Assert.True(_game.Frames(10).Sees("Advert"));
    }

    [Fact]
    public void The_bonus_card_plays_again_each_time_even_in_a_stopped_world()
    {
        var card = BonusCard.Build(() => { });
        _game.Frames(1);
        Scenes.Spawn(Ui.Layer("Result", SortOrders.Dialogs, card.Panel));
        // With the world's time stopped, the card can get on by real time alone.
        Time.Scale = 0;

        for (var showing = 0; showing < 2; showing++)
        {
            card.Panel.SetActive(true);
            // The button is not yet there after 1.1 seconds but is after 1.4, and the second
            // showing must take as long as the first.
            Assert.False(_game.Seconds(1.1f).CanClick("Bonus"));
            Assert.True(_game.Seconds(0.3f).CanClick("Bonus"));
            card.Panel.SetActive(false);
        }
    }

    /// <summary>
    /// The first ten frames let the menu scene come up, the last ten let the game scene's hook run
    /// and its adverts start.
    /// </summary>
    private TestGame EnterGame()
    {
        _game.Frames(10);
        Scenes.Load(SceneNames.Game);
        return _game.Frames(10);
    }
}
