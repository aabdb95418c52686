namespace Ridgehaul.Content;

/// <summary>What the host is handed to run the game.</summary>
public static class SceneList
{
    /// <summary>Every scene, by build index.</summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(SceneNames.FirstStart, FirstStartScene.Build),
        new(SceneNames.Tutorial, TutorialScene.Build),
        new(SceneNames.Garage, GarageScene.Build),
        new(SceneNames.Game, GameScene.Build),
    ];
}
