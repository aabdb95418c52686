namespace Ridgehaul.Game;

// Where trailers were left, and with what on them.
public static partial class Keys
{
    /// <summary>The player's own trailer is out in the world.</summary>
    public static readonly FlagKey OwnableTrailerSpawned = new("OwnableTrailerSpawned");

    /// <summary>Which one; -1 for none.</summary>
    public static readonly IntKey OwnableTrailerSpawnedID = new("OwnableTrailerSpawnedID");

    /// <summary>The saved position and rotation are valid.</summary>
    public static FlagKey TrailerPoseSaved(int trailer) => new($"isTrailerPostionAndRotation{trailer}");

    public static VectorKey TrailerCurrentPosition(int trailer) => new($"TrailerCurrentPosition{trailer}");

    public static VectorKey TrailerCurrentRotation(int trailer) => new($"TrailerCurrentRotation{trailer}");

    public static IntKey CurrentTrailerMapID(int trailer) => new($"CurrentTrailerMapID{trailer}");

    public static FloatKey TrailerDirt(int trailer) => new($"TrailerDirt{trailer}");

    public static FloatKey TrailerBodyDirt(int trailer) => new($"TrailerBodyDirt{trailer}");

    public static FloatKey TrailerWetness(int trailer) => new($"TrailerWetness{trailer}");

    /// <summary>The pieces in the hold.</summary>
    public static IntKey TrailerCargo(int trailer) => new($"TrailerCargo{trailer}");

    public static IntKey TrailerCargoType(int trailer) => new($"TrailerCargoType{trailer}");
}
