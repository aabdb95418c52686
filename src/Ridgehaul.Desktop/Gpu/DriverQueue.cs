namespace Ridgehaul.Desktop;

/// <summary>
/// Keeps this core from running far ahead of a software driver's other cores. Each flush, and each change of target, hands
/// them a batch of binned triangles to fill, and the driver's C heap holds about as many batches as it has ever been handed
/// at once, well after they are drawn. Waiting at each hand-over until no more than a few are unfinished kept the border
/// route's peak some 20 MB lower and the valley's 20 to 28 MB, and still lets this core bin the next batch while the
/// others fill the last ones. A graphics card keeps its own memory, and is never waited for here.
/// </summary>
internal static unsafe class DriverQueue
{
    public const int MostUnfinished = 4;

    private static readonly Queue<nint> InHand = [];

    /// <summary>How many batches handed over are still being waited for.</summary>
    public static int Unfinished => InHand.Count;

    /// <summary>Hands what has been drawn so far to the driver's other cores.</summary>
    public static void HandOver()
    {
        if (BufferSwap.IsSoftware)
            Fence();
        else
            Gl.Flush();
    }

    /// <summary>Comes before drawing into another target, which hands over what was drawn into the last.</summary>
    public static void BeforeTarget()
    {
        if (BufferSwap.IsSoftware)
            Fence();
    }

    /// <summary>Lets go of the fences before the window and its drawing go.</summary>
    public static void Forget()
    {
        while (InHand.TryDequeue(out var fence))
            Gl.DeleteSync(fence);
    }

    // A fence flushes what came before it.
    private static void Fence()
    {
        InHand.Enqueue(Gl.FenceSync(Gl.SyncGpuCommandsComplete, 0));
        while (InHand.Count > MostUnfinished)
        {
            var oldest = InHand.Dequeue();
            _ = Gl.ClientWaitSync(oldest, Gl.SyncFlushCommandsBit, Gl.TimeoutIgnored);
            Gl.DeleteSync(oldest);
        }
    }
}
