namespace Ridgehaul.Game;

/// <summary>Stops the world for as long as its panel is open, since a modal panel takes the brakes away from the player.</summary>
public sealed class ReadingPause : Component
{
    protected override void OnEnable() => Time.Scale = 0;

    protected override void OnDisable() => Time.Scale = 1;
}
