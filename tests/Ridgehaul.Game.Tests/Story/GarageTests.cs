/*
 * Checks how garages are bought, unlocked and discovered, and that a reward is paid once however
 * the game is left. Garages 1 and 2 have a price, while garage 3 is free and opens with a cut
 * scene. AtLockedGarage parks the player at the unlock point and locks the garage before it runs
 * the test's own preparation, which can therefore override both.
 */
namespace Ridgehaul.Game.Tests;

public sealed class GarageTests
{
    /// <summary>
    /// The prices are 15,000 with 5 blueprints and 30,000 with 10; falling one short in either is
    /// enough to be refused.
    /// </summary>
    [Theory]
    [InlineData(1, 15_000, 5, true)]
    [InlineData(1, 14_999, 5, false)]
    [InlineData(2, 30_000, 9, false)]
    [InlineData(2, 30_000, 10, true)]
    public void A_garage_is_sold_to_a_player_with_exactly_its_price(int id, int money, int blueprints, bool isSold)
    {
        using var game = AtLockedGarage(id, () =>
            (Keys.PlayerMoney.Value, Keys.PlayerCurrentBlueprints.Value) = (money, blueprints));
        Assert.Equal(isSold, game.CanClick("Buy"));
        Assert.NotEqual(isSold, game.Sees("Not enough"));

        // Enter is pressed in the refused cases too, where it must buy nothing. The kill leaves no
        // flush on quitting, so a sale must already be on disk.
        game.Press(Key.Enter, Key.Enter).KillAndRestart().EnterWorld();

        Assert.Equal(isSold, Keys.GarageUnlocked(id).IsSet);
        Assert.Equal(isSold ? (0, 0) : (money, blueprints), TestGame.Balances);
        Assert.Equal(isSold ? GarageManager.UnlockExperience : 0, Keys.PlayerCurrentXP.Value);
    }

    [Fact]
    public void A_free_garage_opens_its_services_after_a_cut_scene_that_cannot_be_paused()
    {
        // Parking again here replaces the unlock point, so the mission can be made active before
        // the player arrives.
        using var game = AtLockedGarage(3, () => TestGame.ParkAt(Sites.ValleySpawn.Pose));
        Keys.CurrentMissionActive.Set();
        game.Spawner.SpawnPlayerPos(Sites.Garage3.Spot(Spots.UnlockPoint));

        game.Until(() => StoryPlayer.IsInCutScene).Press(Key.Escape);
        Assert.Equal(0, Time.Scale);
        Assert.DoesNotContain(Runtime.Active<SleepManager>(), IsHere);

        // Nobody presses Resume, so reaching this message shows that Escape did not pause the cut
        // scene.
        game.Until(() => game.Sees("Garage Unlocked"));
        Assert.Equal(1, Time.Scale);
        Assert.Contains(Runtime.Active<SleepManager>(), IsHere);
        Assert.True(Keys.CurrentMissionActive.IsSet);

        // Other garages may have such services too, so only those within 50 of this one count.
        static bool IsHere(Component service) => Vector3.Distance(service.Transform.Position, Sites.Garage3.Position) < 50;
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(3, false)]
    [InlineData(10, false)]
    [InlineData(0.1f, true)]
    [InlineData(3, true)]
    [InlineData(10, true)]
    [InlineData(20, true)]
    public void The_reward_is_paid_once_whenever_the_player_leaves(float seconds, bool isKilled)
    {
        using var game = AtLockedGarage(3, () => Keys.PlayerCurrentBlueprints.Value = 0);

        // Leaves at the given time, and once more after two seconds back in the world. The first
        // return must pay what is still owed and the second must not pay again: from 0 blueprints,
        // one payment makes 5.
        game.Seconds(seconds);
        (isKilled ? game.KillAndRestart() : game.Restart()).EnterWorld().Seconds(2).Restart().EnterWorld();

        Assert.False(StoryPlayer.IsInCutScene);
        Assert.True(Keys.GarageUnlocked(3).IsSet);
        Assert.Equal((5, 500), (Keys.PlayerCurrentBlueprints.Value, Keys.PlayerCurrentXP.Value));
    }

    [Fact]
    public void A_garage_is_discovered_from_its_gate_and_only_once()
    {
        using var game = TestGame.InWorld(() =>
        {
            TestGame.ParkAt(new Pose(Sites.Garage3.Turnoff));
            Keys.GarageDiscovered(3).Clear();
        });

        Assert.True(game.Sees("New Garage Discovered"));
        Assert.False(game.KillAndRestart().EnterWorld().Sees("New Garage Discovered"));
    }

    private static TestGame AtLockedGarage(int id, Action prepareSave) => TestGame.InWorld(() =>
    {
        TestGame.ParkAt(Sites.Garages[id].Spot(Spots.UnlockPoint), map: Sites.Garages[id].MapId);
        Keys.GarageUnlocked(id).Clear();
        prepareSave();
    });
}
