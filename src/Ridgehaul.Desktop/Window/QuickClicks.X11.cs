using System.Runtime.InteropServices;

namespace Ridgehaul.Desktop;

// Under X the press can be seen in the event queue just before Raylib empties it.
internal static unsafe partial class QuickClicks
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;

    // An XEvent as 32-bit words: its length, and where a button event names the button.
    private const int EventWords = 48;
    private const int ButtonWord = 21;

    private static bool IsOneQueuedOnX()
    {
        if (glXGetCurrentDisplay() is not (not 0 and var display))
            return false;

        var isSeen = false;
        var unused = stackalloc int[EventWords];
        _ = XCheckIfEvent(display, unused, &NotePress, &isSeen);
        return isSeen;
    }

    // Never claims an event, so that the queue stays as it is.
    [UnmanagedCallersOnly]
    private static int NotePress(nint display, int* waiting, bool* isSeen)
    {
        *isSeen |= waiting[0] == ButtonPress && waiting[ButtonWord] == LeftButton;
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display, int* found, delegate* unmanaged<nint, int*, bool*, int> test, bool* state);
}
