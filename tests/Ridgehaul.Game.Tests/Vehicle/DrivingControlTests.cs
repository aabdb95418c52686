/*
 * Tests the driver's switches, the drive modes, the lent winch and getting in and out. Keys and
 * clicks go in through the game, and the checks read both the on-screen messages and the vehicle's
 * own state, so a message without its effect would fail.
 */
namespace Ridgehaul.Game.Tests;

public sealed class DrivingControlTests
{
    [Fact]
    public void The_switches_work_the_vehicle_and_answer_on_screen()
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAt(Sites.Spawns[0].Pose, Fleet.Packmule.Id)).StartEngine();
        var (vehicle, transferCase) = (game.Vehicle, game.Vehicle.Driveline.Differentials[Driveline.TransferCase]);

        game.Press(Key.X);
        // The transfer case bias tells the drive mode: the first X leaves only the rear wheels
        // driven, the second brings back all four.
        Assert.Equal(Driveline.RearWheelDrive, transferCase.Bias);
        game.Press(Key.X);
        Assert.Equal(Driveline.FourWheelDrive, transferCase.Bias);

        Assert.True(game.Press(Key.J).Sees("Jake Brake Activated"));
        Assert.Equal(0.25f, vehicle.Brakes.OffThrottleIntensity);

        Assert.True(game.Click("Utilities").Seconds(1).Click("ABS").Sees("ABS Deactivated"));
        Assert.True(game.Seconds(1).Click("TCS").Sees("Traction Control Deactivated"));
        Assert.False(vehicle.Abs.Enabled || vehicle.Tcs.Enabled);
    }

    [Fact]
    public void A_vehicle_without_4x4_refuses_it()
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAt(Sites.Spawns[0].Pose, Fleet.Dunehare.Id));

        game.Press(Key.X);

        // The refusal is heard as an error sound, and the bias stays at rear-wheel drive.
        Assert.Contains(Sounds.Error, game.Heard);
        Assert.Equal(Driveline.RearWheelDrive, game.Vehicle.Driveline.Differentials[Driveline.TransferCase].Bias);
    }

    [Fact]
    public void A_borrowed_vehicle_wears_the_winch_that_it_is_lent_with()
    {
        // No winch is saved here, so the active one can only come from the vehicle being borrowed.
        var vehicle = VehicleTemplate.ForDriving(Fleet.Drover.Chassis[0], isBorrowed: true);
        using var game = TestGame.InScene(root => root.AddChild(vehicle));

        Assert.True(vehicle.Require<VehicleCustomizer>().Winch[1].IsActive);
    }

    [Fact]
    public void The_driver_gets_out_only_at_rest_and_then_walks_but_not_through_the_vehicle()
    {
        // The vehicle is still rolling after two seconds of throttle, so F must be refused.
        using var game = TestGame.InWorld().StartEngine().Hold(Key.W, 2).Press(Key.F);
        Assert.False(game.Spawner.isFppSpawned);
        new Autopilot(game).Stop();
        // The pose is kept before the walk, to tell afterwards whether the walker pushed the
        // vehicle.
        var (parked, walker) = (game.Vehicle.Transform.Pose, game.Spawner.FPP_Player.Transform);

        game.Press(Key.F).Hold(Key.D, 0.75f).Hold(Key.W, 1);
        // The walker ends within 1.5 m of the centreline on the negative X side, but no nearer
        // than the hull's side.
        Assert.InRange(parked.ToLocal(walker.Position).X, -1.5f, -Fleet.Burro.Hull.Side);
        Assert.True(Vector3.Distance(parked.Position, game.Vehicle.Transform.Position) < 0.3f);

        game.Press(Key.F);
        // Back inside, the main camera belongs to the vehicle again and its controls return.
        Assert.True(Camera.Main!.Owner.IsWithin(game.Vehicle.Owner));
        Assert.True(game.CanClick("Throttle"));
    }
}
