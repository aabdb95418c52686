using System.Text;

namespace Ridgehaul.Services;

/// <summary>One saved game: its data in NAME.json, and its description beside that in NAME.txt, for people to read.</summary>
internal sealed class SlotFile(string folder, string name, ConflictStrategy conflicts, Courier courier) : ISavedGame
{
    // Some hundred times the size of a real record. The folder may be shared, so what is in it is not taken on trust.
    private const int MaxBytes = 1 << 20;

    private readonly string _dataPath = Path.Combine(folder, name + ".json");

    public void Commit(byte[] data, string description, Action<SavedGameStatus> done)
    {
        var status = Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            AtomicFile.Write(_dataPath, data);
            return SavedGameStatus.Success;
        });
        if (status == SavedGameStatus.Success)
            Attempt(() => Describe(description));
        courier.Send(() => done(status));
    }

    public void Read(Action<SavedGameStatus, byte[]> done)
    {
        byte[] data = [];
        var status = Attempt(() =>
        {
            if (ChooseVersion() is not { Exists: true } file)
                return SavedGameStatus.NothingSavedYet;
            if (file.Length > MaxBytes)
                return SavedGameStatus.SaveIsDamaged;

            data = File.ReadAllBytes(file.FullName);
            return SavedGameStatus.Success;
        });
        courier.Send(() => done(status, data));
    }

    // A synced drive keeps the loser of a conflict as "NAME (tag).json" or "NAME.tag.json", which no slot can be called.
    private FileInfo? ChooseVersion()
    {
        var (original, home) = (new FileInfo(_dataPath), new DirectoryInfo(folder));
        if (conflicts == ConflictStrategy.KeepOriginal || !home.Exists)
            return original;

        FileInfo[] versions = [original, .. home.GetFiles($"{name} (*.json"), .. home.GetFiles($"{name}.*.json")];
        return versions.MaxBy(version => version.LastWriteTimeUtc);
    }

    private SavedGameStatus Describe(string description)
    {
        AtomicFile.Write(Path.ChangeExtension(_dataPath, ".txt"), Encoding.UTF8.GetBytes(description));
        return SavedGameStatus.Success;
    }

    private SavedGameStatus Attempt(Func<SavedGameStatus> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            Log.Warning($"Could not use the saved game {_dataPath}: {error.Message}");
            return SavedGameStatus.StorageError;
        }
    }
}
