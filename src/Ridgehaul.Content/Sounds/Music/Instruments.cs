namespace Ridgehaul.Content;

/// <summary>Plays one note into a wave.</summary>
internal delegate Wave Instrument(Wave wave, float at, float hertz, float seconds, float gain);

/// <summary>The band. Each of these is an <see cref="Instrument"/>.</summary>
internal static class Instruments
{
    /// <summary>A plucked string: a loop of noise, one period long, that grows duller each time round.</summary>
    public static Wave Guitar(this Wave wave, float at, float hertz, float seconds, float gain)
    {
        const float SustainSeconds = 4;
        const float PickSoftness = 0.7f;

        // Averaging delays by half a sample, and an all-pass filter makes up the fraction that keeps the string in tune.
        var period = wave.SampleRate / hertz - 0.5f;
        var wire = new float[(int)(period - 0.1f)];
        var fraction = period - wire.Length;
        var tuning = (1 - fraction) / (1 + fraction);
        var kept = MathF.Pow(0.001f, 1 / (hertz * SustainSeconds));
        var rasp = 0f;
        for (var i = 0; i < wire.Length; i++)
        {
            var along = (float)i / wire.Length;
            rasp = float.Lerp(wave.Dice.Range(-0.7f, 0.7f), rasp, PickSoftness);
            wire[i] = 2 * MathF.Min(along / 0.2f, (1 - along) / 0.8f) - 1 + rasp;
        }

        var envelope = new Envelope(0.003f, seconds, 0.5f);
        var (index, previous, averaged, tuned) = (0, 0f, 0f, 0f);
        return wave.Add(at, envelope.Seconds, t =>
        {
            var sample = wire[index];
            var average = (sample + previous) / 2 * kept;
            tuned = tuning * (average - tuned) + averaged;
            (previous, averaged, wire[index]) = (sample, average, tuned);
            index = (index + 1) % wire.Length;
            return gain * envelope.At(t) * sample;
        });
    }

    public static Wave Piano(this Wave wave, float at, float hertz, float seconds, float gain) => wave
        .Ring(at, hertz, gain * 0.7f, 2.2f + seconds, 1, 2.002f, 3.007f, 4.016f)
        .Tone(at, hertz * 1.0015f, gain * 0.4f, new Envelope(0.006f, 0, 3 + seconds));

    /// <summary>Breathy, with a vibrato that comes in as a note is held.</summary>
    public static Wave Flute(this Wave wave, float at, float hertz, float seconds, float gain)
    {
        var envelope = new Envelope(0.07f, MathF.Max(0, seconds - 0.12f), 0.35f);
        float Vibrato(float t) => hertz * (1 + 0.005f * MathF.Min(1, t * 1.5f) * MathF.Sin(32 * t));
        return wave
            .Voice(at, gain * 0.5f, envelope, Vibrato, 1, 0.3f, 0.12f)
            .Hiss(at, hertz * 2, gain * 0.04f, new Envelope(0.03f, 0, seconds + 0.3f), 4);
    }

    public static Wave Horn(this Wave wave, float at, float hertz, float seconds, float gain) =>
        wave.Voice(at, gain * 0.5f, new Envelope(0.14f, seconds, 0.6f), _ => hertz, 1, 0.6f, 0.3f, 0.12f);

    /// <summary>Two slow voices a little out of tune with each other, as a section is.</summary>
    public static Wave Strings(this Wave wave, float at, float hertz, float seconds, float gain)
    {
        var envelope = new Envelope(seconds * 0.4f, seconds * 0.55f, 1.6f);
        return wave
            .Voice(at, gain, envelope, _ => hertz * 0.998f, 1, 0.45f, 0.25f, 0.12f)
            .Voice(at, gain * 0.6f, envelope, _ => hertz * 1.002f, 1, 0.45f, 0.25f);
    }

    public static Wave Bass(this Wave wave, float at, float hertz, float seconds, float gain) => wave
        .Tone(at, hertz, gain, new Envelope(0.012f, seconds * 0.3f, seconds * 1.6f))
        .Tone(at, hertz * 2, gain * 0.4f, new Envelope(0.008f, 0, seconds * 1.4f));
}
