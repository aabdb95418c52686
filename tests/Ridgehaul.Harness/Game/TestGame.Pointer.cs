namespace Ridgehaul.Harness;

public sealed partial class TestGame
{
    // As a player would, a click waits this long for a panel to slide into place.
    private const float SettleSeconds = 1;
    private const int DragFrames = 8;
    private const int MostNotches = 200;

    /// <summary>
    /// Clicks each control in turn, by name or caption, and fails if it is hidden, covered or disabled. With
    /// <see cref="PrefersKeys"/>, a control that a key reaches is worked by that key instead.
    /// </summary>
    public TestGame Click(params string[] names)
    {
        foreach (var name in names)
        {
            if (!PressesKeyFor(name))
                PointAt(name).PointerDown().PointerUp();
        }

        return this;
    }

    /// <summary>Clicks whatever lies at a point of the canvas.</summary>
    public TestGame ClickAt(Vector2 canvasPoint) => PointAt(canvasPoint).PointerDown().PointerUp();

    /// <summary>Drags a slider from its middle to a share of its length, and lets go.</summary>
    public TestGame Drag(string name, float share)
    {
        var slider = PointAt(name).Find<Slider>(name);
        var along = slider.IsVertical ? new Vector2(0.5f, share) : new Vector2(share, 0.5f);
        return Drag(slider.Bounds.Centre, slider.Bounds.Min + slider.Bounds.Size * along);
    }

    /// <summary>Drags between two points of the canvas, over whatever lies there.</summary>
    public TestGame Drag(Vector2 from, Vector2 to)
    {
        PointAt(from).PointerDown();
        for (var frame = 1; frame <= DragFrames; frame++)
            PointAt(Vector2.Lerp(from, to, (float)frame / DragFrames)).Frames(1);
        return PointerUp();
    }

    /// <summary>Types into whatever has the focus.</summary>
    public TestGame Type(string text)
    {
        Controls.Type(text);
        return Frames(1);
    }

    public TestGame TurnWheel(float notches)
    {
        Controls.TurnWheel(notches);
        return Frames(1);
    }

    public TestGame PointerDown() => SetPointer(isHeld: true);

    public TestGame PointerUp() => SetPointer(isHeld: false);

    /// <summary>The mouse's right button.</summary>
    public TestGame SecondButton(bool isHeld)
    {
        Controls.SetSecondButton(isHeld);
        return Frames(1);
    }

    public TestGame PointAt(Vector2 canvasPoint)
    {
        Controls.MovePointer(canvasPoint * Screen.PixelsPerUnit);
        return this;
    }

    /// <summary>Moves the pointer onto a control, scrolling its list if need be.</summary>
    public TestGame PointAt(string name)
    {
        WaitToSettle(name);
        var control = Best(name);
        ScrollTo(control);
        if (!IsReachable(control))
            throw new InvalidOperationException($"\"{name}\" is covered or cut off: {Screen.HitTest(control.Bounds.Centre)}");
        if (!control.Interactable)
            throw new InvalidOperationException($"\"{name}\" is disabled.");
        return PointAt(control.Bounds.Centre);
    }

    private void WaitToSettle(string name)
    {
        Find<Control>(name);
        for (var frame = 0; frame < SettleSeconds * FramesPerSecond && !IsAtRest(name); frame++)
            Frames(1);
    }

    private static ScrollList? ListAround(Widget widget) => widget.Owner.Parent?.GetInParents<ScrollList>();

    // Of several with one name, the player means the one that they can press.
    private Control Best(string name) =>
        Matching<Control>(name).LastOrDefault(control => control.Interactable && IsReachable(control)) ?? Find<Control>(name);

    private bool IsAtRest(string name)
    {
        var control = Best(name);
        var isFullSize = Math.Abs(control.ToCanvas.GetDeterminant()) > 0.8f;
        return isFullSize && IsReachable(control);
    }

    private void ScrollTo(Control control)
    {
        for (var notch = 0; notch < MostNotches && ListAround(control) is { } list; notch++)
        {
            if (control.Clip.Contains(control.Bounds.Centre))
                return;
            PointAt(list.Bounds.Centre).TurnWheel(-Math.Sign(list.Along(control.Bounds.Centre - list.Bounds.Centre)));
            Seconds(0.25f);
            Screen.Arrange();
        }
    }

    private TestGame SetPointer(bool isHeld)
    {
        Controls.SetPointerButton(isHeld);
        return Frames(1);
    }
}
