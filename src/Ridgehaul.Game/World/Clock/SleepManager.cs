namespace Ridgehaul.Game;

/// <summary>A sleep spot: it offers the sleep button while the player is in it.</summary>
public sealed class SleepManager : PlayerZone
{
    private bool _isOccupied;

    public SceneObject? SleepInfoPanel { get; private set; }

    protected override void OnStart() => SleepInfoPanel = ManagersReferenceProvider.Instance?.SleepInfoPanel;

    protected override void OnPlayerEnter() => Offer(true);

    protected override void OnPlayerExit() => Offer(false);

    // A spot that goes with its map raises no exit.
    protected override void OnDisable()
    {
        if (_isOccupied)
            Offer(false);
    }

    private void Offer(bool isOccupied)
    {
        _isOccupied = isOccupied;
        SleepInfoPanel?.SetActive(isOccupied);
    }
}
