namespace Ridgehaul.Game;

/// <summary>A garage's trailer place, which offers the selector to a player with no job in hand.</summary>
public sealed class OwnedTrailerTrigger : PlayerZone
{
    private ManagersReferenceProvider? _visitedHub;

    public required int GarageID { get; init; }
    public required Pose spawnPos { get; init; }

    protected override void OnPlayerEnter()
    {
        _visitedHub = ManagersReferenceProvider.Instance;
        if (_visitedHub is not { } hub)
            return;

        if (Keys.CurrentMissionActive.IsSet)
        {
            hub.MissionNotAvailablePanel.SetActive(true);
            return;
        }

        hub.ownedTrailer.SetGarageID(GarageID, spawnPos);
        hub.TrailerInteractorButton.SetActive(true);

        // Asked of the save each time, or every garage of the map would explain itself once.
        if (Keys.OwnedTrailerTutorialShown.IsSet)
            return;

        hub.TutorialPanelTrailer.SetActive(true);
        Keys.OwnedTrailerTutorialShown.Set();
    }

    protected override void OnPlayerExit()
    {
        if (_visitedHub is not { IsAlive: true } hub)
            return;

        hub.MissionNotAvailablePanel.SetActive(false);
        hub.ownedTrailer.SetGarageID(OwnedTrailer.None, null);
        hub.TrailerInteractorButton.SetActive(false);
        _visitedHub = null;
    }

    protected override void OnDisable() => OnPlayerExit();
}
