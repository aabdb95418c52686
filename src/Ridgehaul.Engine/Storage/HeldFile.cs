namespace Ridgehaul.Engine;

/// <summary>
/// On Windows a file is replaced by moving over it, which fails while another program, such as a sync client or a virus
/// scanner, has it open for a moment. Such a move is tried again a few times before the refusal is let through.
/// </summary>
internal static class HeldFile
{
    private const int Attempts = 6;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(80);

    // ERROR_SHARING_VIOLATION and ERROR_LOCK_VIOLATION, as the runtime reports them.
    private static readonly int[] HeldResults = [unchecked((int)0x80070020), unchecked((int)0x80070021)];

    // ERROR_ACCESS_DENIED: what moving over a file gives while it is open without leave to delete it.
    private const int AccessDenied = unchecked((int)0x80070005);

    public static void Replace(string source, string destination)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                File.Move(source, destination, overwrite: true);
                return;
            }
            catch (Exception error) when (OperatingSystem.IsWindows() && (IsHeld(error) || error.HResult == AccessDenied))
            {
                if (attempt == Attempts)
                    throw new IOException($"Another program holds {destination} open.", HeldResults[0]);

                // Half a second in all, inside the frame that flushes: a rare stall rather than a lost save. A flush
                // at quitting can't wait for a routine, so this one place sleeps.
#pragma warning disable RS0030
                Thread.Sleep(Pause);
#pragma warning restore RS0030
            }
        }
    }

    /// <summary>Another program has the file open, and will most likely let it go soon.</summary>
    public static bool IsHeld(Exception error) => OperatingSystem.IsWindows() && HeldResults.Contains(error.HResult);
}
