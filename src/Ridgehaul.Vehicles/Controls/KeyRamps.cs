namespace Ridgehaul.Vehicles;

/// <summary>Turns controls that are only on or off into the smooth movements of a driver's hands and feet.</summary>
public sealed class KeyRamps
{
    // Full travels a second.
    private const float TurnRate = 2.6f;
    private const float ReturnRate = 5;
    private const float PressRate = 3.5f;
    private const float LiftRate = 8;

    // A key cannot be held half way, so it gets less lock at speed than a wheel does.
    private const float LockAtSpeed = 0.85f;
    private const float SpeedOfLeastLock = 14;

    public float Throttle { get; private set; }
    public float Brakes { get; private set; }

    /// <summary>From -1 to 1, before speed takes some of it away.</summary>
    public float Turn { get; private set; }

    public float SteeringAt(float speed) => Turn * Scalar.Lerp(1, LockAtSpeed, speed / SpeedOfLeastLock);

    /// <summary>Moves on by one physics step. The turn is -1, 0 or 1.</summary>
    public void Step(bool throttle, bool brakes, int turn)
    {
        Throttle = Pedal(Throttle, throttle);
        Brakes = Pedal(Brakes, brakes);
        Turn = Scalar.MoveTowards(Turn, turn, (turn != 0 && turn * Turn >= 0 ? TurnRate : ReturnRate) * Time.Step);
    }

    private static float Pedal(float travel, bool isHeld) =>
        Scalar.Clamp01(travel + (isHeld ? PressRate : -LiftRate) * Time.Step);
}
