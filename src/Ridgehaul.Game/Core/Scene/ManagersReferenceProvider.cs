namespace Ridgehaul.Game;

/// <summary>
/// The game scene's managers and shared panels, for the objects of a loaded map, which are built without the scene.
/// Each feature declares its own share of them, beside its rules.
/// </summary>
public sealed partial class ManagersReferenceProvider : SceneSingleton<ManagersReferenceProvider>
{
    public required PlayerSpawner playerSpawner { get; init; }
    public required UiManager uiManager { get; init; }
    public required RewardManager rewardManager { get; init; }
    public required BackgroundMusic backgroundMusic { get; init; }
    public required SceneObject SleepInfoPanel { get; init; }
}
