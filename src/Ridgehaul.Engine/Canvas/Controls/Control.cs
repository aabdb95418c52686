namespace Ridgehaul.Engine;

/// <summary>An image that answers the pointer.</summary>
public abstract class Control : Image
{
    private const float DisabledOpacity = 0.4f;
    private const float FocusRingWidth = 5;

    protected Control() => BlocksPointer = true;

    public bool Interactable { get; set; } = true;

    /// <summary>The pointer went down on this control and has not come up.</summary>
    public bool IsGrabbed => Pointer.Grabbed == this;

    public bool IsHovered => Interactable && Pointer.Hovered == this;

    /// <summary>The keys work this control: it looks hovered and wears a ring.</summary>
    public bool HasKeyFocus => KeyFocus.Chosen == this;

    public override (Color Color, float Width) ShownBorder =>
        HasKeyFocus ? (Color.White, Math.Max(BorderWidth, FocusRingWidth)) : base.ShownBorder;

    /// <summary>Whether a drag that starts here may go to the scrolling list around the control.</summary>
    internal virtual bool YieldsToScrolling => false;

    private protected override float StateOpacity => Interactable ? 1 : DisabledOpacity;

    /// <summary>Points are on the canvas.</summary>
    protected internal virtual void OnPress(Vector2 point)
    {
    }

    protected internal virtual void OnDrag(Vector2 point)
    {
    }

    /// <summary>The press is over: as a click if the pointer came up on the control, else because it was given up.</summary>
    protected internal virtual void OnRelease(bool isClick)
    {
    }

    // A press that the window loses is given up, not clicked.
    protected override void OnBackground() => Pointer.Forget(this);

    protected override void OnDisable()
    {
        Pointer.Forget(this);
        Keyboard.Forget(this);
    }
}
