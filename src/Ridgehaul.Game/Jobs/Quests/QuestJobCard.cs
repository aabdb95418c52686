/*
 * Displays one quest's progress and reward from plain values, keeping no quest data, so a changed
 * count shows only after another InitializeCard call.
 */
namespace Ridgehaul.Game;

/// <summary>One quest on the quest panel.</summary>
public sealed class QuestJobCard : Component
{
    public required Label titleText { get; init; }
    public required Label actionCountText { get; init; }
    public required Label rewardText { get; init; }
    public required SceneObject rewardButton { get; init; }
    public required SceneObject completedButton { get; init; }
    public required Slider actionCountSlider { get; init; }

    /// <summary>The money icon, then the blueprint icon.</summary>
    public required SceneObject[] icons { get; init; }

    public void InitializeCard(string title, int currAction, int totalAction, int rewardMoney, int rewardBlueprints)
    {
        titleText.Text = title;
        (actionCountSlider.Max, actionCountSlider.Value) = (totalAction, currAction);
        actionCountText.Text = $"{currAction}/{totalAction}";
        // Money takes precedence: with 500 money and 2 blueprints the card reads $500 under the
        // money icon, matching what QuestManager pays.
        rewardText.Text = rewardMoney != 0 ? $"${rewardMoney}" : $"{rewardBlueprints}";
        icons[0].SetActive(rewardMoney != 0);
        icons[1].SetActive(rewardMoney == 0);
        // Exactly one of the two buttons shows: 3 of 10 gives the reward button, 10 of 10 or more
        // the completed one.
        rewardButton.SetActive(currAction < totalAction);
        completedButton.SetActive(currAction >= totalAction);
    }
}
