/*
 * Views of the running game at various places and hours. All but the last get a vehicle under way
 * through Outing.Driving and then add keys or time; on-foot begins with the vehicle standing,
 * waits, and walks off.
 */
namespace Ridgehaul.Dev;

/// <summary>The world as the player sees it from behind the wheel.</summary>
internal sealed class DrivingShots : IShotList
{
    /// <summary>
    /// In driver-seat the second click on Utilities closes the panel that the first one opened.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("first-view", () => Outing.Driving(Sites.FirstSpawn.Pose)),
        new("at-speed", () => Outing.Driving(Roads.RanchRoad.Course.PoseAt(10)).Seconds(2.5f)),
        new("dusk", () => Outing.Driving(Sites.Spawns[0].Pose, vehicle: 4, hour: 19.3f).Press(Key.L).Seconds(0.5f)),
        new("night", () => Outing.Driving(Sites.Spawns[0].Pose, vehicle: 1, hour: 23).Press(Key.L).Seconds(0.5f)),
        new("driver-seat", () => Outing.Driving(Sites.FirstSpawn.Pose)
            .Press(Key.C).Click("Utilities", "Mirrors", "Utilities").Seconds(1)),
        new("on-foot", () => TestGame.InWorld().Seconds(5).Press(Key.F).Hold(Key.S, 1.5f).Hold(Key.D, 0.2f)),
    ];
}
