namespace Ridgehaul.Dev;

/// <summary>The world as the player sees it from behind the wheel.</summary>
internal sealed class DrivingShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("first-view", () => Driving(Sites.FirstSpawn.Pose)),
        new("at-speed", () => Driving(Roads.RanchRoad.Course.PoseAt(10)).Seconds(2.5f)),
        new("dusk", () => Driving(Sites.Spawns[0].Pose, vehicle: 4, hour: 19.3f).Press(Key.L).Seconds(0.5f)),
        new("night", () => Driving(Sites.Spawns[0].Pose, vehicle: 1, hour: 23).Press(Key.L).Seconds(0.5f)),
        new("driver-seat", () => Driving(Sites.FirstSpawn.Pose)
            .Press(Key.C).Click("Utilities", "Mirrors", "Utilities").Seconds(1)),
        new("on-foot", () => TestGame.InWorld().Seconds(5).Press(Key.F).Hold(Key.S, 1.5f).Hold(Key.D, 0.2f)),
    ];

    /// <summary>Under way, with the opening clock gone from the screen.</summary>
    public static TestGame Driving(Pose from, int vehicle = 0, int map = 0, float hour = 10) => TestGame.InWorld(() =>
    {
        TestGame.ParkAt(from, vehicle, map);
        Keys.GameCurrentTime.Value = hour;
    }).StartEngine().Seconds(3).KeyDown(Key.W).Seconds(2);
}
