namespace Ridgehaul.Game;

internal sealed partial class Profile
{
    private string FileName => Path.GetFileName(_path);

    private OrderedDictionary<string, string> Open()
    {
        if (!File.Exists(_path) || IsOpenable())
            FinishInterruptedFlush();

        return File.Exists(_path) ? Load() : [];
    }

    // A file that is there but can't be opened is the player's to mend; no flush of ours may replace it meanwhile.
    private bool IsOpenable()
    {
        try
        {
            File.OpenRead(_path).Dispose();
            return true;
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            return false;
        }
    }

    /// <summary>
    /// A run killed after it had written a whole new save, but before it had put it in place, left the newer save beside
    /// the file. That is finished now. A half-written one is only in the way.
    /// </summary>
    private void FinishInterruptedFlush()
    {
        var saved = File.Exists(_path) ? File.GetLastWriteTimeUtc(_path) : DateTime.MinValue;
        var newest = AtomicFile.LeftBehind(_path).LastOrDefault(file => file.LastWriteTimeUtc > saved && IsWhole(file.FullName));
        try
        {
            if (newest is not null)
            {
                File.Move(newest.FullName, _path, overwrite: true);
                Log.Info($"Took the newer save that an interrupted flush left in {newest.FullName}");
            }
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            Log.Warning($"Could not take the newer save in {newest!.FullName}: {error.Message}");
            return;
        }

        AtomicFile.ForgetLeftBehind(_path);
    }

    private static bool IsWhole(string path)
    {
        try
        {
            return SaveFile.Read(path).Count > 0;
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsRefusal(error))
        {
            return false;
        }
    }

    private OrderedDictionary<string, string> Load()
    {
        byte[] content;
        try
        {
            content = SaveFile.ReadBytes(_path);
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            _isFileOffLimits = true;
            Trouble = $"Progress is not being saved: {FileName} can't be opened";
            Log.Error($"Could not open {_path}, so this run will not be saved over it: {error.Message}");
            return [];
        }
        catch (InvalidDataException error)
        {
            return SetDamagedAside(error.Message, []);
        }

        try
        {
            var table = SaveFile.Decode(content);
            Log.Info($"Loaded {_path}");
            return table;
        }
        catch (InvalidDataException error)
        {
            return SetDamagedAside(error.Message, SaveFile.Salvage(content));
        }
    }

    /// <summary>Keeps the damaged file beside the new one, and starts from what could be read of it.</summary>
    private OrderedDictionary<string, string> SetDamagedAside(string damage, OrderedDictionary<string, string> readable)
    {
        var refuge = Enumerable.Range(1, int.MaxValue).Select(n => $"{_path}.unreadable-{n}").First(path => !Path.Exists(path));
        var kept = readable.Count == 0 ? "Nothing in it could be read" : $"Its first {readable.Count} entries were read";
        try
        {
            File.Move(_path, refuge);
            Log.Error($"Could not read {_path}: {damage} It was moved to {refuge}. {kept}, and the rest starts afresh.");
            SetAside = readable.Count == 0
                ? $"Your save could not be read, so the game starts afresh. It is kept as {refuge}"
                : $"Part of your save could not be read, and starts afresh. The whole file is kept as {refuge}";
            return readable;
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            _isFileOffLimits = true;
            Trouble = $"Progress is not being saved: {FileName} can't be read, nor moved aside";
            Log.Error($"Could not read {_path}: {damage} Nor could it be moved aside, so this run will not be saved: "
                + error.Message);
            return readable;
        }
    }
}
