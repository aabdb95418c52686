/*
 * Sends made-up key, pointer, button and wheel events to the X server through XTest, over a
 * connection of its own that opens with the object and closes in Dispose. The constructor works
 * out a key code for every Key, which SetKey then looks up, while Type finds the code of each
 * letter as it goes. What is held is remembered, so that a repeated call sends nothing. Every
 * method that sends events ends with Deliver, which waits for the server.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ridgehaul.Dev;

/// <summary>
/// Works the keys and the mouse through the display server, as real devices do, so that the game reads them from its window.
/// </summary>
internal sealed partial class WindowControls : Controls, IDisposable
{
    /// <summary>
    /// These are X's own button numbers. A notch of the wheel is a button too, pressed and
    /// released.
    /// </summary>
    private const uint LeftButton = 1;
    private const uint RightButton = 3;
    private const uint WheelUp = 4;
    private const uint WheelDown = 5;

    /// <summary>
    /// Holds the keys whose X name is not simply their own name in lower case. The rest fall back
    /// to that, so Key.W is looked up as "w". X tells capitals apart, which is why even "Up" stands
    /// here.
    /// </summary>
    private static readonly Dictionary<Key, string> Names = new()
    {
        [Key.Up] = "Up",
        [Key.Down] = "Down",
        [Key.Left] = "Left",
        [Key.Right] = "Right",
        [Key.Space] = "space",
        [Key.Enter] = "Return",
        [Key.Escape] = "Escape",
        [Key.Tab] = "Tab",
        [Key.Backspace] = "BackSpace",
        [Key.Delete] = "Delete",
        [Key.Home] = "Home",
        [Key.End] = "End",
    };

    /// <summary>
    /// Null takes the server named by the DISPLAY variable. This runs before the constructor's
    /// body, which can therefore check the result.
    /// </summary>
    private readonly nint _display = XOpenDisplay(null);
    private readonly Dictionary<Key, byte> _codes = [];
    private readonly HashSet<Key> _held = [];
    private bool _isButtonHeld;
    private bool _isSecondButtonHeld;

    public WindowControls()
    {
        // Xlib reports a failed connection by returning zero, not by throwing, and the look-ups
        // below need a real one.
        if (_display == 0)
            throw new InvalidOperationException("The display server cannot be reached.");
        foreach (var key in Enum.GetValues<Key>())
            _codes[key] = XKeysymToKeycode(_display, XStringToKeysym(Names.GetValueOrDefault(key, key.ToString().ToLowerInvariant())));
    }

    public override void SetKey(Key key, bool isHeld)
    {
        // Add and Remove return false when nothing changes, so one call both updates the set and
        // spots a repeat: a second press of a held key ends here.
        if (isHeld ? !_held.Add(key) : !_held.Remove(key))
            return;

        _ = XTestFakeKeyEvent(_display, _codes[key], isHeld ? 1 : 0, 0);
        Deliver();
    }

    public override void MovePointer(Vector2 windowPoint)
    {
        var corner = Raylib.GetWindowPosition();
        var scale = Raylib.GetScreenWidth() / GameWindow.Size.X;
        // The given point counts its height from the bottom of the window, the screen from the
        // top, so it is flipped before scaling. At a scale of 2, a point 10 from the left and 20
        // below the top edge lands 20 right of and 40 below the window's corner.
        var point = new Vector2(windowPoint.X, GameWindow.Size.Y - windowPoint.Y) * scale + corner;
        // Screen -1 means the one the pointer is on.
        _ = XTestFakeMotionEvent(_display, -1, (int)MathF.Round(point.X), (int)MathF.Round(point.Y), 0);
        Deliver();
    }

    public override void SetPointerButton(bool isHeld)
    {
        if (isHeld == _isButtonHeld)
            return;

        _isButtonHeld = isHeld;
        _ = XTestFakeButtonEvent(_display, LeftButton, isHeld ? 1 : 0, 0);
        Deliver();
    }

    public override void SetSecondButton(bool isHeld)
    {
        if (isHeld == _isSecondButtonHeld)
            return;

        _isSecondButtonHeld = isHeld;
        _ = XTestFakeButtonEvent(_display, RightButton, isHeld ? 1 : 0, 0);
        Deliver();
    }

    public override void TurnWheel(float notches)
    {
        // Only whole notches can be sent: -2.4 turns the wheel down twice, and 0.4 does nothing.
        for (var notch = 0; notch < MathF.Abs(MathF.Round(notches)); notch++)
        {
            _ = XTestFakeButtonEvent(_display, notches > 0 ? WheelUp : WheelDown, 1, 0);
            _ = XTestFakeButtonEvent(_display, notches > 0 ? WheelUp : WheelDown, 0, 0);
        }

        Deliver();
    }

    public override void Type(string text)
    {
        foreach (var letter in text)
        {
            // X knows the space by a word, not by the character itself.
            var code = XKeysymToKeycode(_display, XStringToKeysym(letter == ' ' ? "space" : letter.ToString()));
            _ = XTestFakeKeyEvent(_display, code, 1, 0);
            _ = XTestFakeKeyEvent(_display, code, 0, 0);
        }

        Deliver();
    }

    public void Dispose() => XCloseDisplay(_display);

    // Waits until the server has handed the events on, so that the game's next look at its window finds them.
    private void Deliver() => _ = XSync(_display, discard: 0);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XStringToKeysym(string name);

    [LibraryImport("libX11.so.6")]
    private static partial byte XKeysymToKeycode(nint display, nuint keysym);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeKeyEvent(nint display, uint keycode, int isPress, nuint delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);
}
