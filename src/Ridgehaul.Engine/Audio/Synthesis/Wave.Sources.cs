namespace Ridgehaul.Engine;

// The raw materials: tones and noises.
public sealed partial class Wave
{
    /// <summary>A pure tone, which may glide to another pitch over its life.</summary>
    public Wave Tone(float at, float hertz, float gain, Envelope envelope, float? toHertz = null)
    {
        if (toHertz is { } last)
            return Voice(at, gain, envelope, t => Glide(hertz, last, t / envelope.Seconds), 1);
        if (hertz >= sampleRate / 2f)
            return this;

        // Turning a complex number is several times cheaper than a sine a sample, and music has thousands of tones.
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / sampleRate);
        var phase = Complex.One;
        return Add(at, envelope.Seconds, t => gain * envelope.At(t) * (float)(phase *= turn).Imaginary);
    }

    /// <summary>A tone whose pitch follows a curve over the seconds, with the given strength of each harmonic.</summary>
    public Wave Voice(float at, float gain, Envelope envelope, Func<float, float> hertz, params float[] harmonics)
    {
        var phase = 0f;
        return Add(at, envelope.Seconds, t =>
        {
            var turns = hertz(t) / sampleRate;
            phase = (phase + turns) % 1;
            var sum = 0f;
            for (var n = 1; n <= harmonics.Length && n * turns < 0.5f; n++)
                sum += harmonics[n - 1] * MathF.Sin(MathF.Tau * n * phase);
            return gain * envelope.At(t) * sum;
        });
    }

    /// <summary>A struck body, ringing at the given multiples of its pitch. The higher modes are weaker and die sooner.</summary>
    public Wave Ring(float at, float hertz, float gain, float decay, params ReadOnlySpan<float> modes)
    {
        foreach (var mode in modes)
            Tone(at, hertz * mode, gain / mode, Envelope.Struck(decay / MathF.Sqrt(mode)));
        return this;
    }

    /// <summary>A burst of noise around a pitch, which may glide. Its loudness does not depend on its width.</summary>
    public Wave Hiss(float at, float hertz, float gain, Envelope envelope, float resonance = 1, float? toHertz = null)
    {
        var filter = new Filter(Pass.Band, hertz, resonance, sampleRate);
        var level = gain * MathF.Sqrt(resonance * sampleRate / (4 * hertz));
        return Add(at, envelope.Seconds, t =>
        {
            if (toHertz is { } last)
                filter.Tune(Glide(hertz, last, t / envelope.Seconds));
            return level * envelope.At(t) * filter.Next(dice.Range(-1f, 1f));
        });
    }

    /// <summary>White noise from end to end.</summary>
    public Wave Static() => Add(0, Seconds, _ => dice.Range(-1f, 1f));

    /// <summary>Calls <paramref name="grain"/> with the times of so many events, strewn at random over a stretch.</summary>
    public Wave Scatter(int count, float from, float to, Action<float> grain)
    {
        for (var i = 0; i < count; i++)
            grain(dice.Range(from, to));
        return this;
    }

    private static float Glide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);
}
