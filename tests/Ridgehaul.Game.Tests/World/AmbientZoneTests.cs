namespace Ridgehaul.Game.Tests;

public sealed class AmbientZoneTests
{
    [Fact]
    public void The_player_can_sleep_at_the_first_garage()
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAt(Sites.Garages[0].Spot(Spots.SleepSpot)));

        game.Seconds(1).Click("Sleep for six hours");
        game.Seconds(2);

        Assert.Equal(16, Scenes.Find<DayNightCycle>()!.TimeOfDay, 0.2f);
    }

    [Fact]
    public void The_valleys_music_zone_starts_the_music()
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAt(new Pose(Sites.ValleyMusic.Position)));

        game.Until(() => game.Heard.Contains(Sounds.OpenRoad), seconds: 2);
    }
}
