/*
 * Plays the smashing courses from a start 36 units before the site, either by autopilot until the
 * clock stops or by setting the vehicle down on one target after another. Both ways compare the
 * money gained with the number of targets smashed.
 */
namespace Ridgehaul.Game.Tests;

public sealed class PinataTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_course_can_be_driven_and_pays_for_each_smash_when_time_is_up(int id)
    {
        using var game = AtTheGate(Sites.PinataCourses[id], out var course).StartEngine();
        var money = Keys.PlayerMoney.Value;

        new Autopilot(game).Follow(course.SpawnPos, until: () => !course.RewardObject.IsRunning);

        Assert.InRange(course.currentObjectIndex, 7, course.SpawnPos.Count - 1);
        // The index stands one ahead of the smashes, so 7 means 6 smashed and $300.
        Assert.Equal(50 * (course.currentObjectIndex - 1), Keys.PlayerMoney.Value - money);
        Assert.False(course.TimerPanel.IsActive || Keys.PinataRewarder.IsSet);
    }

    [Fact]
    public void A_perfect_game_ends_early_and_its_first_second_counts()
    {
        using var game = AtTheGate(Sites.ValleyPinata, out var course);
        var money = Keys.PlayerMoney.Value;

        // The last place is left out: smashing the Count - 1 before it is already a full game and
        // stops the clock.
        foreach (var place in course.SpawnPos.SkipLast(1))
        {
            game.SetDown(new Pose(place)).Seconds(0.3f);
        }

        Assert.Equal(50 * (course.SpawnPos.Count - 1), Keys.PlayerMoney.Value - money);
        Assert.False(course.RewardObject.IsRunning);
    }

    private static TestGame AtTheGate(Site site, out TimedRewarder course)
    {
        var game = TestGame.InWorld(() => TestGame.ParkAt(site.Spot(new Pose(new Vector3(0, 0, -36))), map: site.MapId));
        course = Runtime.Active<TimedRewarder>().Single();
        return game;
    }
}
