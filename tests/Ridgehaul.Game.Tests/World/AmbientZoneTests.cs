/*
 * Puts the player's vehicle into two places of the built world and lets game time run, to check
 * what each sets off: the sleeping offer at the first garage and the music in the valley. Each
 * test has a game of its own.
 */
namespace Ridgehaul.Game.Tests;

public sealed class AmbientZoneTests
{
    [Fact]
    public void The_player_can_sleep_at_the_first_garage_once_on_each_visit()
    {
        var spot = Sites.Garages[0].Spot(Spots.SleepSpot);
        using var game = TestGame.InWorld(() => TestGame.ParkAt(spot));

        game.Seconds(1).Click("Sleep for six hours");
        game.Seconds(7);
        Assert.Equal(16, Scenes.Find<DayNightCycle>()!.TimeOfDay, 0.2f);
        Assert.False(game.CanClick("Sleep for six hours"));

        // Sleeping has used up this visit's offer, so the player is moved out and back to begin a
        // new one.
        game.Spawner.SpawnPlayerPos(Sites.Garages[0].Spot(Spots.RecoveryPoint));
        game.Seconds(0.5f).Spawner.SpawnPlayerPos(spot);
        Assert.True(game.Seconds(1).CanClick("Sleep for six hours"));

        game.Spawner.TravelToMapNorthOrSouth(1);
        Assert.False(game.Frames(1).Spawner.gameManager!.SleepInfoButton.IsActive);
    }

    [Fact]
    public void The_valleys_music_zone_starts_the_music()
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAt(new Pose(Sites.ValleyMusic.Position)));

        game.Until(() => game.Heard.Contains(Sounds.OpenRoad), seconds: 2);
    }
}
