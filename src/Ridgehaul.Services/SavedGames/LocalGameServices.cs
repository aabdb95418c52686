/*
 * Signs the player in and opens saved games, with folders standing in for a remote account. Open
 * gets past its first check only after Authenticate has succeeded. Both do their work inside the
 * courier's delivery, so outages count as they are then, not at the call.
 */
using System.Text.RegularExpressions;

namespace Ridgehaul.Services;

/// <summary>An account is a folder, and each of its saved games a file.</summary>
internal sealed partial class LocalGameServices(
    BuildSettings settings, string dataFolder, Courier courier, Predicate<Outages> suffers) : IGameServices
{
    private const string OwnFolder = "cloud";

    private bool _hasSignedIn;

    /// <summary>
    /// Worked out at each reading: an outage cuts the session off at once, and it resumes
    /// afterwards unless a sign-in failed meanwhile.
    /// </summary>
    public bool IsAuthenticated => _hasSignedIn && !IsCutOff;

    private bool IsCutOff => suffers(Outages.SignedOut | Outages.Offline);

    public void Authenticate(Action<SignInStatus> done) => courier.Send(() =>
    {
        var status = SignIn();
        _hasSignedIn = status == SignInStatus.Success;
        done(status);
    });

    public void Open(string name, DataSource source, ConflictStrategy conflicts,
        Action<SavedGameStatus, ISavedGame?> done) => courier.Send(() =>
    {
        // The own folder need not exist yet, since SlotFile creates it on Commit.
        var isOwnFolder = source == DataSource.ThisMachine;
        var folder = Path.Combine(dataFolder, isOwnFolder ? OwnFolder : settings.CloudFolder);
        if (!IsAuthenticated)
            done(SavedGameStatus.NotSignedIn, null);
        else if (!PlainName().IsMatch(name))
            done(SavedGameStatus.BadSlotName, null);
        else if (!isOwnFolder && !Directory.Exists(folder))
            done(SavedGameStatus.FolderNotFound, null);
        else
            done(SavedGameStatus.Success, new SlotFile(Path.Combine(folder, settings.Account), name, conflicts, courier));
    });

    private SignInStatus SignIn()
    {
        if (suffers(Outages.SignedOut) || string.IsNullOrWhiteSpace(settings.Account))
            return SignInStatus.Canceled;

        // SignedOut has already returned Canceled, so IsCutOff can only mean Offline here.
        return IsCutOff || !PlainName().IsMatch(settings.Account) ? SignInStatus.InternalError : SignInStatus.Success;
    }

    // With no dots, slashes or colons, a name cannot lead out of its folder on any system.
    [GeneratedRegex(@"\A\w[\w \-]{0,63}\z")]
    private static partial Regex PlainName();
}
