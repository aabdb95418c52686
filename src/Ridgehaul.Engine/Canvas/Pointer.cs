namespace Ridgehaul.Engine;

/// <summary>Gives the pointer to the topmost control under it, and to the world only what no control took.</summary>
public static class Pointer
{
    // A press that travels this far inside a list is a scroll, not a click.
    private const float DragThreshold = 16;

    private static Vector2 s_pressedAt;

    /// <summary>In canvas units.</summary>
    public static Vector2 Position => Input.PointerPosition / Screen.PixelsPerUnit;

    public static bool IsOverUi { get; private set; }

    /// <summary>The pointer went down on the world in this frame.</summary>
    public static bool WorldPressed { get; private set; }

    /// <summary>A press that began on the world goes on, wherever the pointer is now.</summary>
    public static bool WorldHeld { get; private set; }

    /// <summary>A press of the second button that began on the world goes on.</summary>
    public static bool WorldSecondHeld { get; private set; }

    /// <summary>Window pixels that a press on the world moved in this frame.</summary>
    public static Vector2 WorldDrag => WorldHeld && !WorldPressed ? Input.PointerDelta : Vector2.Zero;

    /// <summary>Notches of the wheel that no list or panel took.</summary>
    public static float WorldScroll => IsOverUi ? 0 : Input.Wheel;

    internal static Control? Hovered { get; private set; }
    internal static Control? Grabbed { get; private set; }

    internal static bool IsBusy =>
        Input.IsPointerHeld || Input.WasPointerPressed || Input.IsSecondButtonHeld || Input.PointerDelta != Vector2.Zero || Input.Wheel != 0;

    internal static void Reset()
    {
        Hovered = Grabbed = null;
        IsOverUi = WorldPressed = WorldHeld = WorldSecondHeld = false;
    }

    internal static void Handle()
    {
        var hit = Screen.HitTest(Position);
        var control = hit as Control;
        IsOverUi = hit is not null;
        Hovered = Grabbed is null || Grabbed == control ? control : null;
        WorldPressed = Input.WasPointerPressed && hit is null;
        WorldHeld = Input.IsPointerHeld && (Input.WasPointerPressed ? WorldPressed : WorldHeld);
        WorldSecondHeld = Input.IsSecondButtonHeld && (Input.WasSecondButtonPressed ? hit is null : WorldSecondHeld);

        if (Input.Wheel != 0)
            ListAround(hit)?.Scroll(Input.Wheel);
        if (Input.WasPointerPressed)
            Press(hit);
        else if (Input.IsPointerHeld)
            Drag();
        if (!Input.IsPointerHeld || Grabbed is { Interactable: false })
            Release(isClick: Grabbed == control && control is { Interactable: true });
    }

    internal static void Forget(Control control)
    {
        if (Grabbed == control)
            Release(isClick: false);
    }

    private static void Press(Widget? hit)
    {
        Release(isClick: false);
        KeyFocus.PutAway();
        if (hit != Keyboard.Focused)
            Keyboard.Focus(null);
        s_pressedAt = Position;
        Grabbed = hit is Control { Interactable: true } control ? control : ListAround(hit);
        Grabbed?.OnPress(Position);
    }

    private static void Drag()
    {
        if (Grabbed is { YieldsToScrolling: true } && ListAround(Grabbed) is { } list
            && Math.Abs(list.Along(Position - s_pressedAt)) > DragThreshold)
        {
            Release(isClick: false);
            Grabbed = list;
            list.OnPress(s_pressedAt);
        }
        Grabbed?.OnDrag(Position);
    }

    private static void Release(bool isClick)
    {
        var released = Grabbed;
        Grabbed = null;
        released?.OnRelease(isClick);
    }

    private static ScrollList? ListAround(Widget? widget) =>
        widget is null or { IsModal: true } ? null : widget as ScrollList ?? ListAround(widget.Holder);
}
