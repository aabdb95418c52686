/*
 * Writes out the two songs as Piece values and records them when Sounds is initialised. Each
 * Compose method builds its sections from chord names and melody text, then lists them in playing
 * order, using with to copy a section and change its players. Chord names must be keys of
 * Piece.Chords. The bar lines in a melody are only separators, so each bar's beats have to be
 * counted by hand: 4 in the first song, 3 in the second.
 */
namespace Ridgehaul.Content;

// The two pieces.
public static partial class Sounds
{
    /// <summary>For the road and the garage: an easy song in G, verse, verse, bridge, verse.</summary>
    public static AudioClip OpenRoad { get; } = ComposeOpenRoad().Record();

    /// <summary>For cut-scenes and finishes: a broad waltz in D that starts on its tune, as it may be cut short.</summary>
    public static AudioClip HighCountry { get; } = ComposeHighCountry().Record();

    private static Piece ComposeOpenRoad()
    {
        // Four bars shared by question and answer. The text must end in a separator, because the
        // remaining four bars are joined straight on to it.
        const string Opening = "B4:1.5 A4:.5 G4 D5 | D5:1.5 B4:.5 A4:2 | G4 B4 E5:1.5 D5:.5 | E5 D5:.5 C5:.5 G4:2 | ";
        var question = new Section(
            "G D/F# Em C G Am C D",
            Opening + "B4:1.5 A4:.5 G4 D5 | E5:1.5 D5:.5 C5 A4 | G4 A4:.5 B4:.5 C5 B4 | A4:3 -");
        var answer = new Section(
            "G D/F# Em C G/B C D G",
            Opening + "D5:1.5 B4:.5 D5 G5 | E5:1.5 D5:.5 C5 E5 | D5 B4:.5 A4:.5 F#4 A4 | G4:3 -");
        var bridge = new Section(
            "Em C G D Em Bm C D",
            "G5:2 F#5 E5 | E5:3 G5 | D5:1.5 E5:.5 D5 B4 | A4:3 B4:.5 D5:.5 | " +
            "E5:1.5 F#5:.5 G5 B5 | F#5:2 D5:2 | E5 G5 E5 C5 | D5:2 C5 A4");

        // The first section has no melody text, so the guitar plays its two bars alone. The form
        // comes to 36 bars, about 94 s before the ring-out.
        return new Piece("open-road", Levels.RoadMusic, 92, [0, 2, 1, 3, 4, 2, 1, 3],
        [
            new Section("G C") { HasBass = false },
            question,
            answer with { HasBrushes = true },
            bridge with { Lead = Instruments.Flute, HasStrings = true, HasBrushes = true },
            answer with { Lead = Instruments.Flute, Second = Instruments.Piano, HasStrings = true, HasBrushes = true },
            new Section("C G", "E5 D5:.5 C5:.5 G4 A4 | G4:4") { HasStrings = true },
        ]);
    }

    private static Piece ComposeHighCountry()
    {
        // Five bars here, so theme and homecoming each add three to fill their eight chords.
        const string Opening = "A4 D5 F#5 | G5:2 D5 | F#5:1.5 E5:.5 D5 | E5:2 A4 | B4 D5 G5 | ";
        var theme = new Section("D G Bm A G D/F# Em A", Opening + "A5:2 F#5 | G5 F#5 D5 | E5:3");
        var middle = new Section(
            "Bm F#m G D Em Bm G A",
            "F#5 B5:1.5 A5:.5 | A5:2 F#5 | G5 B5:1.5 A5:.5 | F#5:3 | E5 G5:1.5 F#5:.5 | F#5 D5 B4 | D5 E5 G5 | E5:2 C#5");
        var homecoming = new Section("D G Bm A G D/F# A D", Opening + "A5:2 B5 | A5 G5 E5 | D5:3");

        return new Piece("high-country", Levels.CutsceneMusic, 88, [0, 1, 2, 3, 4, 3],
        [
            theme with { Second = Instruments.Horn, HasStrings = true },
            middle with { Lead = Instruments.Flute, HasStrings = true },
            homecoming with { Lead = Instruments.Flute, Second = Instruments.Horn, HasStrings = true },
            new Section("G D", "B4 D5 G5 | F#5:3") { HasStrings = true },
        ]);
    }
}
