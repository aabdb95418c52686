namespace Ridgehaul.Game;

/// <summary>Lies just over the border of map 0, and loads the part that the player is driving into.</summary>
public sealed class WorldPartLoader : Component
{
    private bool isWorldPartLoaded;

    public required Later<PlayerSpawner> playerSpawner { get; init; }

    /// <summary>Otherwise it loads the north part.</summary>
    public required bool isLoadSouth { get; init; }

    public void WorldPartLoaded() => isWorldPartLoaded = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isWorldPartLoaded || !other.HasTag(Tags.Player))
            return;

        isWorldPartLoaded = true;
        if (isLoadSouth)
            LoadWorldPartSouth();
        else
            LoadWorldPartNorth();
    }

    private void LoadWorldPartSouth() => playerSpawner.Value.TravelToMapNorthOrSouth(1);

    private void LoadWorldPartNorth() => playerSpawner.Value.TravelToMapNorthOrSouth(0);
}
