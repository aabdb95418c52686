namespace Ridgehaul.Game;

/// <summary>Stops the world as its panel opens, so that the player can read in peace. Whatever closes the panel restarts it.</summary>
public sealed class PausingPanel : Component
{
    protected override void OnEnable() => Time.Scale = 0;
}
