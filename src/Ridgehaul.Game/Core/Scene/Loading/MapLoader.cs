namespace Ridgehaul.Game;

/// <summary>Offers the way to the other map while the player stands at the travel point.</summary>
public sealed class MapLoader : PlayerZone
{
    private static SceneObject? TravelInteractor => ManagersReferenceProvider.Instance?.playerSpawner.World?.TravelInteractor;

    protected override void OnPlayerEnter() => TravelInteractor?.SetActive(true);

    protected override void OnPlayerExit() => TravelInteractor?.SetActive(false);
}
