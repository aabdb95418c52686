namespace Ridgehaul.Game;

public sealed partial class AdvertController
{
    private readonly string _adUnitIdBanner = Platform.Settings.BannerUnit;
    private IBanner? _bannerView;

    /// <summary>Readies the game scene's banner, which is seen only while the game is paused.</summary>
    public void LoadBannerViewInGame()
    {
        if (isGame && _bannerView is null)
            CreateBannerViewInGame();
    }

    public void ShowBannerAd() => _bannerView?.Show();

    public void HideBannerAd() => _bannerView?.Hide();

    public void DestroyBannerAd()
    {
        if (_bannerView is null)
            return;

        Log.Info("Destroying banner ad.");
        _bannerView.Destroy();
        _bannerView = null;
    }

    /// <summary>The banner of the menu and the tutorial, which shows as soon as it has loaded.</summary>
    private void CreateBannerView()
    {
        CreateBannerViewInGame();
        ListenToAdEvents();
    }

    private void CreateBannerViewInGame()
    {
        DestroyBannerAd();
        LoadBannerAd();
    }

    private void LoadBannerAd()
    {
        _bannerView ??= Platform.Adverts.CreateBanner(_adUnitIdBanner);
        _bannerView.Load();
        _bannerView.Hide();
    }

    private void ListenToAdEvents() => _bannerView?.Loaded += HandleOnBannerAdLoaded;

    private void HandleOnBannerAdLoaded()
    {
        Log.Info("Banner view loaded an ad.");
        ShowBannerAd();
    }
}
