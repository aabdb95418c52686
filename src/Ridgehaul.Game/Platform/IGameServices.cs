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

/// <summary>The player's account and its named saved games.</summary>
public interface IGameServices
{
    bool IsAuthenticated { get; }

    void Authenticate(Action<SignInStatus> done);

    /// <summary>Gives the slot exactly when the status is success. A slot that has never been written opens too.</summary>
    void Open(string name, Action<SavedGameStatus, ISavedGame?> done);
}

public interface ISavedGame
{
    /// <summary>Replaces the slot's content as a whole, or leaves it as it was.</summary>
    void Commit(byte[] data, string description, Action<SavedGameStatus> done);

    void Read(Action<SavedGameStatus, byte[]> done);
}
