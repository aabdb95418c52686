/*
 * Copies the saved name and the current level into the labels when InitializePlayerData is called,
 * while UpdatePlayerXP refreshes the experience bar separately. Nothing here polls, so callers
 * must ask again after a change.
 */
namespace Ridgehaul.Game;

/// <summary>Shows the player's name, level and experience, and lets them change the name.</summary>
public sealed class PlayerProfile : Component
{
    public required Label playerName { get; init; }
    public required Label currentLevel { get; init; }
    public required Label nextLevel { get; init; }
    public required Label LevelText { get; init; }
    public required Slider LevelSlider { get; init; }
    public required PlayerXpAndLevel playerXpAndLevel { get; init; }
    public TextField? NameInput { get; init; }

    public int playerCurrentLevel { get; private set; }

    public void InitializePlayerData()
    {
        playerCurrentLevel = playerXpAndLevel.playerCurrentLevel;
        playerName.Text = Keys.PlayerName.Value.ToUpperInvariant();
        currentLevel.SetNumber(playerCurrentLevel);
        nextLevel.SetNumber(playerCurrentLevel + 1);
        LevelText.SetNumber(playerCurrentLevel, "Level  ");
        NameInput?.Text = playerName.Text;
    }

    /// <summary>
    /// Assigned from left to right, so the range is in place before the value.
    /// </summary>
    public void UpdatePlayerXP() =>
        (LevelSlider.Min, LevelSlider.Max, LevelSlider.Value) =
        (0, playerXpAndLevel.NextLevelRequiredXP, playerXpAndLevel.playerCurrentXP);

    public void UpdateProfile()
    {
        // The name is stored as typed, then shown in capitals, in the field as well. Without a
        // field this only refreshes the labels.
        if (NameInput is not null)
            Keys.PlayerName.Value = NameInput.Text;
        InitializePlayerData();
    }
}
