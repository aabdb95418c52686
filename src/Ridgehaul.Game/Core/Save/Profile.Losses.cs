namespace Ridgehaul.Game;

internal sealed partial class Profile
{
    // Enough to recognise a run's progress by; the log of the flushes tells the rest.
    private const int MostNamed = 12;

    /// <summary>The keys whose values differ from what the file holds, each with its saved and its unsaved value.</summary>
    public List<string> Unsaved() =>
    [
        .. Table.Where(entry => _saved.GetValueOrDefault(entry.Key) != entry.Value)
            .Select(entry => $"{entry.Key} {_saved.GetValueOrDefault(entry.Key, "(none)")} -> {entry.Value}"),
    ];

    /// <summary>Says on the terminal and in the log what a run that ends now takes with it, if anything.</summary>
    public void ReportLosses()
    {
        var unsaved = Unsaved();
        if (unsaved.Count == 0 || Trouble is null)
            return;

        var more = unsaved.Count > MostNamed ? $" and {unsaved.Count - MostNamed} more" : "";
        var named = string.Join(", ", unsaved.Take(MostNamed)) + more;
        var report = $"{Trouble}. Lost on quitting, {unsaved.Count} changes since the last save: {named}";
        Log.Warning(report);
        Console.Error.WriteLine(report);
    }
}
