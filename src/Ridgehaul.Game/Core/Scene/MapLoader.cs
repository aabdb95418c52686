namespace Ridgehaul.Game;

/// <summary>Offers the way to the other map while the player stands at the travel point.</summary>
public sealed class MapLoader : PlayerZone
{
    public required SceneObject TravelInteractor { get; init; }

    protected override void OnPlayerEnter() => TravelInteractor.SetActive(true);

    protected override void OnPlayerExit() => TravelInteractor.SetActive(false);
}
