namespace Ridgehaul.Game;

/// <summary>Lies just over the border of map 0, and loads the part that the player is driving into.</summary>
public sealed class WorldPartLoader : Component
{
    private bool _isWorldPartLoaded;

    public required Later<PlayerSpawner> playerSpawner { get; init; }

    /// <summary>Otherwise it loads the north part.</summary>
    public required bool isLoadSouth { get; init; }

    public void WorldPartLoaded() => _isWorldPartLoaded = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isWorldPartLoaded || !other.HasTag(Tags.Player))
            return;

        _isWorldPartLoaded = true;
        playerSpawner.Value.TravelToMapNorthOrSouth(isLoadSouth ? 1 : 0);
    }
}
