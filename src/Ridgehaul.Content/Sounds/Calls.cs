namespace Ridgehaul.Content;

/// <summary>The songs of the birds and insects that make up the ambience.</summary>
internal static class Calls
{
    public static Wave Chirp(this Wave wave, float at, float from, float to, float seconds, float gain) =>
        wave.Tone(at, from, gain, new Envelope(seconds * 0.25f, seconds * 0.35f, seconds * 0.7f), to);

    /// <summary>A wandering phrase of slurred notes, never the same twice.</summary>
    public static Wave Warbler(this Wave wave, float at, float gain)
    {
        for (var end = at + 1.7f; at < end;)
        {
            var hertz = wave.Dice.Range(1900f, 3600f);
            var seconds = wave.Dice.Range(0.06f, 0.22f);
            wave.Chirp(at, hertz, hertz * wave.Dice.Range(0.7f, 1.5f), seconds, gain * wave.Dice.Range(0.5f, 1f));
            at += seconds + wave.Dice.Range(0.02f, 0.09f);
        }

        return wave;
    }

    /// <summary>Two notes, see-sawing.</summary>
    public static Wave Tit(this Wave wave, float from, float gain) => wave
        .Repeat(from, 0.38f, 4, at => wave.Chirp(at, 5200, 4900, 0.09f, gain).Chirp(at + 0.15f, 3600, 3500, 0.14f, gain));

    /// <summary>A fast falling run with a flourish at its end.</summary>
    public static Wave Trill(this Wave wave, float from, float gain) => wave
        .Repeat(from, 0.065f, 16, at => wave
            .Chirp(at, 5600 - 1500 * (at - from), 2800, 0.04f, gain * (0.4f + 0.6f * (at - from))))
        .Chirp(from + 1.1f, 2600, 5200, 0.16f, gain);

    public static Wave Dove(this Wave wave, float from, float gain) => wave
        .Repeat(from, 1.4f, 2, at => wave
            .Chirp(at, 500, 540, 0.16f, gain).Chirp(at + 0.26f, 560, 490, 0.4f, gain).Chirp(at + 0.85f, 490, 460, 0.15f, gain));

    /// <summary>One cricket, chirping so many times over the whole wave, each chirp a few strokes of the wing.</summary>
    public static Wave Cricket(this Wave wave, float hertz, int chirps, int strokes, float gain) => wave
        .Repeat(0, wave.Seconds / chirps, chirps, chirp => wave
            .Repeat(chirp + wave.Dice.Range(0f, 0.04f), 0.032f, strokes, at => wave
                .Chirp(at, hertz, hertz * 0.96f, 0.018f, gain)));
}
