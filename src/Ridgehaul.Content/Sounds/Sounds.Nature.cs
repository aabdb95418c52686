/*
 * Holds the recipes for animals, which are single shots, and for wind, birds and crickets, which
 * Outdoors makes into stereo loops. An outdoor recipe receives side as -1 or 1 and places a sound
 * by adding a multiple of it to the gain. Where both sides share their dice, they must make the
 * same draws in the same order, or a call would reach the two ears at different times. The loops
 * last 13, 29 and 11 s, lengths without a common factor: wind and birds line up again only after
 * 377 s.
 */
namespace Ridgehaul.Content;

// Animals and the open air. The loops that play together differ in length, so that the whole is slow to repeat.
public static partial class Sounds
{
    /// <summary>
    /// A buzzing voice sent through a low-pass filter that opens and closes like a mouth. The
    /// filter and the sample counter carry state, so they are created inside the recipe and start
    /// afresh on every run.
    /// </summary>
    public static AudioClip Cow { get; } = Shot("cow", 2.2f, Levels.Animals, w =>
    {
        // Harmonic n has strength 1/n, the spectrum of a sawtooth, which gives the filter plenty
        // of overtones to shape.
        var throat = Enumerable.Range(1, 22).Select(harmonic => 1f / harmonic).ToArray();
        var mouth = new Filter(Pass.Low, 300, 3.5f, w.SampleRate);
        var opening = new Envelope(0.6f, 0.55f, 2.2f);
        var samples = 0f;
        // The pitch reads the opening curve 0.15 s ahead, so it rises before the mouth does. The
        // random 25 Hz either way is drawn on each call and roughens the voice.
        w.Voice(0, 1, new Envelope(0.25f, 1.15f, 0.6f), t => 98 + 48 * opening.At(t + 0.15f) + w.Dice.Range(-25f, 25f), throat)
            .Process(sample =>
            {
                // The counter divided by the sample rate is the time in seconds, so this must run
                // once for each sample, in order. The cutoff moves between 260 Hz and 880 Hz.
                mouth.Tune(260 + 620 * opening.At(samples++ / w.SampleRate));
                return mouth.Next(sample);
            })
            .Throb(55, 0.12f).Saturate(1.5f).Reverberate(0.15f, 0.8f);
    });

    /// <summary>The hoarse bark of a startled deer, and its hooves making off.</summary>
    public static AudioClip Deer { get; } = Shot("deer", 1.5f, Levels.Animals, w => w
        .Voice(0, 0.5f, new Envelope(0.025f, 0.1f, 0.25f), t => 520 - 600 * t + w.Dice.Range(-300f, 300f), 0.6f, 1, 0.8f, 0.4f)
        .Hiss(0, 1400, 0.5f, new Envelope(0.015f, 0.08f, 0.3f), 2, toHertz: 800)
        .Repeat(0.45f, 0.3f, 3, stride => w.Repeat(stride, 0.06f, 3, at => w.Thump(at, 150, 0.5f * (1.4f - at), 0.08f)))
        .Reverberate(0.25f, 0.9f));

    /// <summary>
    /// The wingbeat interval is drawn once for each bird, so a bird flaps evenly but not in step
    /// with the others. The gains fall with time in the clip, so the whole flock fades as it
    /// leaves.
    /// </summary>
    public static AudioClip Wings { get; } = Shot("wings", 1.7f, Levels.Animals, w => w
        .Scatter(3, 0, 0.3f, bird => w.Repeat(bird, w.Dice.Range(0.085f, 0.115f), 11, at => w
            .Hiss(at, w.Dice.Range(500f, 900f), MathF.Exp(-1.8f * at), new Envelope(0.014f, 0, 0.07f), 0.7f)
            .Hiss(at, 3200, 0.25f * MathF.Exp(-2.5f * at), new Envelope(0.008f, 0, 0.05f)))));

    /// <summary>Each ear has its own noise, which sets the wind all round the listener.</summary>
    public static AudioClip Wind { get; } = Outdoors("wind", 13, Levels.Ambience, isDiffuse: true, (w, side) => w
        .Layer(1, air => air.Static().Filter(Pass.Low, 260).Filter(Pass.High, 60).Throb(side < 0 ? 2 : 3, 0.3f))
        .Scatter(side < 0 ? 5 : 6, 0, w.Seconds, at => w
            .Hiss(at, w.Dice.Range(300f, 480f), 0.12f, new Envelope(2, 0.5f, 5), 4, toHertz: w.Dice.Range(450f, 800f))
            .Hiss(at + 0.6f, 3600, 0.022f, new Envelope(1.8f, 0.4f, 4), 0.7f)));

    /// <summary>
    /// The first warbler has a gain of 1 on the right and 0.6 on the left. A scattered chirp
    /// mirrors its draw about 0.1: a draw of 0.05 gives 0.15 on the right and 0.05 on the left.
    /// </summary>
    public static AudioClip Birds { get; } = Outdoors("birds", 29, Levels.Ambience, isDiffuse: false, (w, side) => w
        .Warbler(0.6f, 0.8f + 0.2f * side).Warbler(11.2f, 0.5f - 0.3f * side).Warbler(21.5f, 0.7f + 0.3f * side)
        .Tit(4.2f, 0.4f - 0.25f * side).Tit(17.6f, 0.3f - 0.2f * side)
        .Trill(8, 0.3f + 0.2f * side).Trill(25.4f, 0.35f - 0.15f * side)
        .Dove(14, 0.2f + 0.1f * side)
        .Scatter(22, 0, w.Seconds, at => w
            .Chirp(at, w.Dice.Range(3500f, 5500f), 3000, 0.06f, 0.1f + w.Dice.Range(-0.07f, 0.07f) * side))
        .Reverberate(0.3f, 1.3f, 1.5f + 0.1f * side));

    /// <summary>
    /// One cricket leans right, one left and one sits in the middle. The meadow behind them is
    /// noise in its own layer, so its band filter does not touch the crickets.
    /// </summary>
    public static AudioClip Crickets { get; } = Outdoors("crickets", 11, Levels.Ambience, isDiffuse: false, (w, side) => w
        .Cricket(4400, 23, 4, 0.7f + 0.3f * side).Cricket(4850, 29, 3, 0.5f - 0.3f * side).Cricket(3900, 17, 5, 0.25f)
        .Layer(0.2f, meadow => meadow.Static().Filter(Pass.Band, 5600, 12).Throb(420, 0.6f))
        .Reverberate(0.25f, 0.9f, 1.3f + 0.1f * side));

    /// <summary>A stereo loop. Its recipe runs once for each side, -1 and 1, with the same dice unless it is diffuse.</summary>
    private static AudioClip Outdoors(
        string name, float seconds, SoundKind kind, bool isDiffuse, Action<Wave, float> recipe) =>
        new(name, seconds, kind, left => recipe(left, -1), right => recipe(right, 1))
        {
            IsLoop = true,
            IsDiffuse = isDiffuse,
            SampleRate = AudioClip.LowRate,
        };
}
