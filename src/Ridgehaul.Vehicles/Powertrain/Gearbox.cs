namespace Ridgehaul.Vehicles;

/// <summary>Forward gears, neutral and one reverse, changed by itself or by the driver.</summary>
public sealed class Gearbox(GearboxSetup setup)
{
    // Shares of the engine's top speed at which it changes, with the throttle shut and wide open.
    private const float GentleUpshift = 0.62f;
    private const float HardUpshift = 0.93f;
    private const float DownshiftMargin = 0.8f;
    private const float SecondsBetweenShifts = 0.45f;
    private const float PullWhileShifting = 0.35f;

    // Spinning wheels count for this much road speed at most, or mud would run through all the gears.
    private const float MostCountedSpin = 1.5f;

    private const float ReverseSpeedPerFirst = 1.1f;
    private const float FastestChangeOfDirection = 0.8f;
    private const float SecondsOnBrakeBeforeReverse = 0.25f;

    private float _secondsInGear = float.MaxValue;
    private float _secondsOnBrake;

    public bool IsAutomatic { get; set; } = true;

    /// <summary>-1 is reverse and 0 neutral.</summary>
    public int Gear { get; private set; } = 1;

    public int TopGear => setup.Gears;
    public bool IsShifting => _secondsInGear < setup.ShiftSeconds;

    /// <summary>The road speed of the engine's top speed in this gear; negative in reverse.</summary>
    internal float SpeedAtTopRpm { get; private set; } = setup.FirstGearSpeed;

    /// <summary>This gear's pull, as a share of the first's; 0 in neutral.</summary>
    internal float Leverage => Gear == 0 ? 0 : setup.FirstGearSpeed / MathF.Abs(SpeedAtTopRpm);

    internal float Engagement => IsShifting && Gear > 1 ? PullWhileShifting : 1;

    public void ShiftUp() => Select(Math.Min(Gear + 1, TopGear));

    public void ShiftDown() => Select(Math.Max(Gear - 1, -1));

    /// <summary>An automatic backs up when the brake is held at a standstill, and goes forward again on the throttle.</summary>
    internal void ChooseDirection(DriverInput input, float speed)
    {
        if (!IsAutomatic)
            return;

        var wantsReverse = input.SwapInReverse && input.Brakes > 0 && input.Throttle == 0 && speed < FastestChangeOfDirection;
        _secondsOnBrake = wantsReverse ? _secondsOnBrake + Time.Step : 0;
        if (_secondsOnBrake > SecondsOnBrakeBeforeReverse)
            Select(-1);
        else if (Gear < 1 && input.Throttle > input.Brakes && speed > -FastestChangeOfDirection)
            Select(1);
    }

    internal void Step(float throttle, float roadSpeed, float treadSpeed)
    {
        _secondsInGear += Time.Step;
        if (!IsAutomatic || Gear < 1 || _secondsInGear < setup.ShiftSeconds + SecondsBetweenShifts)
            return;

        var speed = Math.Clamp(treadSpeed, roadSpeed, roadSpeed + MostCountedSpin);
        var upshift = float.Lerp(GentleUpshift, HardUpshift, throttle);
        var gear = Gear;
        while (gear > 1 && speed < SpeedOf(gear - 1) * upshift * DownshiftMargin)
            gear--;
        Select(gear < TopGear && speed > SpeedOf(gear) * upshift ? gear + 1 : gear);
    }

    private void Select(int gear)
    {
        if (gear != Gear)
            (Gear, SpeedAtTopRpm, _secondsInGear) = (gear, SpeedOf(gear), 0);
    }

    private float SpeedOf(int gear) => gear < 0
        ? -setup.FirstGearSpeed * ReverseSpeedPerFirst
        : setup.FirstGearSpeed * MathF.Pow(setup.TopGearSpeed / setup.FirstGearSpeed, (gear - 1f) / (setup.Gears - 1));
}
