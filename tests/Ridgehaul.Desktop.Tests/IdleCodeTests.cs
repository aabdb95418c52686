/*
 * Maps a temporary file into memory as code and checks which of its pages IdleCode.Release lets
 * go. The test calls mmap, mprotect and munmap through pointers that Libc looks up in the running
 * program, and asks the kernel's page map whether a page is present. A written first page must
 * keep the second in memory too.
 */
using System.Runtime.InteropServices;

namespace Ridgehaul.Desktop.Tests;

public sealed unsafe class IdleCodeTests
{
    private const int Read = 1;
    private const int Write = 2;
    private const int Execute = 4;
    private const int Private = 2;
    private const int PageBytes = 4096;
    private const int Pages = 4;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Code_read_from_its_file_is_let_go_and_a_page_written_since_is_kept(bool isWritten)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var path = Path.Combine(Path.GetTempPath(), $"libidle-{Guid.NewGuid():N}.so");
        // Each page is filled with its number plus one, so the first page reads 1 from the file
        // and 99 only if written.
        var file = Enumerable.Range(0, Pages * PageBytes).Select(index => (byte)(index / PageBytes + 1)).ToArray();
        File.WriteAllBytes(path, file);
        using var handle = File.OpenHandle(path);
        var start = (byte*)Libc<nint, nuint, int, int, int, long, nint>("mmap")(
            0, Pages * PageBytes, Read | Write, Private, (int)handle.DangerousGetHandle(), 0);
        try
        {
            // The mapping is private, so this write changes the process's own copy of the page and
            // not the file; it must come before mprotect takes writing away.
            if (isWritten)
                start[0] = 99;
            // Reading one byte brings the second page into memory, so that there is a clean page
            // to let go.
            _ = start[PageBytes];
            Assert.Equal(0, Libc<nint, nuint, int, int>("mprotect")((nint)start, Pages * PageBytes, Read | Execute));
            Assert.True(IdleCode.IsInMemory(Path.GetFileName(path)));

            IdleCode.Release(Path.GetFileName(path));

            // Reading a page brings its neighbours back with it, so the page on hand is asked after first.
            Assert.Equal(isWritten, IsInMemory(start + PageBytes));
            Assert.Equal(isWritten, IdleCode.IsInMemory(Path.GetFileName(path)));
            Assert.Equal(isWritten ? 99 : 1, start[0]);
        }
        finally
        {
            _ = Libc<nint, nuint, int>("munmap")((nint)start, Pages * PageBytes);
            File.Delete(path);
        }
    }

    private static bool IsInMemory(byte* page)
    {
        using var pages = File.OpenHandle("/proc/self/pagemap");
        var entry = new byte[sizeof(ulong)];
        // The page map holds eight bytes for each page, so address 8192 has its entry at 16; bit
        // 63 tells that the page is present.
        RandomAccess.Read(pages, entry, (long)((ulong)page / PageBytes * sizeof(ulong)));
        return (BitConverter.ToUInt64(entry) & (1UL << 63)) != 0;
    }

    /// <summary>
    /// The type arguments must match the C function's signature, result last, as nothing checks
    /// them.
    /// </summary>
    private static delegate* unmanaged<T1, T2, T3, TResult> Libc<T1, T2, T3, TResult>(string name) =>
        (delegate* unmanaged<T1, T2, T3, TResult>)NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), name);

    private static delegate* unmanaged<T1, T2, TResult> Libc<T1, T2, TResult>(string name) =>
        (delegate* unmanaged<T1, T2, TResult>)NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), name);

    private static delegate* unmanaged<T1, T2, T3, T4, T5, T6, TResult> Libc<T1, T2, T3, T4, T5, T6, TResult>(string name) =>
        (delegate* unmanaged<T1, T2, T3, T4, T5, T6, TResult>)NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), name);
}
