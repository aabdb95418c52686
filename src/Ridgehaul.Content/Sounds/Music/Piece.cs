/*
 * Turns a written song into a stereo clip. Record works out the length and gives AudioClip two
 * callbacks, which run Perform with side -1 for the left ear and 1 for the right. Perform walks
 * the sections with a running time, laying a section's whole melody first and then its
 * accompaniment bar by bar, and ends with a strum and reverberation. Both sides should draw from
 * the dice in the same order, or the ears stop matching.
 */
using System.Globalization;

namespace Ridgehaul.Content;

/// <summary>A piece of music: sections of melody over a picked guitar, ending on a strummed chord.</summary>
/// <param name="Picking">Which of the chord's five strings is picked on each half beat of a bar.</param>
internal sealed record Piece(string Name, SoundKind Kind, float BeatsPerMinute, int[] Picking, Section[] Form)
{
    private const float RingOutSeconds = 3.5f;

    // As a guitar voices them, lowest string first.
    private static readonly Dictionary<string, string[]> Chords = new()
    {
        ["G"] = ["G2", "D3", "G3", "B3", "D4"],
        ["G/B"] = ["B2", "D3", "G3", "B3", "G4"],
        ["D"] = ["D3", "F#3", "A3", "D4", "F#4"],
        ["D/F#"] = ["F#2", "D3", "A3", "D4", "F#4"],
        ["C"] = ["C3", "E3", "G3", "C4", "E4"],
        ["A"] = ["A2", "E3", "A3", "C#4", "E4"],
        ["Am"] = ["A2", "E3", "A3", "C4", "E4"],
        ["Bm"] = ["B2", "F#3", "B3", "D4", "F#4"],
        ["Em"] = ["E2", "E3", "G3", "B3", "E4"],
        ["F#m"] = ["F#2", "F#3", "A3", "C#4", "F#4"],
    };

    private float Beat => 60 / BeatsPerMinute;
    /// <summary>
    /// Each entry of Picking lasts half a beat, so its length sets the metre: 8 entries at 92 beats
    /// a minute make 4 beats, about 2.61 s, and 6 entries at 88 make 3 beats, about 2.05 s.
    /// </summary>
    private float Bar => Beat * Picking.Length / 2;

    public AudioClip Record()
    {
        var seconds = Form.Sum(section => section.Bars.Length) * Bar + RingOutSeconds;
        return new AudioClip(Name, seconds, Kind, left => Perform(left, -1), right => Perform(right, 1))
        {
            SampleRate = AudioClip.LowRate,
        };
    }

    private void Perform(Wave wave, float side)
    {
        var at = 0f;
        foreach (var section in Form)
        {
            // The melody advances its own copy of the time, so its written beats must add up to
            // the section's bars to stay with the chords.
            PlayMelody(wave, section, at, side);
            foreach (var chord in section.Bars)
            {
                Accompany(wave, section, Chords[chord], at, side);
                at += Bar;
            }
        }

        // Form needs at least one section, since the last bar of the last one names the closing
        // chord.
        var last = Chords[Form[^1].Bars[^1]];
        for (var i = 0; i < last.Length; i++)
            wave.Guitar(at + i * 0.06f, Note.Hertz(last[i]), RingOutSeconds - 1, 0.25f);
        wave.Reverberate(0.3f, 2.2f, 1.2f + 0.07f * side);
    }

    private void PlayMelody(Wave wave, Section section, float at, float side)
    {
        foreach (var written in section.Melody.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = written.Split(':');
            var seconds = Beat * (parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1);
            if (parts[0] != "-")
            {
                var gain = wave.Dice.Range(0.44f, 0.54f);
                section.Lead(wave, at, Note.Hertz(parts[0]), seconds, gain * (1 + 0.15f * side));
                section.Second?.Invoke(wave, at, Note.Hertz(parts[0]) / 2, seconds, gain * 0.5f * (1 - 0.3f * side));
            }

            at += seconds;
        }
    }

    private void Accompany(Wave wave, Section section, string[] chord, float at, float side)
    {
        for (var step = 0; step < Picking.Length; step++)
        {
            // No player is exactly on time or exactly even.
            var time = at + step * Beat / 2 + wave.Dice.Range(0f, 0.012f);
            var gain = (step % 2 == 0 ? 0.24f : 0.18f) * wave.Dice.Range(0.85f, 1.1f) * (1 - 0.3f * side);
            // However late it starts, a string is held just to the end of the bar. Picking indexes
            // the chord's five notes, so its values must be 0 to 4.
            wave.Guitar(time, Note.Hertz(chord[Picking[step]]), at + Bar - time, gain);
            if (section.HasBrushes)
                wave.Hiss(time, 6500, (step % 4 == 2 ? 0.05f : 0.018f) * (1 + 0.4f * side), new Envelope(0.012f, 0, 0.16f));
        }

        if (section.HasBass)
            wave.Bass(at, BassNote(Note.Hertz(chord[0])), Bar, 0.24f);
        // The upper three strings spread across the ears: on the right their factors are 0.6, 1
        // and 1.4, on the left the reverse.
        for (var i = 2; section.HasStrings && i < chord.Length; i++)
            wave.Strings(at, Note.Hertz(chord[i]), Bar, 0.04f * (1 + 0.4f * side * (i - 3)));
    }

    /// <summary>
    /// Keeps the bass low whatever the chord: A2 at 110 Hz drops to 55, while G2 at 98 Hz stays.
    /// </summary>
    private static float BassNote(float hertz) => hertz > 105 ? hertz / 2 : hertz;
}
