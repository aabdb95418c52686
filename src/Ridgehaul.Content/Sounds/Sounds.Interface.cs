/*
 * Holds the recipes for interface feedback and for rewards, each a short layered chain passed to
 * Shot. Clicks and panels use ticks, tones and hisses, while the rewards build on named notes
 * through Chime and Chimes. The two songs differ in using C or C sharp, so a new bell should avoid
 * both. Notes and tails must also fit in the length given first, since that length sets the clip.
 */
using static Ridgehaul.Engine.Envelope;

namespace Ridgehaul.Content;

// Buttons, panels and rewards. The bells keep to notes that both pieces of music share.
public static partial class Sounds
{
    public static AudioClip Click { get; } = Shot("click", 0.09f, Levels.Interface, w => w
        .Tick(0, 1500, 0.7f).Tone(0, 620, 0.7f, Struck(0.06f), toHertz: 480));

    public static AudioClip Toggle { get; } = Shot("toggle", 0.14f, Levels.Interface, w => w
        .Tick(0, 950, 1).Tick(0.05f, 1400, 0.6f).Tone(0, 260, 0.5f, Struck(0.06f)));

    public static AudioClip PanelOpen { get; } = Shot("panel-open", 0.4f, Levels.Interface, w => w
        .Hiss(0, 500, 0.35f, new Envelope(0.12f, 0, 0.16f), 2, toHertz: 4000)
        .Tone(0.1f, 440, 0.7f, new Envelope(0.008f, 0, 0.25f), toHertz: 990));

    /// <summary>
    /// Two buzzes, the second lower, 165 Hz after 233. It enters at 0.15 s, just as the first has
    /// run through its 0.156 s envelope, so they follow on without a gap.
    /// </summary>
    public static AudioClip Error { get; } = Shot("error", 0.45f, Levels.Interface, w => w
        .Voice(0, 1, new Envelope(0.006f, 0.09f, 0.06f), _ => 233, 1, 0.2f, 0.5f, 0.1f, 0.3f, 0, 0.15f)
        .Voice(0.15f, 1, new Envelope(0.006f, 0.15f, 0.12f), _ => 165, 1, 0.2f, 0.5f, 0.1f, 0.3f, 0, 0.15f));

    /// <summary>
    /// The notes start 0.055 s apart, so the third begins at 0.11 s and its 0.45 s end at 0.56,
    /// inside the clip's 0.6 s.
    /// </summary>
    public static AudioClip Points { get; } = Shot("points", 0.6f, Levels.Interface, w => w.Chimes(0, 0.055f, 0.45f, "B5", "E6", "B6"));

    /// <summary>
    /// Key clicks, the drawer's thump, then the bell and coins. The bell's first two partials, 1
    /// and 1.006 times 2349 Hz, lie about 14 Hz apart, which makes it shimmer.
    /// </summary>
    public static AudioClip CashRegister { get; } = Shot("cash-register", 1.3f, Levels.Rewards, w => w
        .Repeat(0, 0.03f, 4, at => w.Tick(at, 1100, 0.6f))
        .Thump(0.13f, 170, 0.5f, 0.12f)
        .Ring(0.15f, 2349, 0.7f, 1.1f, 1, 1.006f, 2.32f, 3.1f)
        .Scatter(9, 0.18f, 0.5f, at => w.Ring(at, w.Dice.Range(4000f, 6500f), 0.16f, 0.14f, 1, 1.6f)));

    public static AudioClip Medal { get; } = Shot("medal", 1.6f, Levels.Rewards, w => w
        .Thump(0, 130, 0.7f).Chime(0, "G5", 0.5f, 1.2f).Chime(0, "D6", 0.4f, 1.3f).Chime(0.07f, "B6", 0.3f, 1.3f)
        .Sparkle(0.05f, 0.6f, 0.05f).Reverberate(0.3f, 1));

    /// <summary>
    /// The low G4 is timed to the last of the four chimes: three gaps of 0.085 s make 0.255 s.
    /// Change the spacing and this start has to move with it.
    /// </summary>
    public static AudioClip Reward { get; } = Shot("reward", 1.7f, Levels.Rewards, w => w
        .Chimes(0, 0.085f, 1.2f, "G5", "B5", "D6", "G6").Chime(0.255f, "G4", 0.4f, 1.2f).Reverberate(0.3f, 1));

    public static AudioClip Blueprint { get; } = Shot("blueprint", 1.1f, Levels.Rewards, w => w
        .Scatter(14, 0, 0.16f, at => w.Hiss(at, w.Dice.Range(2500f, 6000f), 0.2f, new Envelope(0.006f, 0, 0.05f)))
        .Chimes(0.12f, 0.08f, 0.8f, "E6", "A6").Reverberate(0.25f, 0.7f));

    public static AudioClip Checkpoint { get; } = Shot("checkpoint", 0.9f, Levels.Rewards, w => w
        .Chimes(0, 0.1f, 0.7f, "A5", "E6").Reverberate(0.2f, 0.6f));

    public static AudioClip Discovery { get; } = Shot("discovery", 3, Levels.Rewards, w => w
        .Chimes(0, 0.17f, 2, "D5", "A5", "E6", "D6", "A6")
        .Horn(0.1f, Note.Hertz("D4"), 1.1f, 0.2f).Horn(0.35f, Note.Hertz("A4"), 0.9f, 0.15f)
        .Reverberate(0.45f, 1.8f));

    /// <summary>
    /// The sparkle starts at 0.45 s, when the hiss has finished swelling. The eight chimes run from
    /// 0.2 s to 0.55 s and so straddle that peak.
    /// </summary>
    public static AudioClip Whoosh { get; } = Shot("whoosh", 2.1f, Levels.Rewards, w => w
        .Hiss(0, 250, 0.8f, new Envelope(0.45f, 0, 0.8f), 3, toHertz: 9000)
        .Chimes(0.2f, 0.05f, 1.2f, "D5", "E5", "G5", "A5", "B5", "D6", "E6", "G6")
        .Sparkle(0.45f, 1.1f, 0.09f).Reverberate(0.4f, 1.3f));

    /// <summary>
    /// The voice slides up and settles: it starts at 587 - 190 = 397 Hz, reaches about 556 Hz after
    /// 0.1 s and levels off near 587, which is D5.
    /// </summary>
    public static AudioClip Pinata { get; } = Shot("pinata", 1.4f, Levels.Rewards, w => w
        .Thump(0, 210, 1.2f, 0.14f).Hiss(0, 1800, 1, Struck(0.12f), 0.6f)
        .Scatter(40, 0.05f, 0.8f, at => w.Tick(at, w.Dice.Range(1800f, 4500f), 0.3f * (0.9f - at)))
        .Voice(0.14f, 0.2f, new Envelope(0.03f, 0.35f, 0.15f), t => 587 - 190 * MathF.Exp(-t * 18), 1, 0.8f, 0.7f, 0.5f, 0.3f)
        .Sparkle(0.2f, 0.9f, 0.05f));
}
