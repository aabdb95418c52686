namespace Ridgehaul.Engine;

/// <summary>
/// The keyboard and pointer as they stand in this frame. Positions are window pixels from the bottom left.
/// </summary>
public static partial class Input
{
    private static readonly Switch[] KeyStates = new Switch[Enum.GetValues<Key>().Length];
    private static Switch s_pointer;
    private static Switch s_secondButton;

    public static Vector2 WindowSize { get; private set; }
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Notches that the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>A mouse button was pressed since the last key, so hints speak of the mouse.</summary>
    public static bool IsMouseInUse { get; private set; }

    public static bool IsPointerHeld => s_pointer.IsHeld;
    public static bool WasPointerPressed => s_pointer.WasPressed;

    /// <summary>The mouse's right button, which works no control.</summary>
    public static bool IsSecondButtonHeld => s_secondButton.IsHeld;

    public static bool WasSecondButtonPressed => s_secondButton.WasPressed;

    public static bool IsHeld(Key key) => KeyStates[(int)key].IsHeld;

    public static bool WasPressed(Key key) => KeyStates[(int)key].WasPressed;

    /// <summary>Keeps a press until the frame ends, so that a tap within one frame is not lost.</summary>
    private struct Switch
    {
        public bool IsHeld;
        public bool WasPressed;

        public void Set(bool isHeld)
        {
            WasPressed |= isHeld && !IsHeld;
            IsHeld = isHeld;
        }

        public void EndFrame() => WasPressed = false;
    }
}
