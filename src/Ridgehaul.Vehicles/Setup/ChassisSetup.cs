namespace Ridgehaul.Vehicles;

/// <summary>One axle, in metres. The body's origin is on the ground at rest, so a hub is then one radius up.</summary>
public readonly record struct AxleSetup(float Z, float Track, float WheelWidth, bool Steers = false);

/// <summary>The wheels and springs of a vehicle or a trailer.</summary>
/// <param name="Axles">From front to rear.</param>
/// <param name="SpringLength">Metres from the bump stop to full droop.</param>
public sealed record ChassisSetup(IReadOnlyList<AxleSetup> Axles, float WheelRadius, float SpringLength)
{
    /// <summary>The share of its length by which a spring sinks under its own load. More is softer.</summary>
    public float Sag { get; init; } = 0.42f;

    /// <summary>The anti-roll bars' stiffness, as a share of the springs'.</summary>
    public float AntiRoll { get; init; } = 0.15f;

    /// <summary>How far the wheels of one side share their load through rocking beams, from 0 to 1.</summary>
    public float Equalising { get; init; }

    /// <summary>The height at which the tyres' sideways push reaches the body. Higher leans less and tips later.</summary>
    public float RollCentreHeight { get; init; }

    /// <summary>How much of soft ground's drag the wheels feel; less for those that follow in another's ruts.</summary>
    public float Ploughing { get; init; } = 1;
}
