using System.Diagnostics;
using Raylib_cs;

namespace Ridgehaul.Desktop;

/// <summary>
/// Puts a drawn frame on the screen. With a software driver a swap waits until the other cores have filled the last pixels,
/// so there it is put off while this core begins the next frame, up to the point where that has to wait for them anyway.
/// </summary>
internal static unsafe class BufferSwap
{
    public static readonly bool IsSoftware =
        new string(Gl.GetString(Gl.Renderer)).Contains("llvmpipe", StringComparison.Ordinal);

    private static bool s_isDue;

    /// <summary>A frame has been drawn, to be swapped before the next is.</summary>
    public static event Action? Requested;

    /// <summary>The frame last requested has reached the screen, at this timestamp.</summary>
    public static event Action<long>? Swapped;

    public static void Request()
    {
        s_isDue = true;
        Requested?.Invoke();
        if (IsSoftware)
            DriverQueue.HandOver();
        else
            Complete();
    }

    /// <summary>Makes the swap that was put off, if any. Comes before any wait, and before drawing into the window.</summary>
    public static void Complete()
    {
        if (!s_isDue)
            return;

        Raylib.SwapScreenBuffer();
        s_isDue = false;
        Swapped?.Invoke(Stopwatch.GetTimestamp());
    }
}
