/*
 * Reads the file into a dictionary once, at construction. Gets and sets then touch only that
 * dictionary, and nothing reaches the disk until Flush rewrites the whole file.
 */
using System.Text;

namespace Ridgehaul.Engine;

/// <summary>The preferences on disk, a <c>key=value</c> a line.</summary>
internal sealed class PreferenceFile
{
    private readonly Dictionary<string, string> _values = [];
    private readonly string _path;
    private bool _hasChanged;

    public PreferenceFile(string folder)
    {
        _path = Path.Combine(folder, "Preferences.txt");
        AtomicFile.ForgetLeftBehind(_path);
        try
        {
            foreach (var line in File.Exists(_path) ? File.ReadAllLines(_path) : [])
            {
                // Splits at the first = only, so "name=a=b" gives "name" the value "a=b". A line
                // without = is skipped, and a repeated key keeps its last value.
                if (line.Split('=', 2) is [var key, var value])
                    _values[key] = value;
            }
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            Log.Warning($"The preferences could not be read: {exception.Message}");
        }
    }

    public string this[string key]
    {
        get => _values.GetValueOrDefault(key, "");
        set
        {
            // Compared before the store, and with |= so that repeating a value can't unmark an
            // earlier unsaved change.
            _hasChanged |= this[key] != value;
            _values[key] = value;
        }
    }

    public void Flush()
    {
        if (!_hasChanged)
            return;

        try
        {
            AtomicFile.Write(_path, Encoding.UTF8.GetBytes(string.Concat(_values.Select(pair => $"{pair.Key}={pair.Value}\n"))));
            // Reached only when the write succeeds, so a refused one is tried again at the next
            // Flush.
            _hasChanged = false;
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            Log.Warning($"The preferences could not be written: {exception.Message}");
        }
    }
}
