namespace Ridgehaul.Game;

public sealed partial class AdvertController
{
    public const string InterstitialNotReady = "Interstitial ad is not ready yet.";

    private IFullScreenAdvert? _interstitialAd;

    /// <summary>Shows one if it is ready, and otherwise loads one for next time. The caller goes on either way.</summary>
    public void ShowInterstitialAd()
    {
        if (_interstitialAd is { CanShow: true })
        {
            Log.Info("Showing interstitial ad.");
            _interstitialAd.Show();
        }
        else
        {
            Log.Error(InterstitialNotReady);
            LoadInterstitialAd();
        }
    }

    private void LoadInterstitialAd()
    {
        _interstitialAd?.Destroy();
        _interstitialAd = null;
        Platform.Adverts.LoadInterstitial(Platform.Settings.InterstitialUnit, (advert, error) =>
        {
            _interstitialAd = advert;
            if (advert is null)
                Log.Error($"interstitial ad failed to load an ad with error : {error}");
            else
                RegisterInterstitialReloadHandler(advert);
        });
    }

    private void RegisterInterstitialReloadHandler(IFullScreenAdvert advert)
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
