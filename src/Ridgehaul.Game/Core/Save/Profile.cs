namespace Ridgehaul.Game;

/// <summary>The table of one run and the file behind it. Whatever the disk does, the game goes on and no save is lost.</summary>
internal sealed class Profile
{
    private readonly string _path;

    // An unreadable file that could not be moved aside may yet be rescued, so it is never written over.
    private bool _isFileOffLimits;

    public Profile(Runtime run, string fileName)
    {
        Run = run;
        _path = Path.Combine(run.Host.DataFolder, fileName);
        Table = File.Exists(_path) ? Load() : [];
    }

    public Runtime Run { get; }

    public OrderedDictionary<string, string> Table { get; }

    /// <summary>The scene whose sets are ignored.</summary>
    public SceneObject? SealedBy { get; set; }

    public bool IsSealed => SealedBy == Scenes.Root;

    public void Flush()
    {
        if (Table.Count == 0 || _isFileOffLimits)
            return;

        try
        {
            SaveFile.Write(_path, Table);
            Log.Info($"Saved to {_path}");
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            Log.Error($"Could not save to {_path}: {error.Message}");
        }
    }

    private OrderedDictionary<string, string> Load()
    {
        try
        {
            var table = SaveFile.Read(_path);
            Log.Info($"Loaded {_path}");
            return table;
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsRefusal(error))
        {
            Log.Error($"Could not read {_path}: {error.Message} {MoveAside()}");
            return [];
        }
    }

    /// <returns>What became of the file, for the log.</returns>
    private string MoveAside()
    {
        var refuge = Enumerable.Range(1, int.MaxValue).Select(n => $"{_path}.unreadable-{n}").First(path => !Path.Exists(path));
        try
        {
            File.Move(_path, refuge);
            return $"It was moved to {refuge}, and the game starts afresh.";
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            _isFileOffLimits = true;
            return $"Nor could it be moved aside, so this run will not be saved: {error.Message}";
        }
    }
}
