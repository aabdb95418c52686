using System.Globalization;

namespace Ridgehaul.Engine;

/// <summary>A few typed values kept beside the save file. A missing or unreadable one reads as zero.</summary>
public static class Preferences
{
    public static string GetString(string key) => Runtime.Current.Preferences[key];

    public static int GetInt(string key) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static float GetFloat(string key) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0;

    public static void SetString(string key, string value) => Runtime.Current.Preferences[key] = value;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Writes the file, if anything has changed since it was last written.</summary>
    public static void Flush() => Runtime.Current.Preferences.Flush();
}
