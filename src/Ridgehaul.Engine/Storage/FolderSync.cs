using System.Runtime.InteropServices;

namespace Ridgehaul.Engine;

/// <summary>
/// A rename lives in the folder, not in the file, so until the folder reaches the disk a power cut may bring the old
/// file back. The folder is opened as a file and flushed, which Linux allows; elsewhere this does nothing.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var handle = open(folder, ReadOnly);
        if (handle < 0)
            return;

        _ = fsync(handle);
        _ = close(handle);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);
}
