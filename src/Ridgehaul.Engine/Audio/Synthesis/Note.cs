namespace Ridgehaul.Engine;

/// <summary>Turns the names of notes into pitches.</summary>
public static class Note
{
    private const string Letters = "C.D.EF.G.A.B";
    private const int SemitonesToConcertA = 57;

    /// <summary>The equal-tempered pitch of a name such as "A4" or "F#5".</summary>
    public static float Hertz(string name)
    {
        var semitones = Letters.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '0');
        return 440 * MathF.Pow(2, (semitones - SemitonesToConcertA) / 12f);
    }
}
