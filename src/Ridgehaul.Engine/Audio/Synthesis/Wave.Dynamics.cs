namespace Ridgehaul.Engine;

// Evening out a sound's loudness.
public sealed partial class Wave
{
    /// <summary>
    /// Holds the peaks down to a ceiling, by turning the whole down around each of them: it sees a peak coming a few
    /// milliseconds ahead, and lets go slowly, so that it is heard as no more than a firmer sound.
    /// </summary>
    public Wave Limit(float ceiling, float releaseSeconds = 0.15f)
    {
        const float LookAheadSeconds = 0.004f;
        var attack = 1 - MathF.Exp(-1 / (LookAheadSeconds * sampleRate));
        var release = 1 - MathF.Exp(-1 / (releaseSeconds * sampleRate));

        // The gain that each sample needs; then, from the end, a ramp down into each peak; then a slow return after it.
        var wanted = Array.ConvertAll(Samples, sample => MathF.Min(1, ceiling / MathF.Max(MathF.Abs(sample), 1e-9f)));
        var gains = new float[length];
        var gain = 1f;
        for (var i = length - 1; i >= 0; i--)
            gains[i] = gain = MathF.Min(wanted[i], gain + (1 - gain) * attack);
        for (var i = 0; i < length; i++)
        {
            gain = gains[i] < gain ? gains[i] : gain + (gains[i] - gain) * release;
            Samples[i] *= gain;
        }

        return this;
    }

    /// <summary>The highest sample, either way.</summary>
    public float Highest() => Samples.Max(MathF.Abs);
}
