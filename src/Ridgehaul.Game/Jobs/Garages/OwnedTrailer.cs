/*
 * Lends the player one trailer and remembers it in the save. A garage's trailer place sets the
 * garage and the pose, a card sets the selection, and SpawnTrailer needs all three. Spawning
 * replaces the trailer that is out, and OnStart brings back the saved one.
 */
namespace Ridgehaul.Game;

/// <summary>The player's own trailer: lent by any garage, one at a time, and kept from one start to the next.</summary>
public sealed class OwnedTrailer : Component
{
    /// <summary>
    /// Marks no trailer and no garage, also in the save. As -1 is no valid index, a lookup with it
    /// finds nothing.
    /// </summary>
    public const int None = -1;

    public required UiManager uiManager { get; init; }
    public required PlayerSpawner playerSpawner { get; init; }
    public required SceneObject trailerSelectorPanel { get; init; }

    /// <summary>The trailers on offer, and the frame of each one's card. Saves hold the index.</summary>
    public required IReadOnlyList<Template> Trailers { get; init; }

    public required IReadOnlyList<SceneObject> cardBorders { get; init; }
    public required SceneObject DespawnButton { get; init; }
    public RandomCargoLoaderManager? randomCargoLoaderManager { get; init; }

    public int currentSelectedTrailerID { get; private set; } = None;
    public SceneObject? SpawnedTrailer { get; private set; }
    public Pose? spawnPosition { get; private set; }

    /// <summary>The garage in whose trailer place the player stands.</summary>
    public int currentSelectedGarage { get; private set; } = None;

    public void SetGarageID(int id, Pose? pos) => (currentSelectedGarage, spawnPosition) = (id, pos);

    public void ShowTrailerPanel(bool show) => trailerSelectorPanel.SetActive(show);

    /// <summary>
    /// Lights the border of the chosen card and turns the others off: with id 1 of three cards,
    /// only the middle one is lit. Nothing is spawned yet.
    /// </summary>
    public void SelectTrailer(int trailerID)
    {
        for (var card = 0; card < cardBorders.Count; card++)
            cardBorders[card].SetActive(card == trailerID);
        currentSelectedTrailerID = trailerID;
    }

    public void SpawnTrailer()
    {
        if (currentSelectedGarage == None || currentSelectedTrailerID == None || spawnPosition is not { } pose)
            return;

        // Comes before the keys are set below, because despawning clears the same keys and would
        // wipe the new trailer's entry.
        DespawnSpawnedTrailer();
        Adopt(Trailers[currentSelectedTrailerID]().At(pose)).Require<TrailerUtils>().SaveOwnableTrailerPosAndRo();
        Keys.OwnableTrailerSpawned.Set();
        Keys.OwnableTrailerSpawnedID.Value = currentSelectedTrailerID;
        ShowTrailerPanel(false);
        uiManager.ShowLargePopup("Trailer Spawned!", time: 3);
    }

    /// <summary>
    /// Does nothing when no trailer is out. The vehicle is unhitched before the trailer is
    /// destroyed, so it is not left holding one that is gone.
    /// </summary>
    public void DespawnSpawnedTrailer()
    {
        if (SpawnedTrailer is not { } trailer)
            return;

        trailer.Require<TrailerUtils>().DespawnTrailer();
        Keys.OwnableTrailerSpawned.Clear();
        Keys.OwnableTrailerSpawnedID.Value = None;
        playerSpawner.vi?.DisconnectTrailer();
        trailer.Destroy();
        SpawnedTrailer = null;
        DespawnButton.SetActive(false);
        randomCargoLoaderManager?.CancelTask();
    }

    protected override void OnStart()
    {
        // An index that no longer fits the list gives null, so nothing is spawned and no exception
        // is thrown. The card selection is not restored, only the trailer.
        if (Keys.OwnableTrailerSpawned.IsSet && Trailers.ElementAtOrDefault(Keys.OwnableTrailerSpawnedID.Value) is { } saved)
            Adopt(saved());
    }

    /// <summary>
    /// Keeps the spawned object, not the one passed in, since later calls must act on what stands
    /// in the scene.
    /// </summary>
    private SceneObject Adopt(SceneObject trailer)
    {
        DespawnButton.SetActive(true);
        return SpawnedTrailer = Scenes.Spawn(trailer);
    }
}
