/*
 * Once a frame, takes in the window's events and passes keys, typed letters, pointer and wheel on
 * to Input.Feed. GameLoop calls Read before it runs the engine's frame. Polling must come first,
 * since it renews what the later Raylib calls read.
 */
using Raylib_cs;

namespace Ridgehaul.Desktop;

/// <summary>Hands the keyboard and the mouse to the engine.</summary>
internal sealed class Devices
{
    /// <summary>
    /// Keys are paired by name, so a Key without a KeyboardKey of the same name makes Enum.Parse
    /// throw; Shift is paired by hand.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Native)[] KeyMap =
    [
        .. Enum.GetValues<Key>().Except([Key.Shift]).Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString()))),
        (Key.Shift, KeyboardKey.LeftShift),
    ];

    private readonly HashSet<KeyboardKey> _pressed = [];

    /// <summary>A press that was over before it was read still counts as held for this frame.</summary>
    public void Read()
    {
        var wasClicked = QuickClicks.PollEvents();
        ReadKeys();
        for (var letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
            Input.Feed.Type(char.ConvertFromUtf32(letter));

        var size = GameWindow.Size;
        var pointer = Raylib.GetMousePosition() * GameWindow.PixelsPerPointerUnit;
        Input.Feed.ResizeWindow(size);
        // Raylib counts Y down from the top, the feed up from the bottom: at height 720, 100
        // becomes 620.
        Input.Feed.MovePointer(pointer with { Y = size.Y - pointer.Y });
        Input.Feed.SetPointerButton(wasClicked || Raylib.IsMouseButtonDown(MouseButton.Left));
        Input.Feed.SetSecondButton(Raylib.IsMouseButtonDown(MouseButton.Right));
        Input.Feed.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
    }

    private void ReadKeys()
    {
        _pressed.Clear();
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            _pressed.Add((KeyboardKey)code == KeyboardKey.KpEnter ? KeyboardKey.Enter : (KeyboardKey)code);

        foreach (var (key, native) in KeyMap)
        {
            var isRepeating = key is Key.Backspace or Key.Delete && Raylib.IsKeyPressedRepeat(native);
            // A press or repeat is fed as a release and then a hold, so a key already held goes
            // down anew.
            var isPressed = isRepeating || _pressed.Contains(native);
            if (isPressed)
                Input.Feed.SetKey(key, isHeld: false);
            Input.Feed.SetKey(key, isPressed || Raylib.IsKeyDown(native)
                || (key == Key.Shift && Raylib.IsKeyDown(KeyboardKey.RightShift)));
        }
    }
}
