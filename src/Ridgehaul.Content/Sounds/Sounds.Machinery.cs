/*
 * Holds the recipes for couplings, tools, motors and cab noises. Single events go through Shot and
 * are written as a timeline, each call giving its start in seconds. Continuous sounds go through
 * Loop, where repeated events should divide the length evenly, or the rhythm stumbles each time
 * the clip comes round. Wrench is a shared building block that returns the wave, so that AirWrench
 * and Repair can chain it with other calls.
 */
using static Ridgehaul.Engine.Envelope;

namespace Ridgehaul.Content;

// Hitches, tools, motors and the small noises of a cab.
public static partial class Sounds
{
    /// <summary>
    /// A rattle of small clangs in the first 0.13 s, then the main strike at 0.15 s and a latch
    /// tick at 0.22 s.
    /// </summary>
    public static AudioClip Hook { get; } = Shot("hook", 0.6f, Levels.Handling, w => w
        .Scatter(6, 0, 0.13f, at => w.Clang(at, w.Dice.Range(1500f, 2600f), 0.22f, 0.08f))
        .Clang(0.15f, 880, 1, 0.35f).Thump(0.15f, 190, 0.5f, 0.1f).Tick(0.22f, 2100, 0.6f));

    public static AudioClip Hitch { get; } = Shot("hitch", 1, Levels.Handling, w => w
        .Hiss(0, 1300, 0.15f, new Envelope(0.08f, 0, 0.08f), 5)
        .Thump(0.1f, 85, 1.2f, 0.35f).Clang(0.1f, 205, 0.9f, 0.5f)
        .Clang(0.34f, 720, 0.55f, 0.25f).Tick(0.38f, 1600, 0.5f).Saturate(1.5f));

    public static AudioClip Unhitch { get; } = Shot("unhitch", 1.2f, Levels.Handling, w => w
        .Clang(0, 760, 0.6f, 0.2f).Hiss(0.07f, 4200, 0.3f, new Envelope(0.01f, 0.08f, 0.5f), 1.2f)
        .Thump(0.42f, 100, 0.9f).Clang(0.42f, 260, 0.5f, 0.45f));

    /// <summary>
    /// The hinge's creak rises by 420 Hz a second with a wobble of 25 Hz either way, about 11 times
    /// a second. Its envelope lasts until 0.61 s, just past the slam at 0.58 s.
    /// </summary>
    public static AudioClip TrailerDoor { get; } = Shot("trailer-door", 1.5f, Levels.Handling, w => w
        .Tick(0, 900, 0.6f)
        .Voice(0.06f, 0.1f, new Envelope(0.12f, 0.28f, 0.15f), t => 430 + 420 * t + 25 * MathF.Sin(70 * t), 0.5f, 1, 0.8f, 0.5f)
        .Thump(0.58f, 80, 1, 0.4f).Clang(0.58f, 138, 0.8f, 0.8f).Clang(0.72f, 610, 0.25f, 0.2f));

    /// <summary>Two bursts of an air wrench, for a part being fitted.</summary>
    public static AudioClip AirWrench { get; } = Shot("air-wrench", 0.95f, Levels.Handling, w => w.Wrench(0, 6).Wrench(0.32f, 11));

    /// <summary>
    /// Three stages that must not collide: hammering at 0, 0.2 and 0.4 s, a ratchet from 0.62 to
    /// 0.83 s, and a wrench whose last blow falls at about 1.22 s, ahead of the chimes at 1.35.
    /// </summary>
    public static AudioClip Repair { get; } = Shot("repair", 2, Levels.Handling, w => w
        .Repeat(0, 0.2f, 3, at => w.Clang(at, 690, 0.9f, 0.3f))
        .Repeat(0.62f, 0.03f, 8, at => w.Tick(at, 2300, 0.45f))
        .Wrench(0.95f, 10).Chimes(1.35f, 0.08f, 0.55f, "D6", "G6"));

    public static AudioClip GearChange { get; } = Shot("gear-change", 0.25f, Levels.Cab, w => w
        .Tick(0, 700, 0.4f).Thump(0.06f, 120, 1, 0.13f).Clang(0.06f, 340, 0.3f, 0.09f).Filter(Pass.Low, 2600));

    public static AudioClip AirBrake { get; } = Shot("air-brake", 1, Levels.Cab, w => w
        .Tick(0, 800, 0.5f).Hiss(0, 5200, 1, new Envelope(0.012f, 0.16f, 0.8f), 1.6f, toHertz: 3000)
        .Hiss(0, 1900, 0.3f, new Envelope(0.01f, 0.05f, 0.3f), 3));

