namespace Ridgehaul.Game;

/// <summary>Takes a vehicle's stunt points to the HUD. In a scene without one, stunts earn nothing.</summary>
public sealed class StuntManager : SceneSingleton<StuntManager>
{
    public required UiManager uiManager { get; init; }

    /// <summary>Opens the points panel, or closes it and turns the points into experience.</summary>
    public void showStuntPoints(bool isOpen, int points) => uiManager.ToggleStuntPanel(isOpen, points);

    public void addStuntPoints(int points) => uiManager.setStuntPoints(points);

    /// <summary>Credits points without the panel.</summary>
    public void ShowStuntPoints(int points) => uiManager.AddStuntPoint(points);
}
