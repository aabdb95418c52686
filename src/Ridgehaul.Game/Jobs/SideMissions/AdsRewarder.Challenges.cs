/*
 * Grants the challenge bonus when isRewarded is true, and otherwise makes the offer with this same
 * method as callback.
 */
namespace Ridgehaul.Game;

public sealed partial class AdsRewarder
{
    public SideMissionsManager? sideMissionsManager { get; set; }

    public void BonusAdRewardChallenges(bool isRewarded)
    {
        if (isRewarded)
            sideMissionsManager?.GetBonusReward();
        else
            Offer(RewardType.ChallengeBonus, BonusAdRewardChallenges);
    }
}
