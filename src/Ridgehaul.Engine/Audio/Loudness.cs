namespace Ridgehaul.Engine;

/// <summary>
/// How loud a sound is to the ear, in LUFS: weighted as the ear hears (bass counts less, presence more), averaged over
/// blocks of 0.4 s, with silence and quiet stretches gated out, so that a pause does not make a sound seem softer.
/// </summary>
public static class Loudness
{
    /// <summary>What pure silence measures.</summary>
    public const float Silent = -70;

    private const float BlockSeconds = 0.4f;
    private const float StepSeconds = 0.1f;
    private const float RelativeGate = -10;

    /// <summary>The loudness of the whole, with every channel counted alike. A sound shorter than a block is heard in silence.</summary>
    public static float Integrated(IReadOnlyList<float[]> channels, int sampleRate, bool isLoop = false)
    {
        var blocks = BlockPowers(channels, sampleRate, isLoop);
        var audible = blocks.Where(power => Lufs(power) > Silent).ToList();
        if (audible.Count == 0)
            return Silent;

        var gate = Lufs(audible.Average()) + RelativeGate;
        return Lufs(audible.Where(power => Lufs(power) > gate).Average());
    }

    /// <summary>A clip's loudness as a source at full volume plays it, a mono clip in both ears, and its highest sample.</summary>
    public static (float Lufs, float Peak) Of(AudioClip clip)
    {
        var channels = clip.Channels.Select(samples => Array.ConvertAll(samples, sample => (float)sample / short.MaxValue)).ToList();
        var heard = channels.Count == 1 ? [channels[0], channels[0]] : channels;
        return (Integrated(heard, clip.SampleRate, clip.IsLoop), Peak(channels));
    }

    /// <summary>The loudness of each block, one every tenth of a second.</summary>
    public static IReadOnlyList<float> Momentary(IReadOnlyList<float[]> channels, int sampleRate) =>
        [.. BlockPowers(channels, sampleRate, isLoop: false).Select(power => MathF.Max(Silent, Lufs(power)))];

    /// <summary>The highest sample of all channels, 0 to 1.</summary>
    public static float Peak(IReadOnlyList<float[]> channels) =>
        channels.Max(channel => channel.Length == 0 ? 0 : channel.Max(MathF.Abs));

    public static float Decibels(float gain) => 20 * MathF.Log10(MathF.Max(gain, 1e-9f));

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    private static float Lufs(double power) => (float)(-0.691 + 10 * Math.Log10(Math.Max(power, 1e-12)));

    private static List<double> BlockPowers(IReadOnlyList<float[]> channels, int sampleRate, bool isLoop)
    {
        var length = channels[0].Length;
        var block = (int)(BlockSeconds * sampleRate);
        var step = (int)(StepSeconds * sampleRate);
        var squares = new double[isLoop ? length : Math.Max(length, block)];
        foreach (var channel in channels)
        {
            var weighted = Weigh(channel, sampleRate, isLoop);
            for (var i = 0; i < length; i++)
                squares[i] += weighted[i] * weighted[i];
        }

        // A loop's blocks run on round its seam, as it is heard. A sound shorter than a block fills one, with silence.
        var powers = new List<double>();
        for (var start = 0; isLoop ? start < length : start + block <= squares.Length || powers.Count == 0; start += step)
        {
            var sum = 0.0;
            for (var i = start; i < start + block; i++)
                sum += squares[i % squares.Length];
            powers.Add(sum / block);
        }

        return powers;
    }

    // A shelf that lifts what is above 1.7 kHz by 4 dB, after a high pass at 38 Hz: the ear's weighting.
    private static float[] Weigh(float[] samples, int sampleRate, bool isLoop)
    {
        var shelf = Biquad.Shelf(sampleRate);
        var bass = Biquad.BassCut(sampleRate);
        if (isLoop)
        {
            foreach (var sample in samples)
                bass.Next(shelf.Next(sample));
        }

        return Array.ConvertAll(samples, sample => (float)bass.Next(shelf.Next(sample)));
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1, _x2, _y1, _y2;

        public static Biquad Shelf(int sampleRate)
        {
            const double Hertz = 1681.974450955533, Decibels = 3.999843853973347, Q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * Hertz / sampleRate);
            var high = Math.Pow(10, Decibels / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / Q + k * k;
            return new((high + band * k / Q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / Q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        public static Biquad BassCut(int sampleRate)
        {
            const double Hertz = 38.13547087602444, Q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * Hertz / sampleRate);
            var a0 = 1 + k / Q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
