/*
 * Measures clips and engine voices as numbers: peak, offset, seams, loudness and treble. The
 * checks over Sounds.All run in parallel and collect their misses, so one run reports them
 * together. The engine test instead plays each voice in a test scene and measures the recorded
 * sound. The helpers at the end work on samples scaled from shorts to roughly -1 to 1.
 */
namespace Ridgehaul.Content.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_clip_is_audible_and_neither_clips_nor_clicks()
    {
        var faults = Sounds.All.AsParallel()
            .SelectMany(clip => clip.Channels.Select(samples => (clip.Name, Fault: FaultOf(clip, samples))))
            .Where(result => result.Fault is not null);

        Assert.Empty(faults.ToList());
        Assert.Distinct(Sounds.All.Select(clip => clip.Name));
    }

    [Fact]
    public void Every_clip_is_as_loud_as_its_kind_and_no_sharper()
    {
        // Loudness may miss its kind's level by 2 either way, while the peak is limited only from
        // above.
        var misses = Sounds.All.AsParallel()
            .Select(clip => (clip.Name, clip.Kind, Level: Loudness.Of(clip)))
            .Where(row => MathF.Abs(row.Level.Lufs - row.Kind.Lufs) > 2 || row.Level.Peak > row.Kind.Peak + 0.01f)
            .Select(row => $"{row.Name}: {row.Level.Lufs:0.0} LUFS for {row.Kind.Lufs} ({row.Kind}), peak {row.Level.Peak:0.00}");

        Assert.Empty(misses.ToList());
    }

    [Fact]
    public void The_wind_blows_in_each_ear_on_its_own()
    {
        var (left, right) = (Sounds.Wind.Channels[0], Sounds.Wind.Channels[1]);
        // The product of two shorts fits an int, but the sum over a clip may not, so the sums are
        // doubles.
        double both = 0, leftOnly = 0, rightOnly = 0;
        for (var i = 0; i < left.Length; i++)
            (both, leftOnly, rightOnly) = (both + left[i] * right[i], leftOnly + left[i] * left[i], rightOnly + right[i] * right[i]);

        // This is the correlation of the two ears: 1 if they hear the same, near 0 if they are
        // unrelated, -1 if one mirrors the other.
        Assert.InRange(both / Math.Sqrt(leftOnly * rightOnly), -0.3, 0.3);
    }

    [Fact]
    public void Every_vehicle_has_an_engine_that_starts_swells_under_load_and_stops()
    {
        Assert.Equal(Fleet.All.Count, EngineNotes.Voices.Count);
        Assert.All(EngineNotes.Voices, voice =>
        {
            var engine = new EngineSound { Voice = voice };
            using var game = TestGame.InScene(root => root.Add(engine));
            var sound = game.RecordSound();
            // Sets the engine, lets it run and returns the root mean square of the last quarter of
            // a second, so the change from the previous state is mostly left out.
            float Loudness(bool isFiring, float rpm, float load, float seconds = 0.6f)
            {
                (engine.IsFiring, engine.Rpm, engine.Load) = (isFiring, rpm, load);
                game.Seconds(seconds);
                return MathF.Sqrt(sound.TakeLast(Mixer.SampleRate / 4).Average(frame => frame.X * frame.X));
            }

            var idling = Loudness(true, voice.Bands[0].Rpm, load: 0);
            Assert.InRange(idling, 0.02f, 0.1f);

            // Half way between two bands, loops that had drifted apart would cancel each other.
            var onABand = Loudness(true, voice.Bands[2].Rpm, load: 1);
            // An idle of 0.05 asks for 0.1 to 0.4 here.
            Assert.InRange(onABand / idling, 2, 8);
            Assert.InRange(Loudness(true, (voice.Bands[2].Rpm + voice.Bands[3].Rpm) / 2, load: 1) / onABand, 0.75f, 1.5f);

            // The longer wait lets the stopping sound run out; after it the silence must be exact.
            Assert.Equal(0, Loudness(false, 0, load: 0, seconds: 1.6f));
            Assert.Contains(voice.Stop, game.Heard);
        });
    }

    [Fact]
    public void Every_engine_hardens_under_load_and_keeps_its_weight_on_small_speakers()
    {
        var bands = EngineNotes.Voices.SelectMany(voice => voice.Bands).ToList();
        // Treble is a share of the clip's own power, so a pulling loop cannot pass just by being
        // louder than its coasting one.
        var dull = bands
            .Select(band => (band.Pulling, Brighter: Treble(Samples(band.Pulling)) / Treble(Samples(band.Coasting))))
            .Where(band => band.Brighter < 1.6f)
            .Select(band => $"{band.Pulling} has {band.Brighter:0.00} times the treble of its coasting");
        var thin = bands.SelectMany(band => new[] { band.Coasting, band.Pulling })
            .Select(clip => (clip, Loss: SmallSpeakerLoss(Samples(clip), clip.SampleRate)))
            .Where(row => row.Loss > 6)
            .Select(row => $"{row.clip} loses {row.Loss:0.0} dB on a speaker with no bass");

        Assert.Empty(dull.Concat(thin));
    }

    private static float[] Samples(AudioClip clip) => Array.ConvertAll(clip.Channels[0], sample => (float)sample / short.MaxValue);

    private static float Power(IEnumerable<float> samples) => samples.Average(sample => sample * sample);

    // The share of the power above 1.5 kHz.
    private static float Treble(float[] samples)
    {
        var treble = new Filter(Pass.High, 1500, Filter.Flat, AudioClip.LowRate);
        return Power(Array.ConvertAll(samples, treble.Next)) / Power(samples);
    }

    /// <summary>Decibels of loudness lost through a speaker that gives next to nothing under 200 Hz.</summary>
    private static float SmallSpeakerLoss(float[] samples, int rate)
    {
        var speaker = samples;
        // Running the same high-pass twice cuts the bass more steeply. A filter carries its state
        // from sample to sample, so each pass needs a new one.
        for (var pole = 0; pole < 2; pole++)
            speaker = Array.ConvertAll(speaker, new Filter(Pass.High, 200, Filter.Flat, rate).Next);
        // From -20 before to -24 after is a loss of 4.
        return Loudness.Integrated([samples], rate, isLoop: true) - Loudness.Integrated([speaker], rate, isLoop: true);
    }

    /// <summary>
    /// Returns the first fault found, or null for a sound clip. Later tests rely on no earlier one,
    /// but only the first is reported.
    /// </summary>
    private static string? FaultOf(AudioClip clip, short[] pcm)
    {
        var samples = Array.ConvertAll(pcm, sample => (float)sample / short.MaxValue);
        if (samples.Max(MathF.Abs) is < 0.02f or > 0.95f)
            return "is too faint or too loud";
        // The average of a centred wave is close to 0.
        if (MathF.Abs(samples.Average()) > 0.005f)
            return "is off centre";

        // The last hundredth of a second, 220 samples at a rate of 22050. A clip that is not a
        // loop must be almost silent there and at its first sample.
        var tail = samples[^(clip.SampleRate / 100)..];
        if (!clip.IsLoop)
            return MathF.Abs(samples[0]) > 0.02f || tail.Max(MathF.Abs) > 0.02f ? "is cut off" : null;

        // A seam may bend as sharply as the sound around it does, but no more.
        float Bend(int at) => MathF.Abs(Sample(at - 1) - 2 * Sample(at) + Sample(at + 1));
        // Wraps round the ends, so the seam is read as the loop plays it: of 1000 samples,
        // Sample(-1) is the last and Sample(1000) the first. Bend is 0 wherever three samples lie
        // on a straight line.
        float Sample(int at) => samples[(at + samples.Length) % samples.Length];
        // Starts at 2 on one side and -3 on the other, so that the bends that touch the seam do
        // not raise the limit they are held to.
        var nearby = Enumerable.Range(2, clip.SampleRate / 15).Max(at => MathF.Max(Bend(at), Bend(-at - 1)));
        // The small constant leaves a very quiet loop some room, where 1.2 times next to nothing
        // would be too strict.
        return MathF.Max(Bend(-1), Bend(0)) > nearby * 1.2f + 0.001f ? "clicks at its seam" : null;
    }
}
