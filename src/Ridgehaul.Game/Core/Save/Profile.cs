namespace Ridgehaul.Game;

/// <summary>
/// The table of one run and the file behind it. Whatever the disk does, the game goes on, no save is lost, and the player
/// is told whenever progress is not reaching the disk.
/// </summary>
internal sealed partial class Profile
{
    private readonly string _path;

    // What the file holds, to say what a run that ends unsaved takes with it.
    private readonly OrderedDictionary<string, string> _saved;

    // The file as last written, whose room the next flush writes into.
    private readonly MemoryStream _content = new();

    // A file that could not be read, or read but not moved aside, may yet be rescued, so it is never written over.
    private bool _isFileOffLimits;

    public Profile(Runtime run, string fileName)
    {
        Run = run;
        _path = Path.Combine(run.Host.DataFolder, fileName);
        Table = Open();
        _saved = new(Table);
    }

    public Runtime Run { get; }

    public OrderedDictionary<string, string> Table { get; }

    /// <summary>The scene whose sets are ignored.</summary>
    public SceneObject? SealedBy { get; set; }

    public bool IsSealed => SealedBy == Scenes.Root;

    /// <summary>Why progress is not reaching the disk, until a flush succeeds again; null while all is well.</summary>
    public string? Trouble { get; private set; }

    /// <summary>What became of a save that could not be read at the start, for the title to say; null if nothing did.</summary>
    public string? SetAside { get; private set; }

    public void Flush()
    {
        if (Table.Count == 0 || _isFileOffLimits)
            return;

        try
        {
            SaveFile.Write(_path, Table, _content);
            _saved.Clear();
            foreach (var (key, value) in Table)
                _saved.Add(key, value);
            Trouble = null;
            Log.Info($"Saved to {_path}");
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            Trouble = $"Progress is not being saved: {Refusal.Reason(error)}";
            Log.Error($"Could not save to {_path}: {error.Message}");
        }
    }
}
