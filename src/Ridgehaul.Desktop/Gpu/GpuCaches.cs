namespace Ridgehaul.Desktop;

internal interface IGpuCache
{
    void EndFrame();

    void Clear();
}

/// <summary>All the caches of a renderer, so that they age together and are emptied when a scene ends.</summary>
internal sealed class GpuCaches
{
    /// <summary>For what drops out of sight and comes back, such as a sign.</summary>
    public const int LongIdleFrames = 1200;

    /// <summary>For what is large and used in every frame while it exists, such as a terrain.</summary>
    public const int ShortIdleFrames = 10;

    private readonly List<IGpuCache> _caches = [];

    public GpuCache<TKey, TCopy> Add<TKey, TCopy>(Func<TKey, TCopy> create, int idleFrames)
        where TKey : notnull
        where TCopy : IDisposable
    {
        var cache = new GpuCache<TKey, TCopy>(create, idleFrames);
        _caches.Add(cache);
        return cache;
    }

    public void EndFrame() => _caches.ForEach(cache => cache.EndFrame());

    public void Clear() => _caches.ForEach(cache => cache.Clear());
}
