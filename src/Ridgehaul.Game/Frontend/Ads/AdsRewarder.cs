namespace Ridgehaul.Game;

/// <summary>
/// Links the game scene's bonus buttons to rewarded adverts. Each bonus is one operation, which its button calls with false
/// to ask for an advert, and which is called back with true once that has been watched.
/// </summary>
public sealed class AdsRewarder : Component
{
    public required AdvertController advertController { get; init; }
    public PlayerSpawner? playerSpawner { get; set; }
    public CargoMissionsManager? cargoMissionsManager { get; set; }
    public SideMissionsManager? sideMissionsManager { get; set; }

    public void FreeFuelAdReward(bool isRewarded)
    {
        if (isRewarded)
            playerSpawner?.fuelManager?.FillFreeFuel();
        else
            Offer(RewardType.FreeFuel, FreeFuelAdReward);
    }

    public void FreeRepairAdReward(bool isRewarded)
    {
        if (isRewarded)
            playerSpawner?.FreeRepairDamage();
        else
            Offer(RewardType.FreeRepair, FreeRepairAdReward);
    }

    public void BonusAdRewardContracts(bool isRewarded)
    {
        if (isRewarded)
            cargoMissionsManager?.GetBonusReward();
        else
            Offer(RewardType.ContractBonus, BonusAdRewardContracts);
    }

    public void BonusAdRewardChallenges(bool isRewarded)
    {
        if (isRewarded)
            sideMissionsManager?.GetBonusReward();
        else
            Offer(RewardType.ChallengeBonus, BonusAdRewardChallenges);
    }

    /// <summary>Shows a rewarded advert, and calls the operation with true if the player earns it.</summary>
    public void Offer(RewardType type, Action<bool> operation)
    {
        advertController.SetRewardEarnedType(type, () => operation(true));
        advertController.ShowRewardedAd();
    }
}
