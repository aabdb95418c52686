namespace Ridgehaul.Game;

// Adverts, the rating reward and the cloud copy.
public static partial class Keys
{
    // What paces the interstitials: garage visits, purchases, and finished contracts and challenges.
    public static readonly IntKey ShowAdsOnInterval = new("ShowAdsOnInterval");
    public static readonly IntKey VehiclePurchaseAd = new("VehiclePurchaseAd");
    public static readonly IntKey VehicleCustomizationPurchaseAd = new("VehicleCustomizationPurchaseAd");
    public static readonly IntKey ShowAdsOnIntervalContracts = new("ShowAdsOnIntervalContracts");
    public static readonly IntKey ShowAdsOnIntervalChallenge = new("ShowAdsOnIntervalChallenge");

    // Free rewards taken in this run.
    public static readonly IntKey FreeMoneyRewardedAd = new("FreeMoneyRewarededAd");
    public static readonly IntKey FreeBlueprintRewardedAd = new("FreeBlueprintRewarededAd");

    /// <summary>The rating reward has been paid.</summary>
    public static readonly FlagKey RateGame = new("RateGame");

    /// <summary>The player has saved to the cloud, so each sign-in saves again.</summary>
    public static readonly FlagKey CloudSave = new("CloudSave");

    /// <summary>Takes the cloud copy's job lock, which must not replace this device's: its job is not in the copy.</summary>
    public static readonly FlagKey CurrentMissionActiveNull = new("CurrentMissionActiveNull");
}
