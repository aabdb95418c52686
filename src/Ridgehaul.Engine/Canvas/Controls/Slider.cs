namespace Ridgehaul.Engine;

/// <summary>A value in a range: dragged by the player or, as a gauge, only shown.</summary>
public sealed class Slider : Control
{
    private float _value;

    /// <summary>Raised when the player moves the slider, not when code sets it.</summary>
    public event Action<float>? Changed;

    public event Action? Released;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    public float Value
    {
        get => Math.Clamp(_value, Min, Math.Max(Min, Max));
        set => _value = value;
    }

    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;
    public bool IsVertical { get; init; }

    /// <summary>Falls back to the minimum when let go, as a pedal does.</summary>
    public bool SpringsBack { get; init; }

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar { get; init; }

    /// <summary>A child that is anchored at the value.</summary>
    public Widget? Handle { get; init; }

    /// <summary>Whether the player works it, as opposed to a gauge or a pedal that springs back.</summary>
    internal bool IsWorked => (Changed is not null || Released is not null) && !SpringsBack;

    /// <summary>Moves it by a key, as far as the ends.</summary>
    internal void Nudge(float by)
    {
        Move(Math.Clamp(Value + by, Min, Math.Max(Min, Max)));
        Released?.Invoke();
    }

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point)
    {
        var shares = ToLocal(point) / Size;
        Move(float.Lerp(Min, Max, Math.Clamp(IsVertical ? shares.Y : shares.X, 0, 1)));
    }

    protected internal override void OnRelease(bool isClick)
    {
        if (SpringsBack)
            Move(Min);
        Released?.Invoke();
    }

    protected override void OnPlaced()
    {
        Bar?.Fill = Share;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = IsVertical ? new Vector2(0.5f, Share) : new Vector2(Share, 0.5f);
    }

    private void Move(float to)
    {
        if (to == Value)
            return;
        Value = to;
        Changed?.Invoke(to);
    }
}
