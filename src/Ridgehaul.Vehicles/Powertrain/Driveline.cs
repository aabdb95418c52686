namespace Ridgehaul.Vehicles;

/// <summary>Carries the gearbox's drive to the wheels.</summary>
public sealed class Driveline
{
    /// <summary>The index of the differential between front and rear, which switches four-wheel drive.</summary>
    public const int TransferCase = 0;

    public const float RearWheelDrive = 1;
    public const float FourWheelDrive = 0.5f;

    // In first gear the engine's turning parts weigh on the wheels as this share of the vehicle's mass.
    private const float FlywheelShare = 0.25f;

    // The share of its drive that a differential may pass across. Four-wheel drive locks them, as good as.
    private const float LimitedSlip = 0.15f;
    private const float Locked = 0.5f;

    private readonly Wheel[] _wheels;
    private readonly Differential[] _differentials;
    private readonly float _wheelMass;
    private readonly float _flywheelMass;

    internal Driveline(Wheel[] wheels, float wheelMass, float vehicleMass)
    {
        (_wheels, _wheelMass, _flywheelMass) = (wheels, wheelMass, vehicleMass * FlywheelShare);
        var front = Array.FindAll(wheels, wheel => wheel.Axle.Steers);
        var rear = Array.FindAll(wheels, wheel => !wheel.Axle.Steers);
        _differentials = [new(front, rear) { Bias = RearWheelDrive }, .. Within(front), .. Within(rear)];
    }

    /// <summary>The transfer case, then those of the front axles and of the rear.</summary>
    public IReadOnlyList<Differential> Differentials => _differentials;

    internal float TreadSpeed => _differentials[TransferCase].TreadSpeed;

    internal void Deliver(float newtons, float leverage)
    {
        foreach (var wheel in _wheels)
            (wheel.Drive, wheel.SpinningMass) = (0, _wheelMass);

        var transferCase = _differentials[TransferCase];
        transferCase.Split(newtons, _flywheelMass * leverage * leverage);
        transferCase.Limit(MathF.Abs(newtons) * Locked * transferCase.Evenness);

        var perAxle = MathF.Abs(newtons) * 2 / _wheels.Length * float.Lerp(LimitedSlip, Locked, transferCase.Evenness);
        for (var i = TransferCase + 1; i < _differentials.Length; i++)
            _differentials[i].Limit(perAxle);
    }

    /// <summary>One across each axle of a group, and one between each two neighbours.</summary>
    private static IEnumerable<Differential> Within(Wheel[] group)
    {
        var axles = group.Chunk(2).ToArray();
        return axles.Select(axle => new Differential([axle[0]], [axle[1]]))
            .Concat(axles.Zip(axles.Skip(1), (ahead, behind) => new Differential(ahead, behind)));
    }
}
