/*
 * Plays the garage menu as a player would and checks where Play leads, what choosing a map does to
 * the parked vehicle, when an interstitial comes up and how the profile name is kept. Each test
 * opens its own game through TestGame.InGarage, whose callback writes saved keys, and disposes it
 * at the end. Clicks and key presses then go through the running game, and the outcome is read
 * from the screen, the scene, Time or Keys.
 */
namespace Ridgehaul.Game.Tests;

public sealed class MenuTests
{
    private static readonly Pose Parked = Sites.FirstSpawn.Pose;

    [Fact]
    public void Early_in_the_story_play_leads_straight_into_the_world_and_the_pause_page_leads_back()
    {
        using var game = TestGame.InGarage(() => Keys.CurrentMainMissionID.Value = 3);

        game.Press(Key.Enter);
        Assert.True(game.Sees("Loading"));

        game.UntilInWorld().Press(Key.Escape).Seconds(1).Click("Pause page/Garage").Settle();
        Assert.True(game.CanClick("Play"));
        // Pausing sets the time scale to 0, so the way back to the garage has to restore it.
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("Wildwood Valley", 0, false, 0, false)]
    [InlineData("Evergreen Highlands", 0, false, 0, false)]
    [InlineData("Evergreen Highlands", 0, true, 1, true)]
    [InlineData("Wildwood Valley", 7, false, 0, true)]
    [InlineData("Carry on where you left off", 1, true, 1, false)]
    public void Only_a_change_to_an_open_map_moves_the_vehicle(string card, int from, bool isBridged, int to, bool isMoved)
    {
        using var game = TestGame.InGarage(() =>
        {
            // The saved pose and the saved map are written together, so a pose that stays put can
            // be told from one replaced by a spawn.
            TestGame.ParkAt(Parked, map: from);
            Keys.BridgeRepaired(0).IsSet = isBridged;
        });

        game.Click("Play", card);

        Assert.Equal(to, Keys.CurrentSelectedMapID(0).Value);
        Assert.True(Keys.VehicleCurrentPosition(0).TryGet(out var position));
        // With the bridge repaired, Evergreen Highlands takes map 0 to 1 and the vehicle to
        // Spawns[1]; without the repair it stays on map 0 at Parked.
        Assert.True(Vector3.Distance(isMoved ? Sites.Spawns[to].Position : Parked.Position, position) < 0.5f);
        Assert.Equal(isBridged || card == "Wildwood Valley", game.Sees("Loading"));
    }

    [Fact]
    public void Every_third_visit_brings_an_interstitial_which_leaving_early_only_puts_off()
    {
        using var game = TestGame.InGarage();

        // InGarage was visit one and this is visit two. Visit three is due but is left after 4
        // seconds, so its interstitial falls to visit four, which also puts the counter back to 0.
        Assert.False(game.Restart().EnterGarage().Seconds(8).IsAdvertShown);
        Assert.False(game.Restart().EnterGarage().Seconds(4).IsAdvertShown);
        Assert.True(game.Restart().EnterGarage().Seconds(8).IsAdvertShown);
        Assert.Equal(0, Keys.ShowAdsOnInterval.Value);
    }

    [Fact]
    public void The_third_visit_in_one_run_has_its_interstitial_ready()
    {
        using var game = TestGame.InGarage().Seconds(8);

        // Starts at 2 because InGarage was already the first visit.
        for (var visit = 2; visit <= 3; visit++)
        {
            game.EnterWorld().Press(Key.Escape).Seconds(0.5f).Click("Pause page/Garage");
            game.Until(() => Scenes.CurrentName == SceneNames.Garage).Seconds(8);
        }

        Assert.True(game.IsAdvertShown);
    }

    [Theory]
    [InlineData("")]
    [InlineData(" ada ")]
    [InlineData("Миша 山田")]
    [InlineData("a name so very long that no badge in any garage could ever hope to hold the whole of it")]
    public void A_name_is_stored_as_typed_and_leaves_the_layout_alone(string name)
    {
        using var game = TestGame.InGarage().Click("Profile").Seconds(0.5f);
        var before = Layout();

        game.Click("Your name").Type(name).Press(Key.Enter);

        Assert.Equal(before, Layout());
        // The name is drawn in capitals in three places, while the stored one below keeps its case
        // and its outer spaces.
        Assert.True(name == "" || game.Texts.Count(text => text == name.ToUpperInvariant()) == 3);
        game.Restart();
        Assert.Equal(name, Keys.PlayerName.Value);

        (Rect, Rect) Layout() => (game.Find<Button>("Profile").Bounds, game.Find<Button>("Buy a level").Bounds);
    }
}
