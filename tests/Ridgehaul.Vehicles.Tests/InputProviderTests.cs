/*
 * Tests the way from keys and on-screen controls through the input provider to the vehicle. The
 * constructor wires a HUD of buttons to the provider, then starts a game whose scene receives the
 * ground, the HUD and the vehicle. Tests press real keys and read the vehicle's movement, or call
 * the provider directly where a setting is at stake.
 */
namespace Ridgehaul.Vehicles.Tests;

public sealed class InputProviderTests : IDisposable
{
    private readonly VehicleController _vehicle = RollingBodies.Vehicle(Fleet.Burro.Chassis[0]);
    private readonly MobileVehicleInputProvider _provider;
    private readonly TestGame _game;

    public InputProviderTests()
    {
        var hud = new SceneObject("Hud").With(new Canvas());
        // Each button is a child named after its key, and the provider sees only the button.
        Button KeyButton(Key key) => hud.AddChild(key.ToString()).Add(new Button { Keys = [key] });
        _provider = hud.Add(new MobileVehicleInputProvider
        {
            ThrottleKey = KeyButton(Key.W),
            BrakeKey = KeyButton(Key.S),
            RightKey = KeyButton(Key.D),
            ShiftUp = [KeyButton(Key.E)],
            ShiftDown = [KeyButton(Key.Q)],
            ProgressiveThrottle = hud.AddChild("Pedal").Add(new Slider()),
        });
        // The parts are complete before the scene takes them in, so the provider starts with its
        // buttons already assigned.
        SceneObject[] parts = [ProvingGround.Flat.Build(), hud, _vehicle.Owner];
        _game = TestGame.InScene(root => Array.ForEach(parts, part => root.AddChild(part)));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Keys_drive_off_to_the_right_then_stop_and_back_up()
    {
        _game.KeyDown(Key.D).Hold(Key.W, seconds: 3).KeyUp(Key.D);
        Assert.True(_vehicle.Body.Pose.Position is { X: > 1, Z: > 1 });

        // The same key has to brake away the forward speed first and then reverse, hence the four
        // seconds.
        _game.Hold(Key.S, seconds: 4);
        Assert.True(_vehicle is { ForwardSpeed: < -2, Lamps.IsReversing: true });
    }

    [Fact]
    public void A_manual_gearbox_stays_in_its_gear_and_backs_up_on_the_throttle()
    {
        (_vehicle.Gearbox.IsAutomatic, _vehicle.Input.SwapInReverse) = (false, false);

        // Eight seconds of throttle would carry an automatic further up; the narrow range shows
        // that the gear still limits the speed.
        _game.Hold(Key.W, seconds: 8);
        Assert.InRange(_vehicle.ForwardSpeed, 7, 9);

        // Here the brake only stops the vehicle. Two shifts down then reach reverse, where the
        // throttle drives it backwards.
        _game.Hold(Key.S, seconds: 4).Press(Key.Q, Key.Q).Hold(Key.W, seconds: 2);
        Assert.True(_vehicle.ForwardSpeed < -2);
    }

    [Fact]
    public void Settings_choose_the_controls()
    {
        _provider.SetUserControls(2);
        Preferences.SetFloat(PreferenceKeys.PlayerControlSensitivity, 0.65f);
        _provider.SetUserControls(3);
        _provider.ProgressiveThrottle!.Value = 0.4f;
        // Read while the slider already stands at 0.4: it must count for nothing until the pedal
        // type is chosen in the next call.
        var byButton = _provider.Throttle();
        _provider.setThrottleAndBrakeType(5);

        Assert.Equal((SteeringInputType.Tilt, 0.65f), (_provider.SteeringType, _provider.TiltSensitivity));
        Assert.Equal((0, 0.4f, 0), (byButton, _provider.Throttle(), _provider.Brakes()));
        Assert.Contains(_game.Logged, line => line.Contains("buttons have not been assigned"));
    }
}
