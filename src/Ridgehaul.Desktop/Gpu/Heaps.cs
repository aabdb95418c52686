using System.Runtime.InteropServices;

namespace Ridgehaul.Desktop;

/// <summary>
/// Says when freed memory goes back to the system. A software driver lives on the C heap, which only the GNU C library lets
/// a program tune.
/// </summary>
internal static unsafe class Heaps
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int KeptBytes = 24 << 20;
    private const int LargestHeapBlock = 1 << 20;

    /// <summary>
    /// The driver frees its work space after every frame; taking it back from the system costs a third of the next.
    /// With this much kept frames took no longer than with more, which only held what loads had freed until the next trim.
    /// </summary>
    public static void KeepBetweenFrames()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThresholdOption, KeptBytes);
        setOption(MapThresholdOption, LargestHeapBlock);
    }

    /// <summary>
    /// The first half of handing back what a load has left behind: the managed heap collected, and the shader compiler told
    /// that it may let go. It takes a few frames' time, so it is for loading screens, and <see cref="GiveBack"/> follows in
    /// the next frame: the two in one kept a loading screen from moving for a quarter of a second.
    /// </summary>
    public static void Collect()
    {
        BufferSwap.Complete();
        if (Gl.ReleaseShaderCompiler != null)
            Gl.ReleaseShaderCompiler();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>The second half: what the C heap holds freed, and the shader compiler's code until it next runs.</summary>
    public static void GiveBack()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
        IdleCode.Release();
    }
}
