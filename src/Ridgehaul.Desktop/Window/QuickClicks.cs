using Raylib_cs;

namespace Ridgehaul.Desktop;

/// <summary>
/// Raylib keeps only the latest state of a mouse button, so it loses a click that begins and ends within one frame, as a
/// touchpad's tap may. Each system lets the press be seen some other way as the window's events are taken in.
/// </summary>
internal static partial class QuickClicks
{
    private static bool s_isPressNoted;

    /// <summary>Takes in the window's events, and tells whether a press of the left button was among them.</summary>
    public static bool PollEvents()
    {
        var isWaiting = OperatingSystem.IsLinux() ? IsOneQueuedOnX() : OperatingSystem.IsMacOS() && IsOneQueuedOnMac();
        if (OperatingSystem.IsWindows())
            WatchWindowsMessages();

        s_isPressNoted = false;
        Raylib.PollInputEvents();
        return isWaiting || s_isPressNoted;
    }
}
