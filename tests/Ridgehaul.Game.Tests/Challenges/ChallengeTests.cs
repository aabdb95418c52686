/*
 * Plays whole challenges in the game world and checks the clock, the stars, the pay and what is
 * saved. A Racer is placed at a start zone, Start takes it through the dialogs and Finish over the
 * course, while TestGame clicks buttons, reads the screen and restarts the game. Expected sums are
 * computed from the time actually driven, so the tests do not depend on how fast the vehicle gets
 * round. Progress is read through Keys, mostly after a restart or at the end of a run.
 */
namespace Ridgehaul.Game.Tests;

public sealed class ChallengeTests
{
    /// <summary>
    /// The first row of the table, which belongs to the challenge with index 0 used throughout.
    /// </summary>
    private static gameData Sprint => ChallengeTable.All.missionData[0];

    /// <summary>
    /// Both limits are inclusive: 30 still earns three stars and 40 two, and however slow the run,
    /// one star is left. Three stars pay a tenth more than the reward, with the fraction dropped:
    /// 1098.9 becomes 1098.
    /// </summary>
    [Theory]
    [InlineData(30, 1000, 3, 1100)]
    [InlineData(30, 999, 3, 1098)]
    [InlineData(30.001f, 1000, 2, 750)]
    [InlineData(40, 1000, 2, 750)]
    [InlineData(500, 1000, 1, 500)]
    public void The_time_decides_the_stars_and_the_stars_the_money(float time, int reward, int stars, int money)
    {
        // A copy with round limits, so the cases hold when the table is tuned and the shared row
        // stays as it is.
        var row = Sprint with { missionReward = reward, threeStarRewardTime = 30, twoStarRewardTime = 40 };

        Assert.Equal((stars, money), (row.CalculateStarRating(time), row.MoneyFor(stars)));
    }

    [Fact]
    public void A_driven_run_is_paid_and_recorded_and_its_bonus_is_paid_once()
    {
        var racer = Racer.AtStartOf(0);
        using var game = racer.Game;
        // Read before the run, because the checks below compare gains and not totals.
        var (money, blueprints) = TestGame.Balances;

        var time = racer.Start().Finish().Manager.timer;
        var stars = Sprint.CalculateStarRating(time);
        game.Until(() => game.CanClick("Continue"), seconds: 7).Click("Bonus").WatchAdvert().Seconds(1.5f);

        // The advert adds half of the pay once more; the bonus button must then be gone.
        var paid = Sprint.MoneyFor(stars) + Sprint.MoneyFor(stars) / 2;
        Assert.True(game.Sees($"Reward: ${paid}") && game.Sees($"Best: {TimeText.convertTime(time)}"));
        Assert.False(game.CanClick("Bonus"));
        game.Press(Key.Enter);
        // Closing the results has to set time going again.
        Assert.Equal(1, Time.Scale);
        Assert.InRange(game.Vehicle.Speed, 0, 2);
        game.KillAndRestart();
        // Compared after the restart, so the pay must have been saved and must not be paid again
        // on loading. Blueprints are one fewer than the stars.
        Assert.Equal((money + paid, blueprints + stars - 1), TestGame.Balances);
        Assert.Equal((Sprint.missionRewardXP, 1), (Keys.PlayerCurrentXP.Value, Keys.CompleteChallenges25.Value));
        Assert.Equal(time, Keys.ChallengeBestTime(0).Value, 0.001f);
    }

