namespace Ridgehaul.Game;

/// <summary>One of them is called, with the permission's name.</summary>
public sealed record PermissionAnswers(Action<string> Granted, Action<string> Denied, Action<string> DeniedAndDontAskAgain);

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    bool IsInternetReachable { get; }

    /// <summary>Shows the page in the player's browser; does nothing for a link that is not set.</summary>
    void Open(WebLink link);

    bool HasPermission(string permission);

    void RequestPermission(string permission, PermissionAnswers answers);
}
