/*
 * Pays out the menu's rewards and keeps the buttons in step with stored keys. An advert offer goes
 * through Offer, which registers a payout with advertController and then asks for the advert; the
 * payout adds the reward, counts the offer as taken and refreshes the buttons. The rating reward
 * is paid directly, and its button is off while its key is set.
 */
namespace Ridgehaul.Game;

/// <summary>The menu's free rewards: money and blueprints for adverts, a thank-you for a rating, and the links.</summary>
public sealed class EarnFreeMoney : Component
{
    public const int FreeMoney = 2500;
    public const int FreeBlueprints = 2;
    public const int RatingMoney = 5000;
    /// <summary>
    /// With the stored count at 0 or 1 the button is on; at 2 it goes off.
    /// </summary>
    public const int TimesPerRun = 2;

    public required AdvertController advertController { get; init; }
    public required Button rateBtn { get; init; }
    public required Button EarnMoneyBtn { get; init; }
    public required Button EarnBlueprintBtn { get; init; }

    public static void Rate() => Platform.Device.Open(Platform.Settings.StorePage);

    public static void ShareGame() => Platform.Device.Open(Platform.Settings.WebPage);

    public static void FollowInstgram() => Platform.Device.Open(Platform.Settings.SocialPage);

    public static void JoinDiscord() => Platform.Device.Open(Platform.Settings.CommunityInvite);

    public void EarnFreeMoneyRewardedAd() =>
        Offer(RewardType.FreeMoney, Keys.FreeMoneyRewardedAd, () => PlayerEconomyManager.Instance?.addMoney(FreeMoney));

    public void EarnFreeBlueprintRewarededAd() =>
        Offer(
            RewardType.FreeBlueprints,
            Keys.FreeBlueprintRewardedAd,
            () => PlayerEconomyManager.Instance?.addBlueprint(FreeBlueprints));

    public void RateGame()
    {
        Rate();
        // Set before the refresh, because RefreshButtons reads this key to switch the rating
        // button off.
        Keys.RateGame.Set();
        RefreshButtons();
        PlayerEconomyManager.Instance?.addMoney(RatingMoney);
    }

    protected override void OnStart() => RefreshButtons();

    private void Offer(RewardType type, IntKey timesTaken, Action pay)
    {
        // The payout is registered before the advert is shown, so that it is in place when the
        // advert has been earned.
        advertController.SetRewardEarnedType(type, () =>
        {
            pay();
            timesTaken.Value++;
            RefreshButtons();
        });
        advertController.ShowRewardedAd();
    }

    private void RefreshButtons()
    {
        rateBtn.Interactable = !Keys.RateGame.IsSet;
        EarnMoneyBtn.Interactable = Keys.FreeMoneyRewardedAd.Value < TimesPerRun;
        EarnBlueprintBtn.Interactable = Keys.FreeBlueprintRewardedAd.Value < TimesPerRun;
    }
}
