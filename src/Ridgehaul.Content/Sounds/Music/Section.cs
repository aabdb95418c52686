namespace Ridgehaul.Content;

/// <summary>A run of bars, and who plays in it.</summary>
/// <param name="Chords">One name a bar.</param>
/// <param name="Melody">Notes as name:beats, a beat where none is given, with "-" for a rest and "|" between bars.</param>
internal sealed record Section(string Chords, string Melody = "")
{
    public Instrument Lead { get; init; } = Instruments.Piano;

    /// <summary>Doubles the melody an octave below.</summary>
    public Instrument? Second { get; init; }

    public bool HasBass { get; init; } = true;
    public bool HasStrings { get; init; }
    public bool HasBrushes { get; init; }

    public string[] Bars => Chords.Split(' ');
}