    /// <summary>The bark of a diesel holding a load back.</summary>
    public static AudioClip JakeBrake { get; } = Loop("jake-brake", 1, Levels.JakeBrake, w => w
        .Repeat(0, 1 / 96f, 96, at => w
            .Ring(at, 190, w.Dice.Range(0.7f, 1f), 0.03f, 1, 2.2f, 3.7f).Hiss(at, 1100, 0.5f, Struck(0.012f)))
        .Throb(32, 0.75f).Saturate(2.5f).Filter(Pass.Low, 3200));

    public static AudioClip ReverseBeeper { get; } = Loop("reverse-beeper", 0.9f, Levels.Cab, w => w
        .Voice(0.01f, 1, new Envelope(0.008f, 0.38f, 0.06f), _ => 1120, 1, 0.1f, 0.15f));

    /// <summary>
    /// The ticks are 0.4 s apart, half the loop, so the step from the second tick to the next
    /// round's first is also 0.4 s.
    /// </summary>
    public static AudioClip Indicator { get; } = Loop("indicator", 0.8f, Levels.Cab, w => w
        .Tick(0.01f, 1750, 1).Tick(0.41f, 1250, 0.75f));

    /// <summary>
    /// The drones at 760 and 763 Hz beat three times a second, six whole beats in the 2 s loop. The
    /// 16 ticks at 0.125 s also fill it exactly.
    /// </summary>
    public static AudioClip WinchMotor { get; } = Loop("winch-motor", 2, Levels.Motors, w => w
        .Drone(95, 0.4f, 1, 0.8f, 0.5f, 0.6f, 0.2f, 0.3f).Drone(760, 0.22f, 1, 0.4f, 0.2f).Drone(763, 0.08f, 1)
        .Rush(0.5f, 500, 3000).Throb(6, 0.15f).Repeat(0.02f, 0.125f, 16, at => w.Tick(at, 1300, 0.3f)));

    /// <summary>
    /// Eight ticks 0.25 s apart fill the 2 s, so the pump keeps its pace over the join. The bubbles
    /// are scattered over the whole loop.
    /// </summary>
    public static AudioClip FuelPump { get; } = Loop("fuel-pump", 2, Levels.Motors, w => w
        .Drone(60, 0.25f, 0.6f, 1, 0.4f, 0.3f).Rush(0.6f, 600, 2400).Throb(12, 0.25f)
        .Scatter(50, 0, 2, at => w.Bubble(at, w.Dice.Range(260f, 900f), 0.2f))
        .Repeat(0.05f, 0.25f, 8, at => w.Tick(at, 1900, 0.4f)));

    /// <summary>One sweep over and back.</summary>
    public static AudioClip Wipers { get; } = Loop("wipers", 1.4f, Levels.Cab, w => w
        .Drone(130, 0.05f, 1, 0.6f, 0.4f)
        .Hiss(0.02f, 700, 0.4f, new Envelope(0.25f, 0.15f, 0.3f), 3, toHertz: 1500).Thump(0.62f, 130, 0.6f, 0.1f)
        .Hiss(0.72f, 1400, 0.4f, new Envelope(0.25f, 0.15f, 0.3f), 3, toHertz: 650).Thump(1.3f, 110, 0.6f, 0.1f));

    /// <summary>
    /// The noise is filtered in a layer of its own, so the narrow band around 3000 Hz shapes only
    /// the air and leaves the drone's upper partial alone.
    /// </summary>
    public static AudioClip Turbo { get; } = Loop("turbo", 2, Levels.Engine, w => w
        .Drone(3000, 0.3f, 1, 0.12f).Layer(1, air => air.Static().Filter(Pass.Band, 3000, 14)).Rush(0.4f, 1500, 6000));

    /// <summary>
    /// One burst of the tool: a whine, escaping air and the given number of blows. The envelope's
    /// hold grows with the blows, so 6 of them hold it for 0.156 s and 11 for 0.286 s.
    /// </summary>
    private static Wave Wrench(this Wave wave, float at, int blows)
    {
        const float BlowSeconds = 0.026f;
        var burst = new Envelope(0.02f, blows * BlowSeconds, 0.3f);
        // The pitch follows the same envelope at 0.8 of its speed, so the whine falls a little
        // after the loudness does. It goes from 700 Hz up to 2400 where the envelope reads 1.
        return wave.Voice(at, 0.16f, burst, t => 700 + 1700 * burst.At(t * 0.8f), 1, 0.5f, 0.3f)
            .Hiss(at, 5000, 0.18f, burst)
            .Repeat(at + 0.04f, BlowSeconds, blows, blow => wave.Clang(blow, 620, 0.6f, 0.04f));
    }
}
