namespace Ridgehaul.Engine;

/// <summary>Copies the run's log into the data folder. The game plays on where that can't be written.</summary>
internal sealed class LogFile : IDisposable
{
    // An error that repeats every frame must not fill the disk.
    private const int MostCharacters = 4_000_000;

    private readonly Lock _gate = new();
    private readonly string _path;
    private int _characters;

    public LogFile(string folder)
    {
        _path = Path.Combine(folder, "Ridgehaul.log");
        Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(_path, "");
        });
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (_characters > MostCharacters)
                return;

            var line = FormattableString.Invariant($"{Time.RunSeconds,9:0.000} {level,-7} {message}\n");
            _characters += line.Length;
            Attempt(() => File.AppendAllText(_path, line));
        }
    }

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            _characters = int.MaxValue;
        }
    }
}
