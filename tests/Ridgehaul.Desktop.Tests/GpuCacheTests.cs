namespace Ridgehaul.Desktop.Tests;

public sealed class GpuCacheTests
{
    [Fact]
    public void A_copy_freed_at_once_is_disposed_and_made_anew_when_next_asked_for()
    {
        var made = new List<Copy>();
        var cache = new GpuCache<int, Copy>(
            key =>
            {
                made.Add(new Copy(key));
                return made[^1];
            },
            idleFrames: 1000);
        var (first, other) = (cache[1], cache[2]);

        cache.Free(1);
        cache.Free(3);
        Assert.True(first.IsDisposed);
        Assert.False(other.IsDisposed);
        Assert.False(cache.Holds(1));

        var again = cache[1];
        Assert.NotSame(first, again);
        Assert.Same(other, cache[2]);
        Assert.Equal([1, 2, 1], made.Select(copy => copy.Key));
    }

    private sealed class Copy(int key) : IDisposable
    {
        public int Key { get; } = key;
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
