namespace Ridgehaul.Game;

/// <summary>What a rewarded advert pays for.</summary>
public enum RewardType
{
    FreeMoney,
    FreeBlueprints,
    ContractBonus,
    ChallengeBonus,
    FreeFuel,
    FreeRepair,
}
