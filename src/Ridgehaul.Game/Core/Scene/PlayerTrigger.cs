namespace Ridgehaul.Game;

/// <summary>Tells an owner elsewhere when the player's vehicle comes and goes. Being hidden counts as its going.</summary>
public sealed class PlayerTrigger : PlayerZone
{
    private bool _isOccupied;

    public event Action<bool>? OccupiedChanged;

    protected override void OnPlayerEnter() => Report(true);

    protected override void OnPlayerExit() => Report(false);

    protected override void OnDisable() => Report(false);

    private void Report(bool isOccupied)
    {
        if (isOccupied == _isOccupied)
            return;

        _isOccupied = isOccupied;
        OccupiedChanged?.Invoke(isOccupied);
    }
}