    [Fact]
    public void The_clock_stops_at_the_finish_line_and_the_results_keep_that_time()
    {
        var racer = Racer.AtStartOf(0);
        using var game = racer.Game;
        var course = racer.Manager.SideMissions[0];
        float? atTheLine = null;
        // Keeps the timer of the first frame on which the course counts as finished; once it has a
        // value, later frames leave it alone.
        game.FramePlayed += () => atTheLine ??= course.isMissionFinished ? racer.Manager.timer : null;

        racer.Start().Finish().Game.Until(() => game.CanClick("Continue"), seconds: 7);

        // Seconds have passed before Continue appears, so equal times mean that the clock stood
        // still from the line onwards.
        Assert.Equal(atTheLine, racer.Manager.timer);
        Assert.Equal(atTheLine!.Value, Keys.ChallengeBestTime(0).Value, 0.001f);
        Assert.True(game.Sees($"Time: {TimeText.convertTime(atTheLine.Value)}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_left_just_past_the_line_keeps_its_whole_result(bool isKilled)
    {
        var racer = Racer.AtStartOf(0);
        using var game = racer.Game;
        var (money, blueprints) = TestGame.Balances;

        // The run ends just past the line, before the results are confirmed, by a kill or by an
        // ordinary restart. What it earned has to be there either way.
        var time = racer.Start().CrossTheLine().Manager.timer;
        (isKilled ? game.KillAndRestart() : game.Restart()).EnterWorld();

        var stars = Sprint.CalculateStarRating(time);
        Assert.Equal((money + Sprint.MoneyFor(stars), blueprints + stars - 1), TestGame.Balances);
        Assert.Equal((Sprint.missionRewardXP, 1), (Keys.PlayerCurrentXP.Value, Keys.CompleteChallenges25.Value));
        Assert.True(Keys.ChallengeCompleted(0).IsSet);
        Assert.Equal(time, Keys.ChallengeBestTime(0).Value, 0.001f);
    }

    [Fact]
    public void Another_start_zone_does_not_take_over_a_run_and_a_slower_run_keeps_the_best_time()
    {
        var racer = Racer.AtStartOf(0, prepareSave: () =>
        {
            Keys.ChallengeCompleted(0).Set();
            // A best time of one second, which the run below cannot beat.
            Keys.ChallengeBestTime(0).Value = 1;
            Keys.ShowAdsOnIntervalChallenge.Value = 1;
        }).Start();
        using var game = racer.Game;

        // In the middle of the run, the vehicle is put into the start zone of another challenge,
        // which must not offer itself.
        Visit(game, ChallengeTrails.All[1].Start.Pose);
        Assert.False(game.CanClick("Challenge"));
        foreach (var gate in racer.Manager.SideMissions[0].checkpoints)
            Visit(game, gate);
        game.Until(() => game.IsAdvertShown, seconds: 2).DismissAdvert().Until(() => game.CanClick("Continue")).Click("Continue");

        Assert.False(Keys.ChallengeCompleted(1).IsSet);
        Assert.Equal(1, Keys.ChallengeBestTime(0).Value);
        // A challenge with a saved time shows it in its dialog; the one looked at next has none
        // and must not show the first one's.
        Visit(game, ChallengeTrails.All[0].Start.Pose).Click("Challenge").Seconds(0.3f);
        Assert.True(game.Sees("Your best"));
        Visit(game.Press(Key.Escape), ChallengeTrails.All[1].Start.Pose).Click("Challenge").Seconds(0.3f);
        Assert.True(game.Sees("BALD KNOB CLIMB") && !game.Sees("Your best"));
    }

    [Fact]
    public void Giving_up_at_any_moment_leaves_nothing_behind()
    {
        var racer = Racer.AtStartOf(0);
        using var game = racer.Game;
        var course = racer.Manager.SideMissions[0];

        // Three moments before the clock starts, which it does almost five seconds after the
        // click. The six seconds of waiting afterwards go past that point, so a countdown that was
        // still running would show itself.
        foreach (var seconds in (float[])[0.6f, 1.6f, 3.5f])
        {
            game.Click("Challenge").Seconds(0.3f).Click("Start").Seconds(seconds).Click("Give up").Seconds(6);
            Assert.False(racer.Manager.isTimerStarted || course.Owner.IsActive || game.Sees(Sprint.missionDescription));
        }

        racer.Start();
        // The last checkpoint is the finish, so the run is given up with only the finish line left
        // to cross.
        foreach (var gate in course.checkpoints.SkipLast(1))
            Visit(game, gate);
        Assert.True(course.finishLine.IsActive);
        Visit(game.Click("Give up"), ChallengeTrails.All[0].Start.Pose);
        racer.Start();

        // The new run begins with its checkpoints again and not with the finish line that the
        // abandoned one had reached.
        Assert.True(course.CheckpointArea.IsActive && !course.finishLine.IsActive);
        Assert.False(Keys.ChallengeCompleted(0).IsSet);
    }

    [Fact]
    public void The_pedals_wait_for_the_word_and_the_clock_for_a_pause()
    {
        var racer = Racer.AtStartOf(0);
        using var game = racer.Game.Click("Challenge").Seconds(0.3f).Click("Start").KeyDown(Key.W).Seconds(5);
        // The pedal has been down for five seconds, but the vehicle is held until the start is
        // given.
        Assert.InRange(game.Vehicle.Speed, 0, 0.2f);

        game.Seconds(2).Press(Key.Escape).Seconds(0.5f);
        var paused = racer.Manager.timer;

        Assert.True(game.Vehicle.Speed > 3);
        // The clock began shortly before the fifth second, and two more were driven. The half
        // second after Escape must not count.
        Assert.InRange(paused, 2, 2.4f);
        game.Seconds(2);
        Assert.Equal(paused, racer.Manager.timer);
    }

    [Fact]
    public void No_challenge_is_offered_during_a_job()
    {
        using var game = TestGame.InWorld();
        // Marks a job as running, which is what makes the start zone refuse.
        Keys.CurrentMissionActive.Set();

        Visit(game, ChallengeTrails.All[0].Start.Pose);

        Assert.True(game.Sees("Not available") && !game.CanClick("Challenge"));
    }

    /// <summary>
    /// The half second gives the zones time to notice the vehicle and the screen time to follow.
    /// </summary>
    private static TestGame Visit(TestGame game, Pose place) => game.SetDown(place).Seconds(0.5f);
}
