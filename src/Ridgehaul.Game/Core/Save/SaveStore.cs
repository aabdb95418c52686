namespace Ridgehaul.Game;

/// <summary>
/// The game's memory between runs: one table of texts, in the order in which their keys were first set. A set changes only
/// the table; <see cref="SaveToDisk"/> rewrites the file. The rules reach it through <see cref="Keys"/>.
/// </summary>
public static partial class SaveStore
{
    private static OrderedDictionary<string, string> Table => Current.Table;

    /// <summary>Every key and its text, in the order in which the keys were first set.</summary>
    internal static IEnumerable<KeyValuePair<string, string>> Entries => Table;

    public static bool HasKey(string? key) => key is not null && Table.ContainsKey(key);

    public static string GetString(string? key) => key is not null && Table.TryGetValue(key, out var text) ? text : "";

    public static int GetInt(string? key) => SaveText.ToInt(GetString(key));

    public static float GetFloat(string? key) => SaveText.ToFloat(GetString(key));

    public static bool GetBool(string? key) => SaveText.ToBool(GetString(key));

    public static Vector3 GetVector3(string? key) => SaveText.ToVector3(GetString(key));

    public static void SetString(string? key, string text)
    {
        if (!string.IsNullOrEmpty(key) && !Current.IsSealed)
            Table[key] = text;
    }

    public static void SetInt(string? key, int value) => SetString(key, SaveText.From(value));

    /// <summary>Keeps seven significant digits.</summary>
    public static void SetFloat(string? key, float value) => SetString(key, SaveText.From(value));

    public static void SetBool(string? key, bool value) => SetString(key, SaveText.From(value));

    public static void SetVector3(string? key, Vector3 value) => SetString(key, SaveText.From(value));
}
