namespace Ridgehaul.Engine;

/// <summary>Why the file system said no, in words for the player.</summary>
public static class Refusal
{
    // As the runtime reports them: the error number on Linux and macOS, the result code on Windows.
    private static readonly int[] FullDisk = [28, 69, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    private const int ReadOnlyFileSystem = 30;

    public static string Reason(Exception error) => error switch
    {
        _ when HeldFile.IsHeld(error) => "another program holds the file open",
        IOException when FullDisk.Contains(error.HResult) => "the disk is full",
        UnauthorizedAccessException => "the data folder is read-only",
        IOException { HResult: ReadOnlyFileSystem } => "the data folder is read-only",
        DirectoryNotFoundException => "the data folder can't be made",
        _ => error.Message.TrimEnd('.'),
    };
}
