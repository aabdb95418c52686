namespace Ridgehaul.Dev;

/// <summary>Stages for looking at things in the game itself, with the player's vehicle among them.</summary>
internal static class Outing
{
    /// <summary>With the engine just started.</summary>
    public static TestGame Idling(Pose at, int vehicle = 0, int map = 0, float hour = 10, string? dataFolder = null) =>
        TestGame.InWorld(
            () =>
            {
                TestGame.ParkAt(at, vehicle, map);
                Keys.GameCurrentTime.Value = hour;
            },
            dataFolder).StartEngine();

    /// <summary>Under way, with the opening clock gone from the screen.</summary>
    public static TestGame Driving(Pose from, int vehicle = 0, int map = 0, float hour = 10, string? dataFolder = null) =>
        Idling(from, vehicle, map, hour, dataFolder).Seconds(3).KeyDown(Key.W).Seconds(2);
}
