using System.Text.Json;

namespace Ridgehaul.Services;

/// <summary>One line of JSON for each event, in the data folder, and only with the player's consent.</summary>
public sealed class AnalyticsFile(string dataFolder, IConsent consent) : IAnalytics
{
    public const string Name = "analytics.jsonl";

    /// <summary>A file that grows past this loses its older half.</summary>
    public const int MaxBytes = 256 * 1024;

    private readonly string _path = Path.Combine(dataFolder, Name);

    public void Send(AnalyticsEvent happening)
    {
        if (consent.Status != ConsentStatus.Given)
            return;

        var line = JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["time"] = Runtime.Current.Host.Calendar.GetUtcNow(),
            ["event"] = happening.Name,
            [happening.Parameter] = happening.Value,
        });
        try
        {
            File.AppendAllText(_path, line + '\n');
            if (new FileInfo(_path).Length > MaxBytes)
                DropOlderHalf();
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            Log.Warning($"Could not write {_path}: {error.Message}");
        }
    }

    private void DropOlderHalf()
    {
        var newer = File.ReadAllBytes(_path).AsSpan()[^(MaxBytes / 2)..];
        AtomicFile.Write(_path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
