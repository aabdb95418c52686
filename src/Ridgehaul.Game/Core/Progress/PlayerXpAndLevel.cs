/*
 * Turns experience into levels. AddXP raises the balance and calls LevelUp for as long as the
 * balance reaches the threshold; LevelUp starts the celebration on the HUD or in the garage menu
 * and owes the reward through OwedRewards. Progress is loaded from the save keys on creation and
 * again on start. Save only sets those keys, while a level-up also flushes them to disk.
 */
namespace Ridgehaul.Game;

/// <summary>The player's experience and level. Each new level pays a reward after a short celebration.</summary>
public sealed partial class PlayerXpAndLevel : SceneSingleton<PlayerXpAndLevel>
{
    private const int baseXPPerLevel = 1000;
    private const float xpMultiplier = 1.2f;
    public const int LevelUpRewardBlueprint = 2;

    private const int LevelUpRewardMoney = 1000;
    /// <summary>
    /// Reaching level 3 pays 1000 + 3 * 100 = 1300.
    /// </summary>
    private const int RewardMoneyPerLevel = 100;
    private const float CelebrationSeconds = 5;

    public int playerCurrentLevel { get; private set; } = 1;

    /// <summary>Collected towards the next level.</summary>
    public int playerCurrentXP { get; private set; }

    public int NextLevelRequiredXP { get; private set; }

    public RewardManager? rewardManager { get; init; }
    public UiManager? uiManager { get; init; }
    public MenuManager? menuManager { get; set; }
    public PlayerProfile? playerProfile { get; set; }

    /// <summary>False in the garage, which celebrates in its own way and shows no reward notices.</summary>
    public bool isInGame { get; init; } = true;

    public int PlayerLevel() => playerCurrentLevel;

    public int PlayerXP() => playerCurrentXP;

    public void AddXP(int xp)
    {
        playerCurrentXP += xp;
        // One gain can span several levels: at level 1 with 900, adding 1400 makes 2300, which
        // leaves 1300 at level 2 and, past its threshold of 1200, 100 at level 3.
        while (playerCurrentXP >= NextLevelRequiredXP)
            LevelUp();
        Save();
        playerProfile?.UpdatePlayerXP();
    }

    public void Save()
    {
        Keys.PlayerLevel.Value = playerCurrentLevel;
        Keys.PlayerCurrentXP.Value = playerCurrentXP;
        Keys.XpForNextLevel.Value = NextLevelRequiredXP;
    }

    /// <summary>
    /// Grows by a fifth per level: 1000 at level 1, 1200 at level 2, 1440 at level 3.
    /// </summary>
    public int CalculateNextLevelRequiredXP() =>
        (int)MathF.Round(MathF.Pow(xpMultiplier, playerCurrentLevel - 1) * baseXPPerLevel);

    protected override void OnCreate()
    {
        // The ledger pays what a killed run left owing when it starts, so it must exist even if
        // nothing is earned here.
        OwedRewards.Open();
        // Without this early read, an AddXP before OnStart would meet a threshold of 0, level up
        // at once and overwrite the saved progress.
        Load();
    }

    protected override void OnStart()
    {
        Load();
        RefreshProfile();
    }

    private void Load()
    {
        playerCurrentLevel = Math.Max(1, Keys.PlayerLevel.Value);
        playerCurrentXP = Keys.PlayerCurrentXP.Value;
        // Needs the level read above, from which a missing threshold is worked out.
        NextLevelRequiredXP = Keys.XpForNextLevel.Value > 0 ? Keys.XpForNextLevel.Value : CalculateNextLevelRequiredXP();
    }

    private void LevelUp()
    {
        playerCurrentLevel++;
        // The old threshold must come off before the next line replaces it.
        playerCurrentXP -= NextLevelRequiredXP;
        NextLevelRequiredXP = CalculateNextLevelRequiredXP();
        Save();
        RefreshProfile();
        if (isInGame)
            uiManager?.UpgradeLevel();
        else
            menuManager?.UpgradeLevel();
        // Owed before the flush below, so the new level and its reward reach the disk together.
        var payReward = OwedRewards.Owe(new Reward(LevelUps: 1));
        After(Wait.RealSeconds(CelebrationSeconds), () =>
        {
            ShowLevelReward();
            payReward();
        });
        SaveStore.SaveToDisk();
        Platform.Analytics.Send(AnalyticsEvent.LevelUp(playerCurrentLevel));
    }

    /// <summary>The money that a level-up pays, by the level at the moment of paying.</summary>
    public static int LevelRewardMoney(int level) => LevelUpRewardMoney + level * RewardMoneyPerLevel;

    private void ShowLevelReward()
    {
        if (!isInGame)
            return;

        rewardManager?.ShowRewardDialog($"+{LevelUpRewardBlueprint} BLUEPRINTS", RewardIcon.Blueprints);
        rewardManager?.ShowRewardDialog($"+${LevelRewardMoney(playerCurrentLevel)} MONEY", RewardIcon.Money);
    }

    private void RefreshProfile()
    {
        playerProfile?.InitializePlayerData();
        playerProfile?.UpdatePlayerXP();
    }
}
