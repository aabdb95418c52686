using System.Text.RegularExpressions;

namespace Ridgehaul.Game;

internal static partial class StatusNames
{
    /// <summary>A status's name as the player reads it: FolderNotFound is "Folder Not Found".</summary>
    public static string InWords(this Enum status) => InnerCapital().Replace(status.ToString(), " $0");

    [GeneratedRegex(@"\B[A-Z]")]
    private static partial Regex InnerCapital();
}
