namespace Ridgehaul.Game;

/// <summary>A scene's adverts: its banner, the interstitials that others ask for, and the rewarded ones.</summary>
public sealed partial class AdvertController : Component
{
    // The service that is started or starting. Whichever controller comes first starts it, once in a run.
    private static IAdverts? s_started;

    /// <summary>In the game scene or the tutorial, as opposed to the menu.</summary>
    public bool isGame { get; init; }

    public bool isTutorial { get; init; }

    /// <summary>Have a rewarded advert ready from the start, so that the first click on a bonus shows one.</summary>
    public bool PreloadsRewarded { get; init; }

    public SceneObject? errorPanel { get; init; }
    public Label? errorMsg { get; init; }

    private static bool _isInitialized => s_started == Platform.Adverts;

    private bool IsInGameScene => isGame && !isTutorial;

    public void DisplayErrorMessage(string message)
    {
        errorPanel?.SetActive(true);
        errorMsg?.Text = message;
    }

    protected override void OnStart()
    {
        if (IsInGameScene)
            DestroyBannerAd();

        if (!_isInitialized)
        {
            InitializeAdverts();
            return;
        }

        // The garage shows an interstitial every few visits, and has none of its own from an earlier visit.
        if (!isGame)
            LoadInterstitialAd();
        if (PreloadsRewarded)
            LoadRewardedAd();
    }

    // Nobody else could ever take this scene's banner down.
    protected override void OnDestroy() => DestroyBannerAd();

    private static bool IsInternetAvailable() => Platform.Device.IsInternetReachable;

    private void InitializeAdverts()
    {
        s_started = Platform.Adverts;
        Platform.Adverts.Initialize(succeeded =>
        {
            if (!succeeded)
            {
                Log.Warning("The advert service failed to initialise.");
                s_started = null;
                return;
            }

            Log.Info("The advert service is initialised.");
            if (!IsAlive)
                return;

            if (!IsInGameScene)
                CreateBannerView();
            LoadInterstitialAd();
            LoadRewardedAd();
        });
    }
}
