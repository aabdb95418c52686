namespace Ridgehaul.Game;

/// <summary>Turns steadily about its own Z axis, whichever way that points.</summary>
public sealed class Spinning(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Transform.Turn(Vector3.UnitZ, degreesPerSecond * Time.Delta);
}
