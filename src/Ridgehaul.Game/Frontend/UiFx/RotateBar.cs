namespace Ridgehaul.Game;

/// <summary>Spins the widget on the same object.</summary>
public sealed class RotateBar : Component
{
    private Widget? _bar;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed { get; init; } = 3;

    protected override void OnCreate() => _bar = Owner.Get<Widget>();

    /// <summary>Keeps every bar on show turning while a question holds the game, so that it never looks hung.</summary>
    public static void TurnAllWhileHeld(float seconds)
    {
        var bars = Runtime.Active<RotateBar>();
        for (var i = 0; i < bars.Count; i++)
            bars[i].Turn(seconds * Time.Scale);
    }

    protected override void OnUpdate() => Turn(Time.Delta);

    private void Turn(float seconds) => _bar?.Rotation = (_bar.Rotation + speed * seconds) % 360;
}
