namespace Ridgehaul.Desktop;

/// <summary>The graphics card's copies of things: made when first asked for, freed when no longer drawn.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create, int idleFrames) : IGpuCache
    where TKey : notnull
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private int _frame;

    public TCopy this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(create(key));
            entry.LastUsed = _frame;
            return entry.Copy;
        }
    }

    public bool Holds(TKey key) => _entries.ContainsKey(key);

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps == 0)
            FreeUnusedSince(_frame - idleFrames);
    }

    public void Clear() => FreeUnusedSince(int.MaxValue);

    public void FreeUnusedFor(int frames) => FreeUnusedSince(_frame - frames);

    /// <summary>Frees the copy of one key at once, where it is known not to be wanted again soon.</summary>
    public void Free(TKey key)
    {
        if (_entries.Remove(key, out var entry))
            entry.Copy.Dispose();
    }

    private void FreeUnusedSince(int frame)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed < frame && _entries.Remove(key))
                entry.Copy.Dispose();
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;
        public int LastUsed { get; set; }
    }
}
