/*
 * Holds one interstitial loaded ahead of need. A request shows it if it can be shown, and
 * otherwise starts a load and shows nothing. Closing an advert or failing to show it loads the
 * next, but a failed load is only logged and waits for another call.
 */
namespace Ridgehaul.Game;

public sealed partial class AdvertController
{
    public const string InterstitialNotReady = "Interstitial ad is not ready yet.";

    private readonly string _adUnitIdInterstitial = Platform.Settings.InterstitialUnit;
    private IInterstitial? interstitialAd;

    /// <summary>Shows one if it is ready, and otherwise loads one for next time. The caller goes on either way.</summary>
    public void ShowInterstitialAd()
    {
        if (interstitialAd is { CanShow: true })
        {
            Log.Info("Showing interstitial ad.");
            interstitialAd.Show();
        }
        else
        {
            Log.Error(InterstitialNotReady);
            LoadInterstitialAd();
        }
    }

    private void LoadInterstitialAd()
    {
        // The old advert is destroyed before its replacement is asked for. The field stays null
        // until the callback sets it, so a request in between takes the not-ready path.
        interstitialAd?.Destroy();
        interstitialAd = null;
        Platform.Adverts.LoadInterstitial(_adUnitIdInterstitial, (advert, error) =>
        {
            interstitialAd = advert;
            if (advert is null)
                Log.Error($"interstitial ad failed to load an ad with error : {error}");
            else
                RegisterReloadHandler(advert);
        });
    }

    private void RegisterReloadHandler(IInterstitial advert)
    {
        advert.Closed += () =>
        {
            Log.Info("Interstitial Ad full screen content closed.");
            LoadInterstitialAd();
        };
        advert.FailedToShow += error =>
        {
            Log.Error($"Interstitial ad failed to open full screen content with error : {error}");
            LoadInterstitialAd();
        };
    }
}
