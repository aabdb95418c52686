namespace Ridgehaul.Game;

/// <summary>
/// Links the game scene's bonus buttons to rewarded adverts. Each bonus is one operation, which its button calls with false
/// to ask for an advert, and which is called back with true once that has been watched.
/// </summary>
public sealed partial class AdsRewarder : Component
{
    public required AdvertController advertController { get; init; }

    /// <summary>Shows a rewarded advert, and calls the operation with true if the player earns it.</summary>
    public void Offer(RewardType type, Action<bool> operation)
    {
        advertController.SetRewardEarnedType(type, () => operation(true));
        advertController.ShowRewardedAd();
    }
}
