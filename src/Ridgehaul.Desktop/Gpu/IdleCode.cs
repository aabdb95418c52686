using System.Globalization;
using System.Runtime.InteropServices;

namespace Ridgehaul.Desktop;

/// <summary>
/// Gives back the pages of the software driver's shader compiler, a library of some 60 MB of machine code that sits idle
/// while no shader compiles. Only its read-only, executable mappings of the file are let go, and only where every page on
/// hand is the file's own: the system maps those again from its cache when the compiler next runs, and nothing that was
/// written is lost. Writable and anonymous memory is never touched. Only this process's hold on the pages goes: they stay in
/// the system's cache, shared with any other program that draws in software, and coming back costs a minor fault each,
/// where writing them out would also take them from the others and have them read from disk again. Linux alone says where a library lies and what each of
/// its pages is; elsewhere this does nothing.
/// </summary>
internal static unsafe class IdleCode
{
    private const string Compiler = "/libLLVM";
    private const int DontNeed = 4;
    private const int PageBytes = 4096;

    // In a page's entry: it is in memory, it is in swap, and it belongs to a file rather than to this process alone.
    private const ulong Present = 1UL << 63;
    private const ulong Swapped = 1UL << 62;
    private const ulong FileOrShared = 1UL << 61;

    // Where each library's code lies, found once: the driver keeps its compiler loaded.
    private static readonly Dictionary<string, (ulong Start, ulong End)[]> CodeByLibrary = [];
    private static ulong[] s_entries = [];

    public static void Release() => Release(Compiler);

    /// <summary>
    /// Whether any page of the compiler's code is in memory, as after it has compiled since it was last let go. It reads
    /// only the entries of those pages, and so costs little enough to be asked every few seconds.
    /// </summary>
    public static bool IsCompilerInMemory() => IsInMemory(Compiler);

    /// <summary>
    /// Whether any page of the library's executable mappings, where they lay when first asked after, is in memory.
    /// </summary>
    public static bool IsInMemory(string library)
    {
        if (!OperatingSystem.IsLinux() || Environment.SystemPageSize != PageBytes)
            return false;

        lock (CodeByLibrary)
        {
            if (!CodeByLibrary.TryGetValue(library, out var code))
                CodeByLibrary[library] = code = [.. CodeOf(library)];
            using var pages = File.OpenHandle("/proc/self/pagemap");
            foreach (var (start, end) in code)
            {
                var count = (int)((end - start) / PageBytes);
                if (s_entries.Length < count)
                    s_entries = new ulong[count];
                var entries = s_entries.AsSpan(0, count);
                if (TryRead(pages, start, entries) && HasAnyPresent(entries))
                    return true;
            }

            return false;
        }
    }

    /// <summary>Lets go of the clean executable mappings of every library whose path holds that name.</summary>
    public static void Release(string library)
    {
        if (!OperatingSystem.IsLinux() || Environment.SystemPageSize != PageBytes ||
            !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "madvise", out var address))
            return;

        var advise = (delegate* unmanaged<nint, nuint, int, int>)address;
        using var pages = File.OpenHandle("/proc/self/pagemap");
        foreach (var (start, end) in CodeOf(library))
        {
            if (HoldsOnlyTheFile(pages, start, end))
                _ = advise((nint)start, (nuint)(end - start), DontNeed);
        }
    }

    private static IEnumerable<(ulong Start, ulong End)> CodeOf(string library)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields is [var range, "r-xp", _, _, _, var path] && path.Contains(library, StringComparison.Ordinal))
            {
                var ends = range.Split('-');
                yield return (ulong.Parse(ends[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
                    ulong.Parse(ends[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
            }
        }
    }

    // A page that was written has a private copy, in memory or in swap, which letting go would lose.
    private static bool HoldsOnlyTheFile(Microsoft.Win32.SafeHandles.SafeFileHandle pages, ulong start, ulong end)
    {
        var entries = new ulong[(end - start) / PageBytes];
        return TryRead(pages, start, entries)
            && Array.TrueForAll(entries, entry => (entry & (Present | Swapped)) == 0 || (entry & FileOrShared) != 0);
    }

    private static bool HasAnyPresent(ReadOnlySpan<ulong> entries)
    {
        foreach (var entry in entries)
        {
            if ((entry & Present) != 0)
                return true;
        }

        return false;
    }

    /// <summary>Reads the entries of the pages from that address on, one for each place in the span.</summary>
    private static bool TryRead(Microsoft.Win32.SafeHandles.SafeFileHandle pages, ulong start, Span<ulong> entries)
    {
        var bytes = MemoryMarshal.AsBytes(entries);
        var offset = (long)(start / PageBytes * sizeof(ulong));
        for (var read = 0; read < bytes.Length;)
        {
            var got = RandomAccess.Read(pages, bytes[read..], offset + read);
            if (got <= 0)
                return false;
            read += got;
        }

        return true;
    }
}
