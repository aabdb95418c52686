namespace Ridgehaul.Engine;

/// <summary>Replaces files so that a kill or a power cut leaves either the old content or the new.</summary>
public static class AtomicFile
{
    /// <summary>The suffix of a file that is being written, and is complete only once it has been renamed.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>Writes the content beside the file, then moves it over the file. Nothing half-written is left behind.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        // A name of this process's own, so that two processes that flush at once cannot take each other's file away.
        var temporary = $"{path}.{Environment.ProcessId}{TemporarySuffix}";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            HeldFile.Replace(temporary, path);
        }
        catch
        {
            Forget(temporary);
            throw;
        }

        FolderSync.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>The files that a write of this path may have left behind when it was killed, the oldest first.</summary>
    public static IEnumerable<FileInfo> LeftBehind(string path)
    {
        var folder = new DirectoryInfo(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return folder.Exists
            ? folder.EnumerateFiles(Path.GetFileName(path) + "*" + TemporarySuffix).OrderBy(file => file.LastWriteTimeUtc)
            : [];
    }

    /// <summary>Deletes what writes of this path left behind, for a file that has no use for it.</summary>
    public static void ForgetLeftBehind(string path)
    {
        foreach (var file in LeftBehind(path))
            Forget(file.FullName);
    }

    /// <summary>Deletes a file if it can, as a tidy-up that must not hide the error that called for it.</summary>
    public static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsRefusal(error))
        {
        }
    }

    /// <summary>The file system said no: a full disk, a missing or read-only folder.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
