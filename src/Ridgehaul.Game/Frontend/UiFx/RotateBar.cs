namespace Ridgehaul.Game;

/// <summary>Spins the widget on the same object.</summary>
public sealed class RotateBar : Component
{
    private Widget? _bar;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed { get; init; } = 3;

    protected override void OnCreate() => _bar = Owner.Get<Widget>();

    protected override void OnUpdate() => _bar?.Rotation = (_bar.Rotation + speed * Time.Delta) % 360;
}
