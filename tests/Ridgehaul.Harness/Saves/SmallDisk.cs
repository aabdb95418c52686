using System.Diagnostics;

namespace Ridgehaul.Harness;

/// <summary>
/// A file system of its own, a few megabytes large, mounted for one test, which can be filled up or made read-only as a
/// player's disk may be. Mounting needs the administrator.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private readonly string _mountPoint = Directory.CreateTempSubdirectory("ridgehaul-disk-").FullName;
    private readonly string _filler;

    public SmallDisk(int megabytes = 8)
    {
        Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", _mountPoint);
        _filler = Path.Combine(_mountPoint, "filler");
    }

    /// <summary>A data folder on the disk, not made yet.</summary>
    public string DataFolder => Path.Combine(_mountPoint, "data");

    /// <summary>Writes a file that takes every byte there is left.</summary>
    public void Fill()
    {
        using var file = new FileStream(_filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 1);
        var block = new byte[64 * 1024];
        try
        {
            while (true)
                file.Write(block);
        }
        catch (IOException)
        {
        }

        // What is written a byte at a time fills the last block.
        try
        {
            while (true)
                file.Write(block.AsSpan(0, 1));
        }
        catch (IOException)
        {
        }
    }

    public void Free() => File.Delete(_filler);

    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", _mountPoint);

    public void MakeWritable() => Run("mount", "-o", "remount,rw", _mountPoint);

    public void Dispose()
    {
        Run("umount", "-l", _mountPoint);
        Directory.Delete(_mountPoint, recursive: true);
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} {string.Join(' ', arguments)} failed: {said}");
    }
}
