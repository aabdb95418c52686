namespace Ridgehaul.Content;

/// <summary>The title, behind which the save is prepared, and over which a new player is asked for consent.</summary>
public static class FirstStartScene
{
    public static void Build(SceneObject root)
    {
        root.AddChild(TitleScreen.Build());
        root.AddSaveNotice(atTop: false);
        root.AddChild("Start").With(new SplashManager { vehicleLength = Fleet.HighestId }).With(new GdprMessage());
    }
}
