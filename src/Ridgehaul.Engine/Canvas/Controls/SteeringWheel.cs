namespace Ridgehaul.Engine;

/// <summary>Turned by dragging it round its hub; it winds back to the middle when let go.</summary>
public sealed class SteeringWheel : Control
{
    private const float LockDegrees = 150;
    private const float ReturnPerSecond = 3;

    // Close to the hub a small movement is a large angle, so it is not counted.
    private const float HubRadius = 20;

    private Vector2 _grip;

    /// <summary>From -1 at full left lock to 1 at full right lock.</summary>
    public float Value { get; private set; }

    /// <summary>Turns the wheel on show, though not its value, while something else steers.</summary>
    public float ShownValue { get; set; }

    public bool IsHeld => IsGrabbed;

    protected internal override void OnPress(Vector2 point) => _grip = point - Bounds.Centre;

    protected internal override void OnDrag(Vector2 point)
    {
        var next = point - Bounds.Centre;
        if (_grip.Length() > HubRadius && next.Length() > HubRadius)
        {
            var clockwise = MathF.Atan2(_grip.Y * next.X - _grip.X * next.Y, Vector2.Dot(_grip, next));
            Value = Math.Clamp(Value + float.RadiansToDegrees(clockwise) / LockDegrees, -1, 1);
        }
        _grip = next;
    }

    protected override void OnUpdate()
    {
        if (!IsHeld)
            Value = Scalar.MoveTowards(Value, 0, ReturnPerSecond * Time.RealDelta);
        Rotation = -LockDegrees * (Value != 0 ? Value : ShownValue);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Value = 0;
    }
}
