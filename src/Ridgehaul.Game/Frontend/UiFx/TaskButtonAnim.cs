namespace Ridgehaul.Game;

/// <summary>Makes a button throb while it waits to be pressed.</summary>
public sealed class TaskButtonAnim : UiEffect
{
    protected override void OnEnable() => Widget.PunchScale(0.1f, seconds: 1, vibrato: 2, elasticity: 1).Looped(Loop.Yoyo);

    protected override void Rewind() => Widget.Scale = Vector2.One;
}
