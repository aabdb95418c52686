namespace Ridgehaul.Game;

public sealed partial class CargoMissionsManager
{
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
}
