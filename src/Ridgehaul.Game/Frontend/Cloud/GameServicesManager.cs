/*
 * Handles sign-in and access to the cloud slot for the menu. OnCreate and the login button start
 * the same authentication, and successCallback swaps the button groups, shows the result and may
 * start a save. CloudSaveManager comes back here through OpenCloudSave for both saving and
 * loading, and gets the slot in its own callback.
 */
namespace Ridgehaul.Game;

/// <summary>Signs the player in when its scene opens, shows the buttons that fit the result, and opens the cloud slot.</summary>
public sealed class GameServicesManager : Component
{
    public required string cloudSaveName { get; init; }
    public required DataSource dataSource { get; init; }
    public required ConflictStrategy conflictStrategy { get; init; }
    public required CloudSaveManager cloudSaveManager { get; init; }
    public required StatusLine DebugUI { get; init; }
    public required SceneObject SaveAndLoadButtons { get; init; }
    public required SceneObject LoginButtons { get; init; }

    public void Login() => SignInWithGameServices();

    /// <summary>The error callback only warns: the slot is asked for all the same, and its status follows.</summary>
    public void OpenCloudSave(Action<SavedGameStatus, ISavedGame?> callback, Action<PlayServiceError>? errorCallback = null)
    {
        // The reasons are flags and add up: not signed in and a blank name together give 2 | 8 =
        // 10, reported in one call.
        var error = PlayServiceError.None;
        if (!Platform.GameServices.IsAuthenticated)
            error |= PlayServiceError.NotAuthenticated;
        if (string.IsNullOrWhiteSpace(cloudSaveName))
            error |= PlayServiceError.CloudSaveNameNotSet;
        if (error != PlayServiceError.None)
            errorCallback?.Invoke(error);

        Platform.GameServices.Open(cloudSaveName, dataSource, conflictStrategy, callback);
    }

    protected override void OnCreate() => SignInWithGameServices();

    private void SignInWithGameServices() => Platform.GameServices.Authenticate(successCallback);

    private void successCallback(SignInStatus status)
    {
        // The answer can arrive after the scene has closed, when the buttons must no longer be
        // touched.
        if (!IsAlive)
            return;

        var isSignedIn = status == SignInStatus.Success;
        LoginButtons.SetActive(!isSignedIn);
        SaveAndLoadButtons.SetActive(isSignedIn);
        // An internal error is spelt out as "Internal Error"; other failures share one general
        // text.
        DebugUI.Show(status switch
        {
            SignInStatus.Success => "Signed in successfully",
            SignInStatus.InternalError => status.InWords(),
            _ => "Error Signing in",
        });

        // AfterSave sets this key on a successful save, so a player who has not yet saved to the
        // cloud is not saved automatically.
        if (isSignedIn && Keys.CloudSave.IsSet)
            cloudSaveManager.SaveDataToCloud();
    }
}
