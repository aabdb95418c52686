/*
 * Tests how the on-screen steering layouts turn pointer and keys into vehicle input, and how they
 * let go. With saves the chosen steering and pedal types before the world starts, and fits a winch
 * so that pulling can be tested too.
 */
namespace Ridgehaul.Game.Tests;

public sealed class ControlLayoutTests
{
    private const int Wheel = 0;
    private const int Buttons = 1;
    private const int Tilt = 2;

    [Fact]
    public void The_wheel_steers_as_far_as_it_is_turned_and_winds_back()
    {
        using var game = With(Wheel);
        var hub = game.Find<SteeringWheel>("Steering wheel").Bounds.Centre;

        // A quarter turn about the hub gives 0.6 of full steering, not full lock.
        game.PointAt(hub + new Vector2(0, 100)).PointerDown().PointAt(hub + new Vector2(100, 0)).Seconds(1);
        Assert.Equal(0.6f, game.Vehicle.Input.Steering, 0.01f);
        Assert.True(game.Vehicle.Steering.Angle > 10);

        Assert.Equal(0, game.PointerUp().Seconds(1).Vehicle.Input.Steering);
    }

    [Fact]
    public void Tilt_follows_the_pointer_except_over_a_control_and_yields_to_the_keys()
    {
        using var game = With(Tilt);
        float SteeringAt(float across) =>
            game.PointAt(Screen.Size * new Vector2(across, 0.6f)).Seconds(0.1f).Vehicle.Input.Steering;

        Assert.Equal(0, SteeringAt(0.5f), 0.01f);
        Assert.Equal(-1, SteeringAt(0.05f));
        // Halfway from the centre to the edge already gives 0.65, so the response is not simply
        // the share of the half width.
        Assert.Equal(0.65f, SteeringAt(0.75f), 0.01f);
        // The pointer still rests on the right, so a negative value shows that the key wins.
        Assert.True(game.KeyDown(Key.A).Seconds(1).Vehicle.Input.Steering < 0);
        Assert.Equal(0, game.KeyUp(Key.A).PointAt("Pause").Seconds(1).Vehicle.Input.Steering);
    }

    [Theory]
    [InlineData(Buttons, 0, "Throttle")]
    [InlineData(Tilt, 0, "Handbrake")]
    [InlineData(Wheel, 1, "Throttle slider")]
    public void Losing_the_focus_lets_go_of_every_control(int steering, int pedals, string held)
    {
        using var game = With(steering, pedals);
        var input = game.Vehicle.Input;
        game.Press(Key.V).PointAt(held).PointerDown().KeyDown(Key.D).KeyDown(Key.P).Seconds(0.5f);
        // Each row holds either throttle or handbrake, hence the sum. Without something held, the
        // zeros below would prove nothing.
        Assert.True(input.Steering > 0 && input.Throttle + input.Handbrake > 0 && game.Winch.isPulling);

        Runtime.Current.SendToBackground();
        game.Seconds(1);

        Assert.Equal((0, 0, 0, false), (input.Steering, input.Throttle, input.Handbrake, game.Winch.isPulling));
    }

    private static TestGame With(int steering, int pedals = 0) => TestGame.InWorld(() =>
    {
        (Keys.PlayerControl.Value, Keys.PlayerThrottleType.Value) = (steering, pedals);
        Keys.InstalledPart(0, PartKind.Winch).Value = 1;
    });
}
