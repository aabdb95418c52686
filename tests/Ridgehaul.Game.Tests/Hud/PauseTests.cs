/*
 * Opens and closes the pause page at awkward moments and checks that Time.Scale ends up right for
 * whatever is going on. The cases are leaving for the garage, crossing a map border, the
 * tutorial's slow motion and a cut-scene. Each test steers the timing closely, through the frame
 * rate, a held load or short waits.
 */
namespace Ridgehaul.Game.Tests;

/// <summary>The world freezes and thaws a moment after the page opens and closes, and much can happen in that moment.</summary>
public sealed class PauseTests
{
    [Fact]
    public void Leaving_for_the_garage_just_as_the_world_freezes_does_not_freeze_the_garage()
    {
        using var game = TestGame.InWorld().Press(Key.Escape).PointAt("Pause page/Garage").PointerDown();
        // The page is up but the world has not frozen yet; the test depends on this gap.
        Assert.Equal(1, Time.Scale);

        // Each frame lasts half a second, so the click and the pending freeze fall close enough
        // together to collide.
        game.FramesPerSecond = 2;
        game.PointerUp().Frames(2);

        Assert.Equal((SceneNames.Garage, 1), (Scenes.CurrentName, Time.Scale));
    }

    [Fact]
    public void A_pause_toggled_just_before_the_border_lets_no_time_run_while_the_next_part_loads()
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAt(new Pose(Roads.GorgeRoad.Near(-1620, 0), 90)));
        var gate = new TaskCompletionSource();
        // Holds the next map's load open until the gate is set, which gives a leftover change of
        // time scale a chance to show.
        game.LoadsWaitFor = gate.Task;

        game.Press(Key.Escape).Seconds(0.1f).Press(Key.Escape);
        game.Spawner.SpawnPlayerPos(new Pose(Roads.GorgeRoad.Near(-1500, 0), 90));
        var (ran, frames) = (0, 0);
        // Counts frames in which time runs while no map is loaded; the counter below counts the
        // frames without a map.
        game.FramePlayed += () => ran += game.Spawner.LoadedMap is null && Time.Scale > 0 ? 1 : 0;
        game.FramePlayed += () => frames += game.Spawner.LoadedMap is null ? 1 : 0;
        game.Seconds(1);

        gate.SetResult();
        game.Until(() => game.Spawner.LoadedMap?.Name == "North").Seconds(0.5f);
        // Shows that the wait really happened; without it, zero running frames would prove
        // nothing.
        Assert.True(frames > 30);
        Assert.Equal(0, ran);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_pause_during_the_tutorials_result_leaves_it_in_slow_motion_until_the_vehicle_is_chosen()
    {
        using var game = TestGame.Launch();
        new Learner(game).WatchIntro().AcceptBriefing().DriveIntoTheMud().WinchUp().CrossTheLine();

        game.Seconds(0.2f).Press(Key.Escape).Seconds(0.6f).Click("Resume").Seconds(1);
        // Resuming must return to the slow motion that was in force and not to full speed.
        Assert.Equal(0.3f, Time.Scale);

        game.Until(() => game.CanClick("Choose your vehicle"), seconds: 10).Click("Choose your vehicle");
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_asked_for_as_a_cut_scene_begins_gives_way_to_it_and_works_after_it(bool isAskedFirst)
    {
        using var game = TestGame.InWorld(() =>
        {
            TestGame.ParkAt(Sites.ValleySpawn.Pose);
            // Locks the garage again so that reaching its unlock point starts the cut-scene.
            Keys.GarageUnlocked(3).Clear();
        });
        if (isAskedFirst)
            game.Press(Key.Escape);
        game.Spawner.SpawnPlayerPos(Sites.Garage3.Spot(Spots.UnlockPoint));
        game.Until(() => Keys.GarageUnlocked(3).IsSet);
        // One run pauses before the unlock, the other 1.3 seconds after it; in both, the page must
        // be gone once the cut-scene plays.
        if (!isAskedFirst)
            game.Seconds(1.3f).Press(Key.Escape);

        game.Until(() => StoryPlayer.IsInCutScene).Seconds(0.5f);
        Assert.False(game.Sees("Resume"));
        game.Until(() => game.Sees("Garage Unlocked")).Seconds(0.5f);
        Assert.Equal(1, Time.Scale);
        // A fresh pause has to work, so the refused one may leave nothing behind that blocks it.
        Assert.True(game.Press(Key.Escape).Seconds(0.5f).CanClick("Resume"));
        Assert.Equal(0, Time.Scale);
    }
}
