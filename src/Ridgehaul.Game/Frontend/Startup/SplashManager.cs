namespace Ridgehaul.Game;

/// <summary>Prepares the saved data while the title is on show, then moves on to the tutorial or the garage.</summary>
public sealed partial class SplashManager : Component
{
    private const float TitleSeconds = 3;

    // Long enough to read where a damaged save was kept.
    private const float TitleSecondsWithNotice = 9;
    private const string StoragePermission = "android.permission.WRITE_EXTERNAL_STORAGE";

    /// <summary>The highest vehicle id, from the fleet.</summary>
    public required int vehicleLength { get; init; }

    public bool isFirstTimeLoad { get; private set; }
    public bool isTutorialCompleted { get; private set; }

    private IEnumerable<int> VehicleIds => Enumerable.Range(0, vehicleLength + 1);

    /// <summary>Gives a new save its defaults and brings an old one up to date.</summary>
    public void PrepareSave()
    {
        isFirstTimeLoad = !Keys.IsFirstGameLoad.IsSet;
        if (isFirstTimeLoad)
        {
            // A damaged save that was read in part keeps what was read; the defaults stand in only for what was lost.
            var restored = SaveStore.Entries.ToList();
            InitializeData();
            foreach (var (key, value) in restored)
                SaveStore.SetString(key, value);
            if (restored.Count > 0)
                SaveStore.SaveToDisk();
        }

        Keys.FreeMoneyRewardedAd.Value = 0;
        Keys.FreeBlueprintRewardedAd.Value = 0;
        Migrate();
    }

    protected override void OnStart()
    {
        PrepareSave();
        isTutorialCompleted = Keys.TutorialCompleted.IsSet;
        StartRoutine(isTutorialCompleted ? LoadGame() : LoadTutorialScene());
        SetUserPermissions();
    }

    private static IEnumerator<Wait> LoadGame() => AfterTitle(SceneNames.Garage);

    private static IEnumerator<Wait> LoadTutorialScene() => AfterTitle(SceneNames.Tutorial);

    private static IEnumerator<Wait> AfterTitle(string scene)
    {
        yield return Wait.RealSeconds(SaveStore.SetAside is null ? TitleSeconds : TitleSecondsWithNotice);
        Scenes.Load(scene);
    }

    private static void SetUserPermissions()
    {
        if (Platform.Device.HasPermission(StoragePermission))
        {
            Log.Info("Permission granted!!");
            return;
        }

        Platform.Device.RequestPermission(StoragePermission, new(
            PermissionCallbacks_PermissionGranted,
            PermissionCallbacks_PermissionDenied,
            PermissionCallbacks_PermissionDeniedAndDontAskAgain));
    }

    private static void PermissionCallbacks_PermissionGranted(string permissionName) =>
        Log.Info($"{permissionName} PermissionGranted");

    private static void PermissionCallbacks_PermissionDenied(string permissionName) =>
        Log.Info($"{permissionName} PermissionDenied");

    private static void PermissionCallbacks_PermissionDeniedAndDontAskAgain(string permissionName) =>
        Log.Info($"{permissionName} PermissionDeniedAndDontAskAgain");
}
