/*
 * Grants free fuel or a free repair when called with true; called with false, each method hands
 * itself to Offer as the callback, so it is both request and result.
 */
namespace Ridgehaul.Game;

public sealed partial class AdsRewarder
{
    public PlayerSpawner? playerSpawner { get; set; }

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
}
