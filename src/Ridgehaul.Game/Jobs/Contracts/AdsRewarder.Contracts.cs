/*
 * Hands Offer this same method as the callback; a call with true then claims the bonus from the
 * manager.
 */
namespace Ridgehaul.Game;

public sealed partial class AdsRewarder
{
    public CargoMissionsManager? cargoMissionsManager { get; set; }

    public void BonusAdRewardContracts(bool isRewarded)
    {
        if (isRewarded)
            cargoMissionsManager?.GetBonusReward();
        else
            Offer(RewardType.ContractBonus, BonusAdRewardContracts);
    }
}
