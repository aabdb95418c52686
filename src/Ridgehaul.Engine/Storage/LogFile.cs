using System.Text;

namespace Ridgehaul.Engine;

/// <summary>
/// Copies the run's log into the data folder, beside the logs of the last few runs. The game plays on where that can't
/// be written, and a line that could not be written goes out with the next.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const string Name = "Ridgehaul";

    // Enough to hold the run that failed, and a few attempts to reproduce it.
    private const int KeptRuns = 4;

    // An error that repeats every frame must not fill the disk.
    private const int MostCharacters = 4_000_000;

    private readonly Lock _gate = new();
    private readonly StringBuilder _unwritten = new();
    private readonly string _path;
    private int _characters;

    public LogFile(string folder)
    {
        _path = PathOf(folder, 0);
        Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            Rotate(folder);
            File.WriteAllText(_path, "");
        });
        Log.Written += Write;
    }

    /// <summary>The log of the run that many runs ago; the running one is 0.</summary>
    public static string PathOf(string folder, int runsAgo) =>
        Path.Combine(folder, runsAgo == 0 ? $"{Name}.log" : $"{Name}.{runsAgo}.log");

    public void Dispose() => Log.Written -= Write;

    private static void Rotate(string folder)
    {
        File.Delete(PathOf(folder, KeptRuns - 1));
        for (var runsAgo = KeptRuns - 2; runsAgo >= 0; runsAgo--)
        {
            if (File.Exists(PathOf(folder, runsAgo)))
                File.Move(PathOf(folder, runsAgo), PathOf(folder, runsAgo + 1));
        }
    }

    private void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (_characters > MostCharacters)
                return;

            var line = FormattableString.Invariant($"{Time.RunSeconds,9:0.000} {level,-7} {message}\n");
            _characters += line.Length;
            _unwritten.Append(line);
            if (Attempt(() => File.AppendAllText(_path, _unwritten.ToString())))
                _unwritten.Clear();
        }
    }

    private static bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            return false;
        }
    }
}
