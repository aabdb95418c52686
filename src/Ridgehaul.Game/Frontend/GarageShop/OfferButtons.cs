namespace Ridgehaul.Game;

/// <summary>Under anything on offer: a button that buys it, one that chooses it, or the mark that it is chosen.</summary>
/// <param name="LevelRequired">Says which level unlocks the button that buys.</param>
public sealed record OfferButtons(Button Buy, Button Select, SceneObject Selected, Label LevelRequired)
{
    public void Hide() => Show(null);

    public void ShowOwned(bool isChosen) => Show(isChosen ? Selected : Select.Owner);

    public void ShowForSale(int levelRequired = 0)
    {
        Show(Buy);
        Gate(Buy, LevelRequired, levelRequired);
    }

    /// <summary>Goes by the level as it is now, since one can be bought without leaving the garage.</summary>
    public static void Gate(Button button, Label notice, float levelRequired)
    {
        button.Interactable = levelRequired <= (PlayerXpAndLevel.Instance?.playerCurrentLevel ?? 1);
        notice.Text = $"Level {levelRequired} or above required";
        notice.SetActive(!button.Interactable);
    }

    private void Show(SceneObject? one)
    {
        Buy.SetActive(one == Buy.Owner);
        Select.SetActive(one == Select.Owner);
        Selected.SetActive(one == Selected);
        LevelRequired.SetActive(false);
    }
}
