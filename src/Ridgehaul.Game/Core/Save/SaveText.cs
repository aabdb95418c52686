using System.Globalization;

namespace Ridgehaul.Game;

/// <summary>How values are spelled in the save: the same on every device, and zero where a text makes no sense.</summary>
internal static class SaveText
{
    private const char VectorSeparator = '|';
    private const char TypographicMinus = '\u2212';

    public static string From(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string From(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string From(bool value) => value ? "1" : "0";

    public static string From(Vector3 value) => string.Join(VectorSeparator, From(value.X), From(value.Y), From(value.Z));

    public static int ToInt(string text) =>
        int.TryParse(WithPlainMinus(text), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Also reads what a device with other number conventions has written, such as a decimal comma.</summary>
    public static float ToFloat(string text)
    {
        var plain = WithPlainMinus(text).Replace("∞", "Infinity");
        if (!plain.Contains('.'))
            plain = plain.Replace(',', '.');

        const NumberStyles Styles = NumberStyles.Float | NumberStyles.AllowThousands;
        return float.TryParse(plain, Styles, CultureInfo.InvariantCulture, out var value) && !float.IsNaN(value) ? value : 0;
    }

    public static bool ToBool(string text) => text == "1";

    public static Vector3 ToVector3(string text) =>
        text.Split(VectorSeparator) is [var x, var y, var z] ? new Vector3(ToFloat(x), ToFloat(y), ToFloat(z)) : Vector3.Zero;

    private static string WithPlainMinus(string text) => text.Replace(TypographicMinus, '-');
}
