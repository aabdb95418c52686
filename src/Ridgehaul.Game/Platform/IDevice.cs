namespace Ridgehaul.Game;

public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedAndDontAskAgain,
}

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    bool IsInternetReachable { get; }

    /// <summary>Shows the page in the player's browser; does nothing for a link that is not set.</summary>
    void Open(WebLink link);

    bool HasPermission(string permission);

    void RequestPermission(string permission, Action<PermissionAnswer> answered);
}
