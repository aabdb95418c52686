namespace Ridgehaul.Game;

public sealed partial class CargoMissionsManager
{
    private SceneObject? MissionMapMarker;
    private SceneObject? TrailerMapMarker;

    // A contract has ended, but its trailer and markers are still out. One begun now would be cleared away with them.
    private bool _isClearing;

    /// <summary>Where a trailer waits, by start place, and where its bay lies, by destination.</summary>
    public required IReadOnlyList<Pose> StartPos { get; init; }

    public required IReadOnlyList<Pose> EndPos { get; init; }

    public required SceneObject StartMarker { get; init; }

    /// <summary>Each holds a bay, which works only while it is shown.</summary>
    public required SceneObject EndMarker { get; init; }

    public required SceneObject EndMarkerCarTrailer { get; init; }

    /// <summary>By destination, where a recover contract's load lies.</summary>
    public required IReadOnlyDictionary<int, SceneObject> CargoPickupPosMarker { get; init; }

    public required Template MissionMapMarkerPrefab { get; init; }
    public required Template TrailerMapMarkerPrefab { get; init; }

    private SceneObject Bay => Chosen.IsCarTrailer ? EndMarkerCarTrailer : EndMarker;
    private SceneObject? PickupMarker => CargoPickupPosMarker.GetValueOrDefault(Chosen.Destination);

    private void PlaceMarkers(SceneObject trailer)
    {
        var destination = EndPos[Chosen.Destination];
        StartMarker.At(StartPos[Chosen.StartArea]).SetActive(!Chosen.IsTrailerPickedUp);
        Bay.At(destination);
        MissionMapMarker = Scenes.Spawn(MissionMapMarkerPrefab().At(destination));
        TrailerMapMarker = trailer.AddChild(TrailerMapMarkerPrefab());
    }

    private void DestroyMapMarker()
    {
        MissionMapMarker?.Destroy();
        TrailerMapMarker?.Destroy();
        MissionMapMarker = TrailerMapMarker = null;
    }

    private void ClearSite()
    {
        SceneObject?[] markers = [StartMarker, EndMarker, EndMarkerCarTrailer, PickupMarker];
        foreach (var marker in markers)
            marker?.SetActive(false);

        ResetTrailer();
        currentSpawnedTrailer?.Destroy();
        (currentSpawnedTrailer, _isClearing) = (null, false);
    }

    private void ResetTrailer() => currentSpawnedTrailer?.Get<TrailerUtils>()?.ResetTrailerPositionAndRotatation();
}
