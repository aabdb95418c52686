namespace Ridgehaul.Content;

/// <summary>How a vehicle in one build drives, and what each variant of a part makes of that. Entry 0 is stock.</summary>
public sealed record ChassisTuning(ChassisDefinition Chassis)
{
    private const float KilowattsPerHorsepower = 0.7457f;
    private const float BetterEnginePower = 1.3f;
    private const float BetterEngineSpeed = 1.12f;
    private const float RaisedSpring = 1.35f;

    // Top gear would run this much faster than the stock limiter allows, which leaves room for the better engine.
    private const float TopGearHeadroom = 1.18f;

    // Enough to drag the vehicle, wheels idle, up a steep bank of deep mud, with something to spare for a trailer.
    private const float WinchPullInWeights = 1.4f;

    private static readonly float[] BrakingInGravities = [0.6f, 0.66f, 0.72f, 0.78f, 0.85f];

    /// <summary>Kilowatts, for <see cref="CombustionEngine.MaxPower"/>.</summary>
    public IReadOnlyList<float> EnginePower => [Kilowatts, Kilowatts * BetterEnginePower];

    /// <summary>Metres per second, for <see cref="SpeedLimiter.Limit"/>.</summary>
    public IReadOnlyList<float> EngineTopSpeed => [TopSpeed, TopSpeed * BetterEngineSpeed];

    /// <summary>Name, horsepower and newton metres, with a space between them.</summary>
    public IReadOnlyList<string> EngineStats =>
        [Stats(Sheet.StockEngine, EnginePower[0]), Stats(Sheet.BetterEngine, EnginePower[1])];

    /// <summary>Metres, for <see cref="Wheel.SpringLength"/>.</summary>
    public IReadOnlyList<float> SuspensionHeight => [Chassis.Travel, Chassis.Travel * RaisedSpring];

    /// <summary>For <see cref="Wheel.ForwardGrip"/>.</summary>
    public static IReadOnlyList<float> TiresGrip { get; } = [1, 1.06f, 1.12f, 1.18f, 1.24f, 1.3f, 1.38f];

    /// <summary>For <see cref="Wheel.SidewaysGrip"/>.</summary>
    public static IReadOnlyList<float> HandlingTune { get; } = [1, 1.04f, 1.08f, 1.12f, 1.16f];

    /// <summary>Newton metres, for <see cref="Brakes.MaxTorque"/>.</summary>
    public IReadOnlyList<float> BrakingTune => [.. BrakingInGravities.Select(share => share * Weight * Chassis.WheelRadius)];

    /// <summary>Newtons.</summary>
    public int WinchForce => (int)(Weight * WinchPullInWeights);

    public VehicleSetup Setup => new()
    {
        Chassis = new ChassisSetup(
            [.. Chassis.Axles.Select(axle => new AxleSetup(axle.Z, axle.Track, axle.WheelWidth, axle.Steers))],
            Chassis.WheelRadius,
            Chassis.Travel),
        Engine = new EngineSetup(Kilowatts, Sheet.IdleRpm, Sheet.TopRpm, Sheet.Eagerness),
        Gearbox = new GearboxSetup(
            Sheet.Gears, Sheet.FirstGearKmh / Scalar.KmhPerMetrePerSecond, TopSpeed * TopGearHeadroom,
            Vehicle.IsTruck ? 0.35f : 0.22f),
        TopSpeed = TopSpeed,
        BrakeTorque = BrakingTune[0],
        Cornering = Vehicle.Category switch { VehicleCategory.Truck => 6.5f, VehicleCategory.Scout => 8, _ => 9 },
        DragArea = Vehicle.Hull.Width * Chassis.Height * 0.42f,
        FuelCapacity = Vehicle.IsTruck ? 250 : 100,
    };

    private VehicleDefinition Vehicle => Chassis.Vehicle;
    private DriveSheet Sheet => Vehicle.Drive;
    private float Kilowatts => Vehicle.Horsepower * KilowattsPerHorsepower;
    private float TopSpeed => Sheet.TopKmh / Scalar.KmhPerMetrePerSecond;
    private float Weight => Chassis.Kilograms * Physics.Gravity;

    private string Stats(string name, float kilowatts) =>
        $"{name} {kilowatts / KilowattsPerHorsepower:0} {CombustionEngine.PeakTorque(kilowatts, Sheet.TopRpm):0}";
}
