namespace Ridgehaul.Vehicles;

/// <summary>An engine behind a torque converter, so that it never stalls. Its pace is a share of its top speed.</summary>
public sealed class CombustionEngine(EngineSetup setup, FuelModule fuel, DamageHandler damage)
{
    private const float CrankSeconds = 0.7f;
    private const float CrankingRpm = 250;
    private const float Efficiency = 0.8f;
    private const float PowerLostWhenWrecked = 0.45f;

    // The torque curve is an arch: its summit, and how fast it falls away to either side.
    private const float PeakTorquePace = 0.58f;
    private const float TorqueFalloff = 1.25f;
    private const float PowerPerPeakTorque = 0.785f;
    private const float RevLimitPace = 1.06f;

    // Held against the converter, the engine reaches this pace, and the converter multiplies its torque by this much.
    private const float StallPace = 0.45f;
    private const float StallGain = 1.5f;

    private const float EngineBraking = 0.16f;
    private const float RevRate = 9;
    private const float GovernorRate = 4;

    private float _crankSecondsLeft;
    private float _lastRoadSpeed;
    private float _acceleration;
    private bool _wasThrottleOpen;

    public EngineSetup Setup => setup;

    /// <summary>Kilowatts.</summary>
    public float MaxPower { get; set; } = setup.Kilowatts;

    public bool IsRunning { get; private set; }
    public bool IsCranking => _crankSecondsLeft > 0;
    public float Rpm { get; private set; }

    /// <summary>How hard it is pulling, from 0 to 1.</summary>
    public float Load { get; private set; }

    private bool CanFire => !fuel.IsEmpty && !damage.IsWrecked;

    /// <summary>Newton metres at the summit of the curve, for an engine of the given power and top speed.</summary>
    public static float PeakTorque(float kilowatts, float topRpm) =>
        kilowatts * 1000 / PowerPerPeakTorque / (topRpm * MathF.Tau / 60);

    /// <summary>Turns the starter. The engine fires shortly after, unless it is dry or wrecked.</summary>
    public void Start()
    {
        if (!IsRunning && !IsCranking)
            _crankSecondsLeft = CrankSeconds;
    }

    public void Stop() => (IsRunning, _crankSecondsLeft) = (false, 0);

    public void StartStop()
    {
        if (IsRunning || IsCranking)
            Stop();
        else
            Start();
    }

    /// <summary>Runs for one step, and gives its torque as the watts that this would be at top speed.</summary>
    /// <param name="allowed">The share of the throttle that the gearbox and the aids let through.</param>
    /// <param name="gearedPace">The pace at which the wheels would turn it; absent in neutral.</param>
    internal float Step(float throttle, float allowed, float? gearedPace, float roadSpeed)
    {
        Ignite(throttle);
        var governed = Govern(roadSpeed);
        Load = IsRunning ? throttle * allowed : 0;

        var idle = setup.IdleRpm / setup.TopRpm;
        var pace = MathF.Max(gearedPace ?? 0, float.Lerp(idle, gearedPace is null ? 1 : StallPace, throttle));
        var rpm = IsRunning ? MathF.Min(pace, RevLimitPace) * setup.TopRpm : IsCranking ? CrankingRpm : 0;
        Rpm = Scalar.Approach(Rpm, rpm, RevRate, Time.Step);
        if (IsRunning)
            fuel.Burn(Load * governed * pace);
        if (gearedPace is not { } geared)
            return 0;

        var curve = 1 - TorqueFalloff * (pace - PeakTorquePace) * (pace - PeakTorquePace);
        var converter = Scalar.Lerp(StallGain, 1, geared / StallPace);
        var pull = Load * governed * curve * converter * Scalar.InverseLerp(RevLimitPace, 1, geared);
        var drag = EngineBraking * (1 - (IsRunning ? throttle : 0)) * Math.Clamp(geared, -1, 1);
        return (pull * (1 - PowerLostWhenWrecked * damage.Damage) - drag) * MaxPower * 1000 * Efficiency / PowerPerPeakTorque;
    }

    // A fresh press of the throttle works the starter too, so nobody is left pressing a dead pedal.
    private void Ignite(float throttle)
    {
        if (throttle > 0 && !_wasThrottleOpen)
            Start();
        _wasThrottleOpen = throttle > 0;

        if (IsCranking)
        {
            _crankSecondsLeft -= Time.Step;
            IsRunning = !IsCranking;
        }

        IsRunning &= CanFire;
    }

    private float Govern(float roadSpeed)
    {
        var eagerness = setup.Eagerness * MaxPower / setup.Kilowatts;
        var acceleration = Math.Clamp((roadSpeed - _lastRoadSpeed) / Time.Step, -Physics.Gravity, Physics.Gravity);
        _acceleration = Scalar.Approach(_acceleration, acceleration, GovernorRate, Time.Step);
        _lastRoadSpeed = roadSpeed;
        return Scalar.Clamp01(1 - _acceleration / eagerness);
    }
}
