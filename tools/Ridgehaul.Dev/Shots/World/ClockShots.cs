/*
 * Takes two pictures of a garage's yard with the clock set to 22. AtNight builds the scene, puts
 * the clock into the state that a shot asks for, then runs the game for that shot's seconds, so
 * that the picture falls at that moment.
 */
namespace Ridgehaul.Dev;

/// <summary>A garage's yard at night, for its lamps and the clock's screens.</summary>
internal sealed class ClockShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("lamps", () => AtNight(2.5f, clock =>
        {
            clock.ShowStartingTime();
            clock.SleepInfoButton.SetActive(true);
        })),
        new("sleep", () => AtNight(4.5f, clock => clock.GoToSleep())),
    ];

    private static TestGame AtNight(float seconds, Action<GameManager> begin)
    {
        var garage = Sites.Garages[0];
        var game = TestGame.InScene(root =>
        {
            Keys.GameCurrentTime.Value = 22;
            root.AddChild(MapBuilder.Scenery(garage.Region));
            root.AddClock(root.Add(new DayNightCycle()), Ui.Figure());
            Studio.LookAt(root, garage.ToWorld(new Vector3(4, 5, -20)), garage.ToWorld(new Vector3(0, 2, 10)));
        });
        // Looked up in the finished scene, so this has to follow InScene.
        begin(Scenes.Find<GameManager>()!);
        return game.Seconds(seconds);
    }
}
