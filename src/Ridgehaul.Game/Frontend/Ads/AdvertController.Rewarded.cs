/*
 * Holds one rewarded advert and pays for watching it. The caller first sets the pending reward,
 * then asks for the advert, whose reward callback pays and clears it. With no advert ready, a
 * request only starts a load or reports that there is no connection, and the player has to ask
 * again. Closing or failing to show loads the next.
 */
namespace Ridgehaul.Game;

public sealed partial class AdvertController
{
    private const string NoInternet = "No internet connection !. Please check your connection and try again.";
    private const string NoAdvert = "Failed to Load ad. Please try again later.";

    // What analytics calls each reward type, in their order.
    private static readonly string[] RewardItems =
        ["freemoney", "freeblueprint", "doublebonuscontact", "doublebonuschallenge", "freefuel", "freerepair"];

    private readonly string _adUnitIdRewarded = Platform.Settings.RewardedUnit;
    private IRewardedAdvert? rewardedAd;
    /// <summary>
    /// Null while nothing is owed. A failed load or showing leaves it set, until it is paid or
    /// replaced.
    /// </summary>
    private (RewardType Type, Action Pay)? _pendingReward;

    /// <summary>Says what the next rewarded advert earns, in place of whatever was asked for before.</summary>
    public void SetRewardEarnedType(RewardType type, Action pay) => _pendingReward = (type, pay);

    public void ShowRewardedAd()
    {
        if (rewardedAd is { CanShow: true })
            rewardedAd.Show(PayPendingReward);
        else if (IsInternetAvailable())
            LoadRewardedAd(isPlayerWaiting: true);
        else
            DisplayErrorMessage(NoInternet);
    }

    /// <summary>
    /// The flag decides only whether a failed load opens the error panel; background reloads fail
    /// with just a log entry.
    /// </summary>
    private void LoadRewardedAd(bool isPlayerWaiting = false)
    {
        rewardedAd?.Destroy();
        rewardedAd = null;
        Platform.Adverts.LoadRewarded(_adUnitIdRewarded, Platform.Settings.RewardedKeyword, (advert, error) =>
        {
            rewardedAd = advert;
            if (advert is not null)
            {
                RegisterReloadHandler(advert);
                return;
            }

            Log.Error($"Rewarded ad failed to load an ad with error : {error}");
            if (isPlayerWaiting)
                DisplayErrorMessage(NoAdvert);
        });
    }

    private void RegisterReloadHandler(IRewardedAdvert advert)
    {
        advert.Clicked += () => Log.Info("Rewarded ad clicked.");
        advert.Closed += () =>
        {
            Log.Info("Rewarded Ad full screen content closed.");
            LoadRewardedAd();
        };
        advert.FailedToShow += error =>
        {
            Log.Error($"Rewarded ad failed to open full screen content with error : {error}");
            DisplayErrorMessage(NoAdvert);
            LoadRewardedAd();
        };
    }

    private void PayPendingReward()
    {
        if (_pendingReward is not var (type, pay))
            return;

        // Cleared before paying, so a repeated callback pays nothing and a reward set within the
        // payment is kept.
        _pendingReward = null;
        pay();
        // The type's number is the index, so a new type needs its name at the same position in the
        // array.
        Platform.Analytics.Send(AnalyticsEvent.AdReward(RewardItems[(int)type]));
    }
}
