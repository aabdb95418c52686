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

    // As when a map has gone: the frame before drew the whole of it, so what that frame drew goes with the rest, what this
    // frame has already used stays, and a picture that was drawn into, which could only be drawn again, is left to age.
    [Fact]
    public void Copies_unused_in_this_frame_go_at_once_but_not_those_that_cannot_be_made_again()
    {
        var caches = new GpuCaches();
        var sent = caches.Add<int, Copy>(key => new Copy(key), idleFrames: 1000);
        var drawn = caches.Add<int, Copy>(key => new Copy(key), idleFrames: 1000, isMadeAgainCheaply: false);
        var (longAgo, picture) = (sent[1], drawn[1]);
        caches.EndFrame();
        var (last, shown) = (sent[2], sent[3]);
        caches.EndFrame();
        _ = sent[3];

        caches.FreeUnusedInThisFrame();

        Assert.True(longAgo.IsDisposed);
        Assert.True(last.IsDisposed);
        Assert.False(shown.IsDisposed);
        Assert.False(picture.IsDisposed);
        Assert.Same(shown, sent[3]);
        Assert.Same(picture, drawn[1]);
        Assert.NotSame(last, sent[2]);
    }

    private sealed class Copy(int key) : IDisposable
    {
        public int Key { get; } = key;
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
