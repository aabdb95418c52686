namespace Ridgehaul.Game;

public enum SignInStatus
{
    Success,
    Canceled,
    InternalError,
}

/// <summary>The player reads the name of a failure, so each says what went wrong.</summary>
public enum SavedGameStatus
{
    Success,
    NotSignedIn,
    BadSlotName,
    FolderNotFound,
    NothingSavedYet,
    SaveIsDamaged,
    StorageError,
}

/// <summary>Where a slot is looked for.</summary>
public enum DataSource
{
    ThisMachine,
    SharedDrive,
}

/// <summary>Which version counts when two machines have written a slot before either saw the other's.</summary>
public enum ConflictStrategy
{
    KeepOriginal,
    KeepNewest,
}

/// <summary>The player's account and its named saved games.</summary>
public interface IGameServices
{
    bool IsAuthenticated { get; }

    void Authenticate(Action<SignInStatus> done);

    /// <summary>Gives the slot exactly when the status is success. A slot that has never been written opens too.</summary>
    void Open(string name, DataSource source, ConflictStrategy conflicts, Action<SavedGameStatus, ISavedGame?> done);
}

public interface ISavedGame
{
    /// <summary>Replaces the slot's content as a whole, or leaves it as it was.</summary>
    void Commit(byte[] data, string description, Action<SavedGameStatus> done);

    void Read(Action<SavedGameStatus, byte[]> done);
}
