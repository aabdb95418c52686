using System.Globalization;

namespace Ridgehaul.Game;

/// <summary>Times as minutes, seconds and thousandths.</summary>
public static class TimeText
{
    /// <summary>For results and medal times: 01:05:500, or 10:00:00.</summary>
    public static string convertTime(float seconds)
    {
        var (minutes, whole, thousandths) = Split(seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{whole:00}:{thousandths:00}");
    }

    /// <summary>For a clock that runs: always three digits of thousandths, and no garbage.</summary>
    public static void SetRunningTime(this Label label, float seconds)
    {
        var (minutes, whole, thousandths) = Split(seconds);
        Span<char> text = stackalloc char[24];
        text.TryWrite(CultureInfo.InvariantCulture, $"{minutes:00}:{whole:00}:{thousandths:000}", out var length);
        label.SetText(text[..length]);
    }

    private static (int Minutes, int Seconds, int Thousandths) Split(float seconds) =>
        ((int)(seconds / 60), (int)(seconds % 60), (int)(seconds * 1000 % 1000));
}
