namespace Ridgehaul.Engine;

/// <summary>How loud a sound is over its life. All times are seconds; it dies by 60 dB during its decay.</summary>
public readonly record struct Envelope(float Attack, float Hold, float Decay)
{
    private const float SixtyDecibels = 6.9f;

    public float Seconds => Attack + Hold + Decay;

    /// <summary>Something hit or plucked: there at once, then dying away.</summary>
    public static Envelope Struck(float decay) => new(0.0015f, 0, decay);

    public float At(float seconds)
    {
        if (seconds >= Attack)
            return seconds < Attack + Hold ? 1 : MathF.Exp(-SixtyDecibels * (seconds - Attack - Hold) / Decay);

        var risen = seconds / Attack;
        return risen * risen * (3 - 2 * risen);
    }
}
