namespace Ridgehaul.Engine;

/// <summary>Clicked or held, by the pointer or by one of its keys.</summary>
public sealed class Button : Control
{
    private const float HoverLight = 0.14f;
    private const float PressLight = 0.32f;
    private const float PressedScale = 0.96f;

    private bool _isHeldByPointer;
    private bool _isHeldByKey;

    /// <summary>Raised when the pointer comes up on the button, or as soon as one of its keys goes down.</summary>
    public event Action? Clicked;

    public event Action? Pressed;
    public event Action? Released;

    /// <summary>Of the buttons on show that share a key, only the topmost answers it.</summary>
    public Key[] Keys { get; set; } = [];

    public bool IsHeld => _isHeldByPointer || _isHeldByKey;

    /// <summary>Makes the button look held while something else works it.</summary>
    public bool IsLit { get; set; }

    public override Color ShownColor => IsHeld || IsLit ? Lighten(PressLight) : IsHovered || HasKeyFocus ? Lighten(HoverLight) : Color;

    internal bool IsClickable => Clicked is not null;

    internal override bool YieldsToScrolling => true;

    private protected override float StateScale => IsHeld || IsLit ? PressedScale : 1;

    /// <summary>Acts as if clicked, for a key that works the button while it is folded away.</summary>
    public void Click()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected internal override void OnPress(Vector2 point) => Hold(ref _isHeldByPointer, true);

    protected internal override void OnRelease(bool isClick)
    {
        Hold(ref _isHeldByPointer, false);
        if (isClick)
            Clicked?.Invoke();
    }

    internal void PressKey()
    {
        Hold(ref _isHeldByKey, true);
        Clicked?.Invoke();
    }

    internal void ReleaseKey() => Hold(ref _isHeldByKey, false);

    private void Hold(ref bool holder, bool holds)
    {
        var wasHeld = IsHeld;
        holder = holds;
        if (IsHeld != wasHeld)
            (IsHeld ? Pressed : Released)?.Invoke();
    }

    private Color Lighten(float amount) => Color.Lerp(Color, Color.White, amount);
}
