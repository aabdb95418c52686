namespace Ridgehaul.Game;

/// <summary>Offers to unload while the player stands in the drop area.</summary>
public sealed class RandomCargoUnloader : PlayerZone
{
    public required SceneObject unloadButton { get; init; }

    protected override void OnPlayerEnter() => unloadButton.SetActive(true);

    protected override void OnPlayerExit() => unloadButton.SetActive(false);

    protected override void OnDisable() => unloadButton.SetActive(false);
}
