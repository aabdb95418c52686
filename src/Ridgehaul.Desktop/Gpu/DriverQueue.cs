namespace Ridgehaul.Desktop;

/// <summary>
/// Keeps this core from running far ahead of a software driver's other cores. Each flush hands them a batch of binned
/// triangles to fill, and the driver's C heap keeps, it seems, the room of as many batches as it has ever had in hand
/// at once, well after they are drawn: the more, the busier the machine. Waiting at each flush until no more than a few
/// are unfinished kept the border route's peak 20 MB lower on a quiet machine and 45 to 50 MB on a busy one, and still
/// lets this core bin the next batch while the others fill the last ones. A change of target flushes too, but the few
/// small passes of a frame's finish are left to run ahead. A graphics card keeps its own memory, and is never waited
/// for here.
/// </summary>
internal static unsafe class DriverQueue
{
    public const int MostUnfinished = 4;

    /// <summary>How many triangles of one mesh are handed over at once while <see cref="IsSparing"/>.</summary>
    public const int SparingTriangles = 16_000;

    private static readonly Queue<nint> InHand = [];

    /// <summary>How many batches handed over are still being waited for.</summary>
    public static int Unfinished => InHand.Count;

    /// <summary>
    /// Set while a picture is drawn that no one waits for, as a portrait: a large mesh is handed over in pieces, and each
    /// waits until no more than one is unfinished. A relief of the map drawn whole had the driver bin its 130,000
    /// triangles at once, some 25 MB for one frame.
    /// </summary>
    public static bool IsSparing { get; set; }

    /// <summary>Hands what has been drawn so far to the driver's other cores.</summary>
    public static void HandOver()
    {
        if (BufferSwap.IsSoftware)
            Fence();
        else
            Gl.Flush();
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
        while (InHand.Count > (IsSparing ? 1 : MostUnfinished))
        {
            var oldest = InHand.Dequeue();
            _ = Gl.ClientWaitSync(oldest, Gl.SyncFlushCommandsBit, Gl.TimeoutIgnored);
            Gl.DeleteSync(oldest);
        }
    }
}
