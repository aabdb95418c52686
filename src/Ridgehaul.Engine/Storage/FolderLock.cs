namespace Ridgehaul.Engine;

/// <summary>
/// Keeps a data folder to one game at a time, by the operating system's lock on a file in it, which ends with the
/// process however it ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    private const string Name = "Ridgehaul.lock";

    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>Another process holds the folder. Nothing was written to it.</summary>
    public bool IsInUse { get; private init; }

    /// <summary>Takes the folder, making it if need be. A folder in which no lock can be made is played in unguarded.</summary>
    public static FolderLock Take(string folder)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            if (File.Exists(path))
                return new FolderLock(Open(path, FileMode.Open));

            Directory.CreateDirectory(folder);
            return new FolderLock(Open(path, FileMode.OpenOrCreate));
        }
        catch (UnauthorizedAccessException)
        {
            return new FolderLock(null);
        }
        catch (IOException) when (File.Exists(path))
        {
            return new FolderLock(null) { IsInUse = true };
        }
        catch (IOException)
        {
            return new FolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();

    // Read access is enough for the lock, and works in a folder that has since been made read-only.
    private static FileStream Open(string path, FileMode mode) => new(path, mode, FileAccess.Read, FileShare.None);
}
