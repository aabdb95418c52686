namespace Ridgehaul.Game;

/// <summary>Shows a water effect only while the player is near.</summary>
public sealed class DynamicWaterSpawner : PlayerZone
{
    public required SceneObject DynamicWater { get; init; }

    protected override void OnPlayerEnter() => DynamicWater.SetActive(true);

    protected override void OnPlayerExit() => DynamicWater.SetActive(false);
}
