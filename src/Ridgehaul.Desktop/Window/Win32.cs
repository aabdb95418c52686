using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ridgehaul.Desktop;

/// <summary>What the game asks of Windows about its own window.</summary>
internal static unsafe partial class Win32
{
    public const int WindowProcedure = -4;

    public static nint Handle => (nint)Raylib.GetWindowHandle();

    /// <summary>
    /// The size of the window's inside, in pixels. Windows may shrink a window to fit the screen before Raylib listens
    /// for its size, and then Raylib goes on believing the size it asked for.
    /// </summary>
    public static Vector2 ClientSize()
    {
        Rectangle inside;
        return GetClientRect(Handle, &inside) ? new(inside.Right - inside.Left, inside.Bottom - inside.Top) : Vector2.Zero;
    }

    [LibraryImport("user32.dll")]
    public static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    public static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wordParameter, nint longParameter);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetClientRect(nint window, Rectangle* inside);

    [StructLayout(LayoutKind.Sequential)]
    private struct Rectangle
    {
        public int Left, Top, Right, Bottom;
    }
}
