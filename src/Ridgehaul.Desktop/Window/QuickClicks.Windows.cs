using System.Runtime.InteropServices;

namespace Ridgehaul.Desktop;

// On Windows the window's messages pass through a procedure of ours on their way to Raylib's, which notes each press.
internal static unsafe partial class QuickClicks
{
    private const uint LeftButtonDown = 0x0201;

    private static nint s_raylibProcedure;

    private static void WatchWindowsMessages()
    {
        if (s_raylibProcedure != 0 || Win32.Handle is not (not 0 and var window))
            return;

        delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint> ours = &NoteMessage;
        s_raylibProcedure = Win32.SetWindowLongPtrW(window, Win32.WindowProcedure, (nint)ours);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvStdcall)])]
    private static nint NoteMessage(nint window, uint message, nint wordParameter, nint longParameter)
    {
        s_isPressNoted |= message == LeftButtonDown;
        return Win32.CallWindowProcW(s_raylibProcedure, window, message, wordParameter, longParameter);
    }
}
