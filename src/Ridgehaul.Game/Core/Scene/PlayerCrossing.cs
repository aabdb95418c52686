namespace Ridgehaul.Game;

/// <summary>A zone whose effect is whatever the scene binds to it.</summary>
public sealed class PlayerCrossing(Action entered, Action left) : PlayerZone
{
    protected override void OnPlayerEnter() => entered();

    protected override void OnPlayerExit() => left();
}
