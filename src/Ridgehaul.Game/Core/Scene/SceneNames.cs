namespace Ridgehaul.Game;

/// <summary>The names and build indices by which the rules ask for a scene.</summary>
public static class SceneNames
{
    public const int FirstStartIndex = 0;
    public const int GameIndex = 3;

    public const string FirstStart = "FirstStart";
    public const string Tutorial = "Tutorial";
    public const string Garage = "Garage";
    public const string Game = "Game";
}
