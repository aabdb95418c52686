/*
 * Splits on single spaces and reads three words by position: "V8 300 450" gives the name V8, 300
 * horsepower and 450 newton metres.
 */
using System.Globalization;

namespace Ridgehaul.Game;

/// <summary>An engine's stats text, taken apart.</summary>
internal readonly record struct EngineFigures(string Name, int Horsepower, int NewtonMetres)
{
    public static EngineFigures Parse(string stats)
    {
        var words = stats.Split(' ');
        return new EngineFigures(words[0], Number(words[1]), Number(words[2]));
    }

    private static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);
}
