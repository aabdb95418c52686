/*
 * Holds the recipes for collisions and breakages. Each property passes Shot a name, a length, a
 * loudness kind and a chain of calls that layers thumps, clangs, hisses and scattered grains on
 * one Wave. Shaping such as Saturate or Reverberate mostly closes the chain, so that it works on
 * the finished mix. BreakingWood is the shared recipe for the planks and the crate. A public
 * AudioClip property is picked up by Sounds.All through reflection, whereas the list WoodBreaks is
 * added there by name.
 */
using static Ridgehaul.Engine.Envelope;

namespace Ridgehaul.Content;

// Things being hit and broken.
public static partial class Sounds
{
    /// <summary>
    /// Three variants of one break. The lower the pitch, the more pieces fall: 330 Hz has 3 and 210
    /// Hz has 5, and the crate continues this with 150 Hz and 9.
    /// </summary>
    public static IReadOnlyList<AudioClip> WoodBreaks { get; } =
        [BreakingWood("plank-a", 260, 4), BreakingWood("plank-b", 330, 3), BreakingWood("plank-c", 210, 5)];

    public static AudioClip CrateBreak { get; } = BreakingWood("crate", 150, 9);

    public static AudioClip SignBreak { get; } = Shot("sign", 1.4f, Levels.Handling, w => w
        .Thump(0, 130, 0.6f).Clang(0, 390, 1, 1.1f).Throb(15, 0.45f)
        .Bounce(0.42f, 0.17f, 4, (at, gain) => w.Clang(at, 560, 0.4f * gain, 0.3f)));

    /// <summary>
    /// The rattle dies away by the time at which each ring starts: its gain is 0.3 at 0 s and about
    /// 0.012 at 0.8 s.
    /// </summary>
    public static AudioClip FenceHit { get; } = Shot("fence", 1.1f, Levels.Handling, w => w
        .Clang(0, 240, 0.9f, 0.6f).Hiss(0, 4500, 0.25f, Struck(0.8f), 2)
        .Scatter(60, 0, 0.8f, at => w.Ring(at, w.Dice.Range(1500f, 4800f), 0.3f * MathF.Exp(-4 * at), 0.09f, 1, 1.5f)));

    /// <summary>
    /// Bounce supplies the time and gain of each landing. The three layers multiply by that gain,
    /// so they weaken together and keep their balance.
    /// </summary>
    public static AudioClip PlasticHit { get; } = Shot("plastic", 0.75f, Levels.Handling, w => w
        .Bounce(0, 0.21f, 4, (at, gain) => w
            .Tone(at, 310, gain, Struck(0.12f), toHertz: 220)
            .Hiss(at, 850, gain * 0.7f, Struck(0.08f), 5)
            .Tick(at, 1700, gain * 0.4f)));

    public static AudioClip TyreHit { get; } = Shot("tyre-hit", 0.45f, Levels.Handling, w => w
        .Thump(0, 115, 1, 0.28f).Ring(0, 215, 0.45f, 0.3f, 1, 2.04f).Hiss(0, 900, 0.25f, Struck(0.04f)).Saturate(1.5f));

    public static AudioClip HeavyMetal { get; } = Shot("heavy-metal", 1.8f, Levels.Handling, w => w
        .Thump(0, 70, 1, 0.5f).Clang(0, 112, 1, 1.5f).Clang(0, 347, 0.6f, 1.4f).Clang(0.16f, 233, 0.5f, 1)
        .Scatter(8, 0.15f, 0.5f, at => w.Clang(at, w.Dice.Range(800f, 1500f), 0.1f, 0.12f))
        .Saturate(1.6f).Reverberate(0.2f, 0.9f));

    /// <summary>
    /// Each of the six arcs is nine hisses 0.01 s apart, which is 100 a second, the same rate as
    /// the 100 Hz voice beneath them.
    /// </summary>
    public static AudioClip ShortCircuit { get; } = Shot("short-circuit", 0.9f, Levels.Handling, w => w
        .Scatter(6, 0, 0.55f, at => w
            .Repeat(at, 0.01f, 9, arc => w.Hiss(arc, 3000, 0.6f, new Envelope(0.0002f, 0, 0.008f), 0.5f)))
        .Voice(0, 0.2f, new Envelope(0.004f, 0.5f, 0.3f), _ => 100, 1, 0.8f, 0.9f, 0.4f, 0.7f, 0.3f, 0.5f)
        .Tick(0, 2400, 1).Saturate(2.5f));

    /// <summary>A vehicle's body meeting something at a walking pace, or its springs bottoming out.</summary>
    public static AudioClip Bump { get; } = Shot("bump", 0.5f, Levels.Knocks, w => w
        .Thump(0, 80, 1, 0.35f).Clang(0.005f, 150, 0.35f, 0.22f).Filter(Pass.Low, 1800).Saturate(1.6f));

    /// <summary>
    /// The debris ticks get quieter the later they fall, with a factor of 1 - at: one at 0.2 s has
    /// a gain of 0.24, one at 0.8 s only 0.06. A time past 1 s would turn the gain negative.
    /// </summary>
    public static AudioClip Crash { get; } = Shot("crash", 1.2f, Levels.Knocks, w => w
        .Thump(0, 65, 1.6f, 0.5f).Hiss(0, 900, 0.7f, Struck(0.5f), 0.6f)
        .Scatter(12, 0, 0.22f, at => w.Clang(at, w.Dice.Range(130f, 620f), 0.45f, 0.3f))
        .Scatter(18, 0.15f, 0.9f, at => w.Tick(at, w.Dice.Range(1500f, 5000f), 0.3f * (1 - at)))
        .Saturate(2.2f));

    public static AudioClip Splash { get; } = Shot("splash", 1.5f, Levels.Knocks, w => w
        .Thump(0, 95, 0.5f).Hiss(0, 700, 0.7f, new Envelope(0.03f, 0.05f, 0.7f), 0.7f, toHertz: 2200)
        .Hiss(0.05f, 4500, 0.3f, new Envelope(0.12f, 0, 1.2f), 0.7f)
        .Scatter(70, 0.08f, 1.25f, at => w.Bubble(at, w.Dice.Range(450f, 2400f), 0.2f * (1.35f - at))));

    /// <summary>The crack, the fibres tearing, and the pieces coming down.</summary>
    private static AudioClip BreakingWood(string name, float hertz, int pieces) => Shot(name, 0.95f, Levels.Handling, w => w
        .Thump(0, hertz / 2, 0.7f, 0.18f).Knock(0, hertz, 1).Hiss(0, 2200, 1, Struck(0.07f), 0.6f)
        .Scatter(26, 0, 0.2f, at => w.Hiss(at, w.Dice.Range(900f, 4200f), 0.8f - 3 * at, Struck(0.02f), 3))
        .Scatter(pieces, 0.2f, 0.72f, at => w.Knock(at, hertz * w.Dice.Range(1.1f, 2.8f), 0.55f * (1 - at)))
        .Saturate(1.8f));
}
