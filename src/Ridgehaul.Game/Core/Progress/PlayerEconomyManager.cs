namespace Ridgehaul.Game;

/// <summary>Money and blueprints. Every change reaches the disk at once; whoever sells something checks the balance.</summary>
public sealed class PlayerEconomyManager : SceneSingleton<PlayerEconomyManager>
{
    private const float NoticeSeconds = 2;

    public int playerCurrentMoney { get; private set; }
    public int playerCurrentBlueprints { get; private set; }

    public required Label moneyText { get; init; }
    public required Label blueprintText { get; init; }
    public Label? BlueprintNotifierText { get; init; }

    /// <summary>False in the garage, where spending shows no popup.</summary>
    public bool isInGame { get; init; } = true;

    public UiManager? uiManager { get; init; }
    public InGameSoundManager? sfx { get; init; }
    public RewardManager? rewardManager { get; init; }

    public int PlayerMoney() => playerCurrentMoney;

    public int PlayerBlueprints() => playerCurrentBlueprints;

    public void addMoney(int amount)
    {
        playerCurrentMoney = int.CreateSaturating((long)playerCurrentMoney + amount);
        Save();
    }

    public void addBlueprint(int amount)
    {
        playerCurrentBlueprints = int.CreateSaturating((long)playerCurrentBlueprints + amount);
        Save();
    }

    /// <summary>Adds a reward's money and blueprints to the save without a flush, for whoever flushes them together.</summary>
    internal void Credit(int money, int blueprints)
    {
        playerCurrentMoney = int.CreateSaturating((long)playerCurrentMoney + money);
        playerCurrentBlueprints = int.CreateSaturating((long)playerCurrentBlueprints + blueprints);
        Keys.PlayerMoney.Value = playerCurrentMoney;
        Keys.PlayerCurrentBlueprints.Value = playerCurrentBlueprints;
        UpdateText();
    }

    public void spendMoney(int amount)
    {
        addMoney(-amount);
        SaveStore.NotePurchase();
        sfx?.PlayCoinRegisterSfx();
        if (isInGame)
            uiManager?.ShowSmallPopup2($"-${amount}", NoticeSeconds);
    }

    public void spendBlueprint(int amount)
    {
        addBlueprint(-amount);
        SaveStore.NotePurchase();
        sfx?.PlayCoinRegisterSfx();
    }

    /// <summary>Adds blueprints that were picked up, and says so beside the balance.</summary>
    public void addBlueprintNotifier(int amount)
    {
        addBlueprint(amount);
        BlueprintNotifierText?.SetNumber(amount, "+");
        BlueprintNotifierText?.SetActive(true);
        After(Wait.GameSeconds(NoticeSeconds), DisableBlueprintNotifierText);
    }

    public void DisableBlueprintNotifierText() => BlueprintNotifierText?.SetActive(false);

    /// <summary>Only announces money; the balance stays as it is.</summary>
    public void addMoneyNotifier(int amount) => rewardManager?.ShowRewardDialog($"+ ${amount}", RewardIcon.Money);

    public void Save()
    {
        Keys.PlayerMoney.Value = playerCurrentMoney;
        Keys.PlayerCurrentBlueprints.Value = playerCurrentBlueprints;
        SaveStore.SaveToDisk();
        UpdateText();
    }

    public void UpdateText()
    {
        moneyText.SetNumber(playerCurrentMoney);
        blueprintText.SetNumber(playerCurrentBlueprints);
    }

    // Read this early too, or a payment before the first frame would overwrite the saved balances.
    protected override void OnCreate() => Load();

    protected override void OnStart() => Load();

    private void Load()
    {
        playerCurrentMoney = Keys.PlayerMoney.Value;
        playerCurrentBlueprints = Keys.PlayerCurrentBlueprints.Value;
        UpdateText();
    }
}
