namespace Ridgehaul.Harness;

/// <summary>What drives the vehicle for the autopilot: the keys, or the mouse alone.</summary>
internal abstract class Limbs(TestGame game)
{
    protected const float OverspeedAllowed = 0.6f;

    // Any slower, and the pedal that brakes would select the other direction.
    protected const float SlowestToBrakeAt = 1.2f;

    private const float Standstill = 0.3f;

    protected TestGame Game => game;

    protected VehicleController Vehicle => game.Vehicle;

    public bool IsAtRest => Vehicle.Speed < Standstill;

    public static Limbs For(TestGame game) => game.IsMouseAlone ? new MouseLimbs(game) : new KeyLimbs(game);

    /// <summary>Steers for an arc of the given curvature, per metre and positive to the right.</summary>
    public abstract void Steer(float curvature);

    /// <summary>Holds a speed in metres per second, negative in reverse.</summary>
    public abstract void Pace(float wanted);

    public abstract void LetGo();

    /// <summary>The share of full lock for an arc, negative to the left.</summary>
    protected float LockFor(float curvature) =>
        MathF.Atan(curvature * Vehicle.Steering.Wheelbase) * Scalar.RadiansToDegrees / Vehicle.Steering.AvailableDegrees;

    /// <summary>Which pedal the speed calls for, or neither; and whether to hold still.</summary>
    protected (bool Drive, bool Brake, bool Hold) PedalsFor(float wanted)
    {
        var speed = Vehicle.ForwardSpeed;
        var isTooSlow = wanted != 0 && speed * MathF.Sign(wanted) < MathF.Abs(wanted);
        var isTooFast = !isTooSlow && MathF.Abs(speed) > MathF.Max(MathF.Abs(wanted) + OverspeedAllowed, SlowestToBrakeAt);
        return (isTooSlow ? wanted > 0 : isTooFast && speed < 0, isTooSlow ? wanted < 0 : isTooFast && speed > 0,
            wanted == 0 && !isTooFast);
    }
}

/// <summary>
/// Hands and feet on the keyboard. Keys are only down or up, so half a lock or half a pedal is a matter of tapping.
/// </summary>
internal sealed class KeyLimbs(TestGame game) : Limbs(game)
{
    public override void Steer(float curvature)
    {
        var (wanted, held) = (LockFor(curvature), Vehicle.Input.Steering);
        Set(Key.D, wanted > 0.02f && (held < wanted || wanted >= 1));
        Set(Key.A, wanted < -0.02f && (held > wanted || wanted <= -1));
    }

    public override void Pace(float wanted)
    {
        var (drive, brake, hold) = PedalsFor(wanted);
        Set(Key.W, drive);
        Set(Key.S, brake);
        Set(Key.Space, hold);
    }

    public override void LetGo()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.W, Key.S, Key.A, Key.D, Key.Space])
            Set(key, false);
    }

    private void Set(Key key, bool isHeld) => Game.Controls.SetKey(key, isHeld);
}
