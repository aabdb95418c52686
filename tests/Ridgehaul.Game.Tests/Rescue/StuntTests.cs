/*
 * Tests how drifts and jumps turn into points and experience. Each run sets the vehicle moving by
 * keys, velocity or a drop, lets the stunt end and compares the points with the panel or the
 * player's experience. Two tests repeat the same stunt at several frame rates, since the reward
 * must follow time and not the number of frames.
 */
namespace Ridgehaul.Game.Tests;

public sealed class StuntTests
{
    [Fact]
    public void A_drift_lingers_and_then_becomes_experience()
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAt(Mishaps.Meadow, vehicle: 8)).Drift();
        var stunts = game.Vehicle.Owner.Require<VehicleStuntManager>();

        // Space brakes the slide until the drift is over. The points then stand on the panel
        // without "XP", and are paid out later.
        game.KeyUp(Key.W).KeyUp(Key.D).KeyDown(Key.Space).Until(() => game.Vehicle.Speed < 5).Seconds(0.1f);
        var points = stunts.driftPointsEarned;
        Assert.True(points > 0 && game.Sees($"+{points}"));

        game.Until(() => game.Sees($"+{points} XP"));
        Assert.False(game.Spawner.uiManager.StuntPanel.IsActive);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_long_drift_earns_by_the_second_and_never_a_level_at_once(int framesPerSecond)
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAt(Mishaps.Meadow, vehicle: 8));
        game.FramesPerSecond = framesPerSecond;
        var (stunts, levels) = (game.Vehicle.Owner.Require<VehicleStuntManager>(), PlayerXpAndLevel.Instance!);
        var (level, experience, most) = (levels.playerCurrentLevel, levels.playerCurrentXP, 0);
        // The peak is kept because the counter may have been reset by the time the experience is
        // shown.
        game.FramePlayed += () => most = Math.Max(most, stunts.driftPointsEarned);

        var body = game.Vehicle.Body;
        game.KeyDown(Key.Space).Frames(2);
        // Setting the velocity directly gives each frame rate the same slide, about 70 degrees off
        // the nose.
        body.Velocity = body.Pose.Right * 22 + body.Pose.Forward * 8;
        game.Until(() => game.Vehicle.Speed < 5).KeyUp(Key.Space).Until(() => game.Sees($"+{most} XP")).Seconds(5);

        Assert.InRange(most, 50, 75);
        Assert.Equal((level, experience + most), (levels.playerCurrentLevel, levels.playerCurrentXP));
    }

    /// <summary>
    /// A fall from 3.5 lasts about 0.8 seconds and earns nothing; one from 20 lasts about 2.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 30, 0, 0)]
    [InlineData(20, 30, 90, 115)]
    [InlineData(20, 60, 90, 115)]
    public void A_jump_counts_after_a_second_in_the_air_and_not_while_the_game_stands_still(
        float height, int framesPerSecond, int least, int most)
    {
        using var game = TestGame.InWorld();
        game.FramesPerSecond = framesPerSecond;
        var (vehicle, earned) = (game.Vehicle, 0);
        game.FramePlayed += () => earned = Math.Max(earned, vehicle.Owner.Require<VehicleStuntManager>().pointsEarned);

        vehicle.Body.Teleport(vehicle.Body.Pose.Raised(height));
        // Escape stops the game in mid-air for five seconds. Were they counted, the points would
        // pass the upper bound.
        game.Seconds(1).Press(Key.Escape).Seconds(5).Press(Key.Escape).Seconds(3);

        Assert.InRange(earned, least, most);
    }

    [Fact]
    public void Sliding_along_on_the_roof_is_no_jump()
    {
        using var game = TestGame.InWorld();
        var vehicle = game.Vehicle;
        vehicle.Body.Teleport(vehicle.Body.Pose.ToWorld(Mishaps.OnTheRoof));
        vehicle.Body.Velocity = vehicle.Body.Pose.Forward * 14;

        // Longer than the second a jump needs, so a slide taken for flight would show the panel.
        game.Seconds(1.4f);

        Assert.True(vehicle.Speed > 2);
        Assert.False(game.Spawner.uiManager.StuntPanel.IsActive);
    }
}
