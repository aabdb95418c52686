using static Ridgehaul.Engine.Envelope;

namespace Ridgehaul.Content;

/// <summary>The knocks, clangs and splashes that the sound effects are put together from.</summary>
internal static class Foley
{
    /// <summary>Something heavy and dull landing.</summary>
    public static Wave Thump(this Wave wave, float at, float hertz, float gain, float decay = 0.25f) => wave
        .Tone(at, hertz * 1.3f, gain, Struck(decay), toHertz: hertz * 0.45f)
        .Hiss(at, hertz * 3, gain * 0.4f, Struck(decay * 0.5f));

    /// <summary>A switch, a latch or a stone.</summary>
    public static Wave Tick(this Wave wave, float at, float hertz, float gain) => wave
        .Hiss(at, hertz * 1.5f, gain * 0.7f, new Envelope(0.0003f, 0, 0.014f))
        .Ring(at, hertz, gain * 0.6f, 0.035f, 1, 1.73f);

    /// <summary>A blow on wood.</summary>
    public static Wave Knock(this Wave wave, float at, float hertz, float gain) => wave
        .Ring(at, hertz, gain, 0.13f, 1, 1.58f, 2.76f, 4.1f)
        .Hiss(at, hertz * 4, gain * 0.35f, Struck(0.04f));

    /// <summary>A blow on steel, whose modes have no common pitch.</summary>
    public static Wave Clang(this Wave wave, float at, float hertz, float gain, float decay) => wave
        .Ring(at, hertz, gain * 0.6f, decay, 1, 1.47f, 1.51f, 2.09f, 2.56f, 3.32f, 3.39f, 4.71f, 5.93f, 7.8f, 10.3f)
        .Hiss(at, 2800, gain * 0.5f, Struck(0.05f), resonance: 0.7f);

    /// <summary>A small tuned bell.</summary>
    public static Wave Chime(this Wave wave, float at, string note, float gain, float decay) =>
        wave.Ring(at, Note.Hertz(note), gain, decay, 1, 2, 3.01f, 5.4f);

    /// <summary>Bells, one after another. The last rings longest.</summary>
    public static Wave Chimes(this Wave wave, float at, float gap, float decay, params string[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            wave.Chime(at + i * gap, notes[i], 0.5f, i == notes.Length - 1 ? decay : decay * 0.6f);
        return wave;
    }

    /// <summary>Many tiny high bells.</summary>
    public static Wave Sparkle(this Wave wave, float from, float to, float gain) =>
        wave.Scatter(22, from, to, at => wave.Tone(at, wave.Dice.Range(3500f, 8500f), gain, Struck(0.25f)));

    /// <summary>A bubble, whose pitch rises as it comes to the surface.</summary>
    public static Wave Bubble(this Wave wave, float at, float hertz, float gain) =>
        wave.Tone(at, hertz, gain, new Envelope(0.003f, 0, 0.02f + 35 / hertz), toHertz: hertz * 2);

    /// <summary>The same blow again and again, ever sooner and softer, as a dropped thing settles.</summary>
    public static Wave Bounce(this Wave wave, float at, float gap, int count, Action<float, float> blow)
    {
        var gain = 1f;
        for (var i = 0; i < count; i++)
        {
            blow(at, gain);
            at += gap;
            gap *= 0.68f;
            gain *= 0.55f;
        }

        return wave;
    }

    /// <summary>Evenly spaced events, such as the teeth of a ratchet.</summary>
    public static Wave Repeat(this Wave wave, float from, float gap, int count, Action<float> each)
    {
        for (var i = 0; i < count; i++)
            each(from + i * gap);
        return wave;
    }

    /// <summary>Steady noise between two pitches.</summary>
    public static Wave Rush(this Wave wave, float peak, float lowest, float highest) =>
        wave.Layer(peak, noise => noise.Static().Filter(Pass.High, lowest).Filter(Pass.Low, highest));

    /// <summary>A steady tone with harmonics. In a loop it must go round a whole number of times.</summary>
    public static Wave Drone(this Wave wave, float hertz, float gain, params float[] harmonics) =>
        wave.Voice(0, gain, new Envelope(0, wave.Seconds, 0), _ => hertz, harmonics);

    /// <summary>Makes the wave swell and sink a whole number of times over its length.</summary>
    public static Wave Throb(this Wave wave, int times, float depth) =>
        wave.Shape(t => 1 + depth * MathF.Sin(MathF.Tau * times * t / wave.Seconds));
}
