namespace Ridgehaul.Vehicles;

/// <summary>Takes the power away as the vehicle nears its top speed.</summary>
public sealed class SpeedLimiter
{
    private const float FadeSpeed = 1;

    /// <summary>Metres per second.</summary>
    public float Limit { get; set; }

    internal float Allowance(float speed) => Scalar.InverseLerp(Limit, Limit - FadeSpeed, speed);
}
