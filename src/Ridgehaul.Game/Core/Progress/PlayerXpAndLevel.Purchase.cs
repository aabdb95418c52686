/*
 * Sells levels for blueprints, up to a limit counted in the save, by granting enough experience
 * for AddXP to level up as usual.
 */
namespace Ridgehaul.Game;

public sealed partial class PlayerXpAndLevel
{
    public const int LevelPriceInBlueprints = 15;

    private const int MostBoughtLevels = 10;
    private const int HeadStartXP = 50;

    public Label? upgradeLeftText { get; set; }
    public Button? upgradeButton { get; set; }
    public SceneObject? LevelUpgradePanel { get; set; }

    private static int UpgradesLeft => MostBoughtLevels - Keys.LevelUpgradeByBlueprint.Value;

    public void UpgradeLevelByBlueprints()
    {
        if (PlayerEconomyManager.Instance is { playerCurrentBlueprints: >= LevelPriceInBlueprints } economy && UpgradesLeft > 0)
        {
            economy.spendBlueprint(LevelPriceInBlueprints);
            Keys.LevelUpgradeByBlueprint.Value++;
            // Fills the gap to the threshold and adds the head start: at 300 of 1200 it grants
            // 950, and the level-up leaves 50. The purchase is counted before this, so the
            // level-up's flush includes it.
            AddXP(NextLevelRequiredXP - playerCurrentXP + HeadStartXP);
            LevelUpgradePanel?.SetActive(false);
        }
        else
        {
            Log.Info("No Money to upgrade level");
        }
        ToggleLevelUpgradePanel();
    }

    /// <summary>Brings the panel's text and button up to date.</summary>
    public void ToggleLevelUpgradePanel()
    {
        upgradeLeftText?.Text = $"{UpgradesLeft}/{MostBoughtLevels} upgrades left";
        // Follows the limit alone; the blueprint balance is checked on purchase.
        upgradeButton?.Interactable = UpgradesLeft > 0;
    }
}
