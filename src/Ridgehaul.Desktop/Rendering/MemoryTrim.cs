using System.Runtime.InteropServices;

namespace Ridgehaul.Desktop;

/// <summary>Hands back to the system what a load has left behind. It takes a frame or two, so it is for scene changes.</summary>
internal static class MemoryTrim
{
    public static unsafe void Run()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // A software driver's textures and buffers are on the C heap, which only some C libraries can trim.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
