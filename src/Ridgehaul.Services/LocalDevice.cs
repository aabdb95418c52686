namespace Ridgehaul.Services;

internal sealed class LocalDevice(Courier courier, Action<WebLink> openLink, Predicate<Outages> suffers) : IDevice
{
    /// <summary>The services are on this machine, so they are within reach with or without a network.</summary>
    public bool IsInternetReachable => !suffers(Outages.Offline);

    public void Open(WebLink link)
    {
        if (link.IsSet)
            openLink(link);
    }

    /// <summary>A desktop lets a program write to its own data folder without asking.</summary>
    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission, PermissionAnswers answers) =>
        courier.Send(() => answers.Granted(permission));
}
