namespace Ridgehaul.Harness;

/// <summary>
/// Hands and feet on the keyboard. Keys are only down or up, so half a lock or half a pedal is a matter of tapping.
/// </summary>
internal sealed class Limbs(TestGame game)
{
    private const float Standstill = 0.3f;
    private const float OverspeedAllowed = 0.6f;

    // Any slower, and the pedal that brakes would select the other direction.
    private const float SlowestToBrakeAt = 1.2f;

    private VehicleController Vehicle => game.Vehicle;

    public bool IsAtRest => Vehicle.Speed < Standstill;

    /// <summary>Steers for an arc of the given curvature, per metre and positive to the right.</summary>
    public void Steer(float curvature)
    {
        var degrees = MathF.Atan(curvature * Vehicle.Steering.Wheelbase) * Scalar.RadiansToDegrees;
        var (wanted, held) = (degrees / Vehicle.Steering.AvailableDegrees, Vehicle.Input.Steering);
        Set(Key.D, wanted > 0.02f && (held < wanted || wanted >= 1));
        Set(Key.A, wanted < -0.02f && (held > wanted || wanted <= -1));
    }

    /// <summary>Holds a speed in metres per second, negative in reverse.</summary>
    public void Pace(float wanted)
    {
        var speed = Vehicle.ForwardSpeed;
        var isTooSlow = wanted != 0 && speed * MathF.Sign(wanted) < MathF.Abs(wanted);
        var isTooFast = !isTooSlow && MathF.Abs(speed) > MathF.Max(MathF.Abs(wanted) + OverspeedAllowed, SlowestToBrakeAt);
        Set(Key.W, isTooSlow ? wanted > 0 : isTooFast && speed < 0);
        Set(Key.S, isTooSlow ? wanted < 0 : isTooFast && speed > 0);
        Set(Key.Space, wanted == 0 && !isTooFast);
    }

    public void LetGo()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.W, Key.S, Key.A, Key.D, Key.Space])
            Set(key, false);
    }

    private void Set(Key key, bool isHeld) => game.Controls.SetKey(key, isHeld);
}
