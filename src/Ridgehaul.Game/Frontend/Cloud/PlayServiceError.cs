namespace Ridgehaul.Game;

/// <summary>Why the cloud slot cannot be opened, as far as the game can tell before asking.</summary>
[Flags]
public enum PlayServiceError
{
    None = 0,
    Timeout = 1,
    NotAuthenticated = 2,
    SaveGameNotEnabled = 4,
    CloudSaveNameNotSet = 8,
}
