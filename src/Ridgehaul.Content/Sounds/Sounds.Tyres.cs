/*
 * Holds the looped recipes for rolling over each kind of ground, and for squealing and skidding.
 * Most start from Rush, a bed of noise between two pitches, and add what sets the surface apart,
 * such as grains, bubbles or creaks. Grit is the shared helper that scatters short hisses over the
 * whole clip, cubing a random factor so that most are faint.
 */
using static Ridgehaul.Engine.Envelope;

namespace Ridgehaul.Content;

// Tyres on each kind of ground, at a moderate speed.
public static partial class Sounds
{
    /// <summary>
    /// Shared by the loops for the kinds of ground. Their Scatter and Grit counts are for a whole
    /// loop, not a second, so a longer loop needs higher counts to sound as dense.
    /// </summary>
    private const float TyreLoopSeconds = 3;

    /// <summary>
    /// Mainly a low rumble, with 260 grains in 3 s, about 87 a second. Gravel has 1100, about 367 a
    /// second, and they reach higher.
    /// </summary>
    public static AudioClip TyresOnDirt { get; } = Loop("tyres-dirt", TyreLoopSeconds, Levels.Tyres, w => w
        .Rush(1, 50, 320).Rush(0.2f, 500, 2200).Throb(13, 0.15f).Grit(260, 700, 2600, 0.2f));

    public static AudioClip TyresOnGravel { get; } = Loop("tyres-gravel", TyreLoopSeconds, Levels.Tyres, w => w
        .Rush(0.8f, 50, 300).Grit(1100, 900, 5000, 0.3f)
        .Scatter(14, 0, w.Seconds, at => w.Tick(at, w.Dice.Range(900f, 2400f), 0.5f)));

    public static AudioClip TyresOnGrass { get; } = Loop("tyres-grass", TyreLoopSeconds, Levels.Tyres, w => w
        .Rush(1, 45, 220)
        .Scatter(70, 0, w.Seconds, at => w.Hiss(at, w.Dice.Range(2000f, 5000f), 0.04f, new Envelope(0.05f, 0, 0.25f))));

    /// <summary>
    /// The only ground here without scattered grains, as bare rock has nothing loose. The 140 Hz
    /// drone makes 420 whole cycles in 3 s, so it meets itself at the join.
    /// </summary>
    public static AudioClip TyresOnRock { get; } = Loop("tyres-rock", TyreLoopSeconds, Levels.Tyres, w => w
        .Rush(1, 60, 260).Rush(0.55f, 550, 1100).Drone(140, 0.07f, 1, 0.5f).Throb(21, 0.1f));

    /// <summary>
    /// The hisses glide upwards, from 250 to 500 Hz at the start to between 900 and 2600 Hz, which
    /// gives the sucking sound of a tyre pulling free. Low bubbles fill in between.
    /// </summary>
    public static AudioClip TyresInMud { get; } = Loop("tyres-mud", TyreLoopSeconds, Levels.Tyres, w => w
        .Rush(0.9f, 40, 200)
        .Scatter(34, 0, w.Seconds, at => w
            .Hiss(at, w.Dice.Range(250f, 500f), 0.3f, new Envelope(0.04f, 0.02f, 0.16f), 6, toHertz: w.Dice.Range(900f, 2600f)))
        .Scatter(26, 0, w.Seconds, at => w.Bubble(at, w.Dice.Range(130f, 380f), 0.3f))
        .Grit(90, 1800, 4200, 0.12f));

    /// <summary>
    /// Each creak is nine tiny hisses with a spacing drawn once for the creak. At 0.005 to 0.011 s
    /// apart they come 91 to 200 times a second, fast enough to be heard as a low note rather than
    /// as separate clicks.
    /// </summary>
    public static AudioClip TyresOnSnow { get; } = Loop("tyres-snow", TyreLoopSeconds, Levels.Tyres, w => w
        .Rush(0.7f, 45, 200)
        .Scatter(46, 0, w.Seconds, at => w
            .Repeat(at, w.Dice.Range(0.005f, 0.011f), 9, creak => w
                .Hiss(creak, w.Dice.Range(700f, 1500f), 0.25f, Struck(0.012f), 4))));

    /// <summary>
    /// Ten bubbles to each splash of spray: 220 against 22, or about 73 bubbles a second.
    /// </summary>
    public static AudioClip TyresInWater { get; } = Loop("tyres-water", TyreLoopSeconds, Levels.Tyres, w => w
        .Rush(0.6f, 90, 600)
        .Scatter(22, 0, w.Seconds, at => w.Hiss(at, w.Dice.Range(900f, 3800f), 0.2f, new Envelope(0.12f, 0, 0.6f), 0.8f))
        .Scatter(220, 0, w.Seconds, at => w.Bubble(at, w.Dice.Range(350f, 2000f), 0.12f)));

    /// <summary>Rubber squealing on hard ground.</summary>
    public static AudioClip Squeal { get; } = Loop("squeal", 2, Levels.Tyres, w => w
        .Scatter(16, 0, w.Seconds, at =>
        {
            // Drawn once and then captured, so a squeal keeps its pitch. A draw inside the pitch
            // function would change it from moment to moment and turn the note rough.
            var hertz = w.Dice.Range(860f, 960f);
            // The wobble is 22 Hz either way and its speed depends on the pitch: at 880 Hz the
            // sine turns 80 radians a second, nearly 13 wobbles. Each envelope lasts 0.75 s, so
            // with 16 in 2 s about six squeals overlap.
            w.Voice(at, 0.25f, new Envelope(0.15f, 0.2f, 0.4f), t => hertz + 22 * MathF.Sin(t * hertz / 11), 1, 0.5f, 0.25f);
        })
        .Rush(0.5f, 500, 2600));

    /// <summary>Tyres sliding or spinning on loose ground.</summary>
    public static AudioClip Skid { get; } = Loop("skid", 2, Levels.Tyres, w => w
        .Rush(0.8f, 250, 1500).Throb(22, 0.25f).Grit(1000, 1200, 5500, 0.25f));

    // Mostly faint grains and a few loud ones: grains of one size would blur into a plain hiss.
    private static Wave Grit(this Wave wave, int grains, float lowest, float highest, float gain) =>
        wave.Scatter(grains, 0, wave.Seconds, at =>
            wave.Hiss(at, wave.Dice.Range(lowest, highest), gain * MathF.Pow(wave.Dice.Range(0.4f, 1.2f), 3), Struck(0.018f), 3));
}
