namespace Ridgehaul.Game;

/// <summary>What the game scene loads, and the objects that go with each map. The tutorial has none of it.</summary>
public sealed class WorldData
{
    /// <summary>Map 0 is split along this X: its north part lies above, its south part at and below.</summary>
    public required float BorderX { get; init; }

    public required AssetLabel NorthPart { get; init; }
    public required AssetLabel SouthPart { get; init; }
    public required AssetLabel SecondMap { get; init; }

    /// <summary>By map id.</summary>
    public required IReadOnlyList<MapData> Maps { get; init; }

    /// <summary>By vehicle id, then by chassis.</summary>
    public required IReadOnlyList<IReadOnlyList<AssetLabel>> vehicleLabelReferences { get; init; }

    public required SceneObject MapLoadParent { get; init; }

    /// <summary>The trigger that loads the north part, then the one that loads the south.</summary>
    public required IReadOnlyList<WorldPartLoader> WorldPartLoaders { get; init; }

    /// <summary>On show while there is no vehicle to look at.</summary>
    public required SceneObject TempCamera { get; init; }

    public required SceneObject TravelInteractor { get; init; }
    public required SceneObject MapLoadingScreen { get; init; }

    /// <summary>Says that a load failed, and offers the way back to the garage.</summary>
    public required SceneObject LoadFailedPanel { get; init; }
}

/// <param name="InitSpawnPos">Where a vehicle without a saved pose starts.</param>
/// <param name="TaskAndUtils">The map's jobs, on show while it is the loaded map.</param>
public sealed record MapData(string Name, Pose InitSpawnPos, SceneObject TaskAndUtils, AssetLabel HighVegetation,
    AssetLabel VeryHighVegetation);
