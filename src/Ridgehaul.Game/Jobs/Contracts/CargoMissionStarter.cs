namespace Ridgehaul.Game;

/// <summary>A contract board: it offers its list to a player who stops there and has no job in hand.</summary>
public sealed class CargoMissionStarter : PlayerZone
{
    private bool _isEntered;
    private bool _isRefusing;

    public required int AreaID { get; init; }

    protected override void OnPlayerEnter() => Receive(isEntered: true);

    protected override void OnPlayerExit() => Receive(isEntered: false);

    // A job that ends while the player waits here opens the board, without their having to drive out and in again.
    protected override void OnUpdate()
    {
        if (_isRefusing && !Keys.CurrentMissionActive.IsSet)
            Receive(isEntered: true);
    }

    protected override void OnDisable()
    {
        if (_isEntered)
            Receive(isEntered: false);
    }

    private void Receive(bool isEntered)
    {
        (_isEntered, _isRefusing) = (isEntered, isEntered && Keys.CurrentMissionActive.IsSet);
        if (ManagersReferenceProvider.Instance is not { cargoMissionsManager: { } manager } hub)
            return;

        hub.MissionNotAvailablePanel.SetActive(_isRefusing);
        hub.MissionInteractorButton?.SetActive(isEntered && !_isRefusing);
        manager.setCurrentAreaID(isEntered ? AreaID : CargoMissionsManager.NoArea);
    }
}
