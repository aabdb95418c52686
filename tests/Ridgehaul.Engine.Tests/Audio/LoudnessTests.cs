/*
 * Checks measured loudness against known tones, then checks that clips come out at the level their
 * kind asks for. Tones are built as float arrays and handed straight to the meter, while clips
 * hold 16-bit samples that are first turned back into floats. Both paths end in
 * Loudness.Integrated or Loudness.Peak, so the clip tests rest on the meter that the tone tests
 * pin down.
 */
namespace Ridgehaul.Engine.Tests;

public sealed class LoudnessTests
{
    private const int Rate = 48000;

    /// <summary>
    /// A second equal channel doubles the power and adds 3.01, which lifts a full 1000 Hz tone from
    /// -3.01 to 0; a tenth of the amplitude then takes off 20.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, 1, -3.01f)]
    [InlineData(1000, 1, 2, 0)]
    [InlineData(1000, 0.1f, 2, -20)]
    [InlineData(100, 1, 1, -4.8f)]
    [InlineData(4000, 1, 1, 0.5f)]
    public void A_tone_measures_as_the_ear_weighs_it(float hertz, float amplitude, int channels, float lufs)
    {
        var tone = Tone(hertz, amplitude, seconds: 3);
        Assert.Equal(lufs, Loudness.Integrated([.. Enumerable.Repeat(tone, channels)], Rate), 0.25f);
    }

    [Fact]
    public void Silence_and_whispers_do_not_make_a_sound_seem_softer()
    {
        var tone = Tone(1000, 0.5f, seconds: 8);
        var withPauses = new float[Rate * 16];
        // The tone fills seconds 3 to 11 and the whisper seconds 12 to 15; the rest stays at zero.
        tone.CopyTo(withPauses, Rate * 3);
        for (var i = Rate * 12; i < Rate * 15; i++)
            withPauses[i] = 0.001f * MathF.Sin(i * 0.3f);

        Assert.Equal(Loudness.Integrated([tone], Rate), Loudness.Integrated([withPauses], Rate), 0.3f);
        Assert.Equal(Loudness.Silent, Loudness.Integrated([new float[Rate]], Rate));
    }

    [Fact]
    public void A_clip_is_made_as_loud_as_its_kind_and_no_louder_than_its_ceiling()
    {
        var clip = new AudioClip("tone", 2, new SoundKind("test", -20), wave => wave.Add(0, 2, t => MathF.Sin(MathF.Tau * 700 * t)));
        // One millisecond of sound in a clip of 50 is too short to reach -20 before its peak meets
        // the ceiling.
        var faint = new AudioClip("click", 0.05f, new SoundKind("test", -20), wave => wave.Add(0, 0.001f, _ => 1));
        var loud = new AudioClip("roar", 2, new SoundKind("test", 0), wave => wave.Add(0, 2, t => MathF.Sin(MathF.Tau * 700 * t)));

        Assert.Equal(-20, Measure(clip), 0.1f);
        Assert.InRange(Loudness.Peak([.. loud.Channels.Select(Floats)]), 0.85f, 0.9f);
        Assert.InRange(Loudness.Peak([.. faint.Channels.Select(Floats)]), 0.85f, 0.9f);
    }

    private static float Measure(AudioClip clip)
    {
        // A mono clip is measured as two equal channels, since one alone would read about 3 lower.
        var channels = clip.Channels.Select(Floats).ToList();
        return Loudness.Integrated(channels.Count == 1 ? [channels[0], channels[0]] : channels, clip.SampleRate);
    }

    private static float[] Floats(short[] samples) => Array.ConvertAll(samples, sample => sample / (float)short.MaxValue);

    private static float[] Tone(float hertz, float amplitude, float seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => amplitude * MathF.Sin(MathF.Tau * hertz * i / Rate))];
}
