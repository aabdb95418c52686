namespace Ridgehaul.Desktop;

internal interface IGpuCache
{
    void EndFrame();

    void Clear();

    /// <summary>Frees at once what has not been used in this many frames.</summary>
    void FreeUnusedFor(int frames);
}

/// <summary>All the caches of a renderer, so that they age together and are emptied when a scene ends.</summary>
internal sealed class GpuCaches
{
    /// <summary>For what drops out of sight and comes back, such as a sign.</summary>
    public const int LongIdleFrames = 1200;

    /// <summary>For what is large and used in every frame while it exists, such as a terrain.</summary>
    public const int ShortIdleFrames = 10;

    private readonly List<IGpuCache> _caches = [];
    private readonly List<IGpuCache> _madeAgainCheaply = [];

    /// <param name="isMadeAgainCheaply">Whether a copy can be made again from what the engine keeps, as a mesh is sent
    /// again; not so a picture that was drawn into, which would have to be drawn again.</param>
    public GpuCache<TKey, TCopy> Add<TKey, TCopy>(Func<TKey, TCopy> create, int idleFrames, bool isMadeAgainCheaply = true)
        where TKey : notnull
        where TCopy : IDisposable
    {
        var cache = new GpuCache<TKey, TCopy>(create, idleFrames);
        _caches.Add(cache);
        if (isMadeAgainCheaply)
            _madeAgainCheaply.Add(cache);
        return cache;
    }

    public void EndFrame() => _caches.ForEach(cache => cache.EndFrame());

    public void Clear() => _caches.ForEach(cache => cache.Clear());

    /// <summary>
    /// Frees at once the copies that can be made again and have not been used in this frame, as when a map has gone:
    /// kept for their idle frames, they would stay on the card while the next map is built and sent, and their keys, as a
    /// terrain or a sheet of water, would hold the whole of the map that went on the heap. The frame before still drew it
    /// all, so what it drew goes too; what stays, as the vehicle, is sent again when next drawn.
    /// </summary>
    public void FreeUnusedInThisFrame() => _madeAgainCheaply.ForEach(cache => cache.FreeUnusedFor(0));
}
